namespace Vantor.UI;

/// <summary>Fades a pop-up while its card springs open or shrinks away, in real time.</summary>
public sealed class PopupTransition : Component
{
    private const float HiddenScale = 0.75f;

    /// <summary>The part of a show that the fade takes, so that the spring is seen.</summary>
    private const float FadeInShare = 0.4f;

    internal CanvasGroup m_group = null!;
    internal Transform m_card = null!;

    private Sequence? m_sequence;
    private float m_endAlpha, m_endScale;

    public void Show(float delay, float seconds) => Play(1f, 1f, delay, seconds, seconds * FadeInShare, Ease.OutBack);

    public void Hide(float delay, float seconds) => Play(0f, HiddenScale, delay, seconds, seconds, Ease.OutCubic);

    private void Play(float alpha, float scale, float delay, float seconds, float fadeSeconds, Ease ease)
    {
        var replaced = m_sequence;
        m_sequence = null;
        replaced?.Kill();
        (m_endAlpha, m_endScale) = (alpha, scale);
        if (delay + seconds <= 0f)
        {
            Arrive();
            return;
        }

        // A change of world kills every tween, which must not leave a pop-up open but unseen.
        m_sequence = Tween.Sequence()
            .AppendInterval(delay)
            .Append(m_card.TweenScale(scale, seconds).Eased(ease))
            .Join(m_group.TweenAlpha(alpha, fadeSeconds).Eased(Ease.OutCubic))
            .Targeting(this)
            .Unscaled()
            .OnKill(() =>
            {
                if (m_sequence is not null) Arrive();
            });
    }

    private void Arrive() => (m_group.Alpha, m_card.LocalScale) = (m_endAlpha, new(m_endScale));
}
