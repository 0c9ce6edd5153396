/*
 * Supplies AutoRuns with its tween: the widget is put at m_AnchorPoses[0] as a local position,
 * then moved to m_AnchorPoses[1] as an anchored one. The base class adds the delay, loops and
 * further runs.
 */
namespace Vantor;

/// <summary>Moves a widget from a local position to an anchored one.</summary>
public sealed class AutoMoveRectTfm : AutoRuns
{
    internal Ease m_ease = Ease.OutQuad;
    internal RectTransform m_target = null!;
    internal Vector2[] m_AnchorPoses = [];
    internal bool m_ignoreTimescale = true;

    /// <summary>
    /// Replaces the base class's default of half a second.
    /// </summary>
    public AutoMoveRectTfm() => m_duration = 0.2f;

    protected override Transform Moved => m_target;

    protected override Tween MakeRun()
    {
        m_target.LocalPosition = m_AnchorPoses[0].ToVector3();
        return m_target.TweenAnchored(m_AnchorPoses[1], m_duration).Eased(m_ease).Unscaled(m_ignoreTimescale);
    }
}
