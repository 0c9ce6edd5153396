/*
 * Plays an endless sequence on a RectTransform: a wait, then the one motion that the mode selects.
 * Enabling makes the loop on first use and plays it, disabling pauses it and destroying stops it.
 * Build creates the sequence and hands it to an Append method, which adds the tweens and leaves in
 * m_restorePose the way back to the starting pose. Mode, delay and settings are read only while
 * Build runs, so a later change does not reach a sequence already built.
 */
namespace Vantor.Helpers;

/// <summary>Draws the eye to a widget with a hop, a wiggle or a swell after every wait. Disabling it restores the pose.</summary>
public sealed class PeriodicRectransformAnimation : Component
{
    internal RectTransform m_rectTransorm = null!;
    internal Mode m_mode { get; set; }
    internal float m_delay = 1f;
    internal bool m_ignoreTimeScale { get; set; }
    internal BounceVerticalSettings m_bounceVerticalSettings = new(20f, 0.2f, 0.4f, Ease.OutQuad, Ease.OutBounce);
    internal PunchScaleSettings m_punchScaleSettings = new(0.15f, 0.15f, 0.35f, Ease.OutQuad, Ease.OutBack);
    internal ShakeRotationSettings m_shakeRotationSettings = new(12f, 0.7f, 8);

    private KeptLoop? m_loop;

    /// <summary>Puts back the pose that the sequence playing now began from.</summary>
    private Action? m_restorePose;

    public enum Mode
    {
        BounceVertical,
        ShakeRotation,
        PunchScale,
    }

    /// <summary>
    /// The lambda looks up m_restorePose when it is called. Passing the field itself would hand
    /// over null, because Build has not yet run when the loop is made.
    /// </summary>
    protected override void OnEnable() => (m_loop ??= new(this, Build, () => m_restorePose?.Invoke(), m_rectTransorm)).Play();

    protected override void OnDisable() => m_loop?.Pause();

    protected override void OnDestroy() => m_loop?.Stop();

    private Sequence Build()
    {
        // Cleared so that a mode outside the three cases cannot leave the pose of an earlier build
        // in force.
        m_restorePose = null;
        // The wait belongs to each round: with the default delay and bounce a round lasts 1 + 0.2
        // + 0.4 = 1.6 seconds, and the first hop starts after one second.
        var sequence = Tween.Sequence().AppendInterval(m_delay).Unscaled(m_ignoreTimeScale).Looping();
        switch (m_mode)
        {
            case Mode.BounceVertical: AppendBounce(sequence, m_bounceVerticalSettings); break;
            case Mode.ShakeRotation: AppendShake(sequence, m_shakeRotationSettings); break;
            case Mode.PunchScale: AppendSwell(sequence, m_punchScaleSettings); break;
        }
        // Has to follow the switch, since the Append methods are what set the pose.
        if (m_restorePose is not null) sequence.OnPause(m_restorePose);
        return sequence;
    }

    private void AppendBounce(Sequence sequence, BounceVerticalSettings bounce)
    {
        // Read at build time, so wherever the widget then stands counts as rest. From Y 100 an
        // amount of 20 goes up to 120 and back to 100.
        var rest = m_rectTransorm.AnchoredPosition;
        sequence.Append(m_rectTransorm.TweenAnchoredY(rest.Y + bounce.amount, bounce.upDuration).Eased(bounce.upEase))
            .Append(m_rectTransorm.TweenAnchoredY(rest.Y, bounce.downDuration).Eased(bounce.downEase));
        m_restorePose = () => m_rectTransorm.AnchoredPosition = rest;
    }

    private void AppendShake(Sequence sequence, ShakeRotationSettings shake)
    {
        var rest = m_rectTransorm.LocalRotation;
        sequence.Append(
            m_rectTransorm.PunchRotation(Vector3.Forward * shake.strength, shake.duration, shake.vibrato).Eased(Ease.OutSine));
        m_restorePose = () => m_rectTransorm.LocalRotation = rest;
    }

    private void AppendSwell(Sequence sequence, PunchScaleSettings swell)
    {
        // The amount is added to each axis, not multiplied: a scale of 2 swells to 2.15 with the
        // default 0.15.
        var rest = m_rectTransorm.LocalScale;
        sequence.Append(m_rectTransorm.TweenScale(rest + new Vector3(swell.amount), swell.upDuration).Eased(swell.upEase))
            .Append(m_rectTransorm.TweenScale(rest, swell.downDuration).Eased(swell.downEase));
        m_restorePose = () => m_rectTransorm.LocalScale = rest;
    }

    public sealed record BounceVerticalSettings(float amount, float upDuration, float downDuration, Ease upEase, Ease downEase);

    public sealed record PunchScaleSettings(float amount, float upDuration, float downDuration, Ease upEase, Ease downEase);

    public sealed record ShakeRotationSettings(float strength, float duration, int vibrato);
}
