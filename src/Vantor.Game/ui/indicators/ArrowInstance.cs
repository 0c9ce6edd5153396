/*
 * Owns a pair of arrows for one target and shows at most one of them. Init must run first: it
 * builds both and raises the flag that OnFrame waits for. Each frame then picks an arrow, by the
 * forced choice or by where the target falls on the screen, and ShowArrow passes the choice on to
 * the pair. Once the target dies or, if asked for, the player comes near, the instance has the
 * manager remove it, which calls StopShowingArrow.
 */
namespace Vantor;

/// <summary>
/// Guides to one target: with an arrow beside the player while it is off screen, and one above it while it is on.
/// </summary>
public sealed class ArrowInstance : Component
{
    // In canvas units, so that the margins keep their share of a window of any size.
    private const float m_borderSize = 350f;
    /// <summary>
    /// 175 units at the sides and about 304 at the top and bottom.
    /// </summary>
    private static readonly Vector2 Margins = new(m_borderSize * 0.5f, m_borderSize / 1.15f);

    internal Func<Transform, AroundPlayerArrow> m_aroundPlayerArrowPrefab = ArrowTemplates.AroundPlayer;
    internal Func<Transform, PointingDownArrow> m_pointingDownArrowPrefab = ArrowTemplates.PointingDown;

    private AroundPlayerArrow m_aroundPlayerArrow = null!;
    private PointingDownArrow m_pointingDownArrow = null!;
    private Transform m_targetTransform = null!;
    private bool m_forceOnlyPointingDownArrow;
    private bool m_forceOnlyAroundPlayerArrow;
    private bool m_isInit;
    /// <summary>
    /// Null until the first choice, which equals neither true nor false, so the first ShowArrow
    /// gets through.
    /// </summary>
    private bool? m_wasOffscreen;
    private bool m_isNotAllowedToShow;
    private bool m_destroyWhenCloseEnoughFromTarget;
    private float m_distanceForDestroyWhenCloseEnough = 3f;

    private bool IsForced => m_forceOnlyAroundPlayerArrow || m_forceOnlyPointingDownArrow;

    public void Init(Transform target, bool destroyWhenCloseEnough, bool forceOnlyAroundPlayer, bool forceOnlyPointingDown)
    {
        (m_targetTransform, m_destroyWhenCloseEnoughFromTarget) = (target, destroyWhenCloseEnough);
        (m_forceOnlyAroundPlayerArrow, m_forceOnlyPointingDownArrow) = (forceOnlyAroundPlayer, forceOnlyPointingDown);
        m_aroundPlayerArrow = m_aroundPlayerArrowPrefab(Transform);
        m_pointingDownArrow = m_pointingDownArrowPrefab(Transform);
        m_aroundPlayerArrow.Init(target);
        m_pointingDownArrow.Init(target);
        if (IsForced) ShowArrow(m_forceOnlyAroundPlayerArrow, instant: true);
        m_isInit = true;
    }

    public Transform? GetTargetTransform() => m_targetTransform.OrNull();

    public AroundPlayerArrow? GetAroundPlayerArrow() => m_aroundPlayerArrow.OrNull();

    public PointingDownArrow? GetPointingDownArrow() => m_pointingDownArrow.OrNull();

    public void SetDistanceBeforeDestroying(float distance) => m_distanceForDestroyWhenCloseEnough = distance;

    /// <summary>Makes the next frame apply its state again.</summary>
    public void ResetArrowOffscren() => m_wasOffscreen = !m_wasOffscreen;

    public void ShowArrow(bool offScreen, bool instant)
    {
        // Being instant skips only the comparison with the last choice: a stopped arrow stays
        // hidden, and the scaling still takes its time.
        if (m_isNotAllowedToShow || (offScreen == m_wasOffscreen && !instant)) return;
        m_wasOffscreen = offScreen;
        m_pointingDownArrow.Show(!offScreen);
        m_aroundPlayerArrow.Show(offScreen);
    }

    /// <summary>For good.</summary>
    public void StopShowingArrow()
    {
        m_isNotAllowedToShow = true;
        m_pointingDownArrow.Show(false);
        m_aroundPlayerArrow.Show(false);
    }

    public bool ComputeIsTargetOffScreen()
    {
        Vector2 screen = Screen.Size;
        var point = IndicatorsUtilities.WorldToUI(m_targetTransform.Position);
        // Scaled to pixels, as the point is. At a factor of 1 on a screen 1080 pixels wide, a
        // target counts as on screen only with x between 175 and 905, both ends excluded.
        var margins = Margins * Canvas.ScaleFactor;
        return Vector2.LessThanOrEqualAny(point, margins) || Vector2.GreaterThanOrEqualAny(point, screen - margins);
    }

    public void CheckDestroyIfCloseEnoughToTarget()
    {
        // Measured on the ground, so a difference in height does not keep the arrow alive.
        float distance = Vector2.Distance(GameManager.player.Transform.Position.XZ, m_targetTransform.Position.XZ);
        if (distance < m_distanceForDestroyWhenCloseEnough) ArrowInstanceManager.Instance.DestroyArrow(this);
    }

    protected override void OnFrame()
    {
        if (!m_isInit || m_isNotAllowedToShow) return;
        if (!m_targetTransform.IsAlive())
        {
            ArrowInstanceManager.Instance.DestroyArrow(this);
            return;
        }
        // Should both be forced, the arrow beside the player wins.
        ShowArrow(IsForced ? m_forceOnlyAroundPlayerArrow : ComputeIsTargetOffScreen(), instant: IsForced);
        if (m_destroyWhenCloseEnoughFromTarget) CheckDestroyIfCloseEnoughToTarget();
    }
}
