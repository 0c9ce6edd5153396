/*
 * Glides a widget with a single routine that reads the target index anew in each frame, so a
 * SetPos during a glide redirects it instead of starting a second one. Arrive ends every glide by
 * snapping to the exact place.
 */
namespace Vantor;

/// <summary>Glides a widget to one of several places, slowing as it nears it.</summary>
public sealed class RectTransformPositionsLerp : Component
{
    private const float FarAway = 999f;

    internal RectTransform m_rect = null!;
    internal Vector2[] m_poses = [];
    internal float m_damp = 3f;
    internal float m_minOffsetToValidate = 0.05f;

    private float m_currentOffset = FarAway;
    private int m_currentIndex = -1;
    private bool m_isInLerp;
    private Routine? m_moveRoutine;

    public void SetPos(int index, bool instant = false)
    {
        if (!instant && (index == m_currentIndex || !SceneObject.IsActive)) return;
        (m_currentIndex, m_currentOffset) = (index, FarAway);
        if (instant) Arrive();
        else if (!m_isInLerp) m_moveRoutine = StartRoutine(Move());
    }

    protected override void OnDisable()
    {
        // If m_isInLerp stayed true after the routine was cut short, later calls to SetPos would
        // start no new one.
        if (m_isInLerp) Arrive();
    }

    private IEnumerator Move()
    {
        m_isInLerp = true;
        while (m_currentOffset > m_minOffsetToValidate)
        {
            var (position, target) = (m_rect.AnchoredPosition, m_poses[m_currentIndex]);
            m_currentOffset = Vector2.Distance(position, target);
            // Covers a share of the remaining distance: at 60 frames a second a damp of 3 gives
            // 0.05, so 100 units become 95. The clamp prevents overshooting on a long frame.
            m_rect.AnchoredPosition = Vector2.Lerp(position, target, Maths.Clamp01(m_damp * Time.Delta));
            yield return null;
        }
        Arrive();
    }

    private void Arrive()
    {
        m_moveRoutine?.Stop();
        m_isInLerp = false;
        m_rect.AnchoredPosition = m_poses[m_currentIndex];
    }
}
