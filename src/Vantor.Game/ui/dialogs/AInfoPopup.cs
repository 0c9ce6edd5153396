/*
 * Scales a notice's container up to show it and down to hide it. Enabling resets the scale to
 * zero, so each showing starts from nothing. One tween field serves both directions, and it is
 * killed before each new tween so that two never pull on the same scale.
 */
namespace Vantor.UI;

/// <summary>A short notice that grows from nothing. It moves in scaled time, so it is for a game that is running.</summary>
public abstract class AInfoPopup : AClosablePopup
{
    protected Image m_modalImg = null!;
    protected RectTransform m_mainContainerRectTfm = null!;
    /// <summary>
    /// Overshoots: the scale reaches 1.08 at 65% of the time, then settles at 1.
    /// </summary>
    protected Curve m_showCurve = Curve.Smooth(new(0f, 0f), new(0.65f, 1.08f), new(1f, 1f));
    protected ParticleEmitter? m_openPS;
    protected Tween? m_containerTween;

    protected override void OnEnable()
    {
        base.OnEnable();
        ResetToHiddenValue();
    }

    protected override void ResetToHiddenValue()
    {
        m_containerTween?.Kill();
        m_mainContainerRectTfm.LocalScale = Vector3.Zero;
    }

    protected override IEnumerator ShowPopupCR(float delay, bool instant)
    {
        if (delay != 0f) yield return Wait.Seconds(delay);
        m_containerTween?.Kill();
        m_containerTween = m_mainContainerRectTfm.TweenScale(1f, m_showDuration).Eased(m_showCurve).EndingOnKillAll();
        m_openPS?.Restart();
        // Clicks are accepted as soon as growth starts, not when it ends.
        CanClick = true;
    }

    protected override IEnumerator HidePopupCR(float delay, bool instant)
    {
        CanClick = false;
        if (delay != 0f) yield return Wait.Seconds(delay);
        m_containerTween?.Kill();
        m_containerTween = m_mainContainerRectTfm.TweenScale(0f, m_hideDuration).Eased(Ease.InQuad).EndingOnKillAll();
        // The tween is not awaited itself; this wait holds back the finish until the shrinking has
        // had its time.
        yield return m_hideDurationWFS;
        OnHideFinished();
    }
}
