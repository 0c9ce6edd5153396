namespace Vantor.UI;

/// <summary>Fades a pop-up while its card springs open or shrinks away, in real time.</summary>
public sealed class PopupTransition : Component
{
    private const float HiddenScale = 0.75f;

    /// <summary>The part of a show that the fade takes, so that the spring is seen.</summary>
    private const float FadeInShare = 0.4f;

    internal CanvasGroup m_group = null!;
    internal Transform m_card = null!;

    public void Show(float delay, float seconds) => Play(1f, 1f, delay, seconds, seconds * FadeInShare, Ease.OutBack);

    public void Hide(float delay, float seconds) => Play(0f, HiddenScale, delay, seconds, seconds, Ease.OutCubic);

    private void Play(float alpha, float scale, float delay, float seconds, float fadeSeconds, Ease ease)
    {
        Tween.KillOf(this);
        if (delay + seconds <= 0f)
        {
            (m_group.Alpha, m_card.LocalScale) = (alpha, new(scale));
            return;
        }
        Tween.Sequence()
            .AppendInterval(delay)
            .Append(m_card.TweenScale(scale, seconds).Eased(ease))
            .Join(m_group.TweenAlpha(alpha, fadeSeconds).Eased(Ease.OutCubic))
            .Targeting(this)
            .Unscaled();
    }
}
