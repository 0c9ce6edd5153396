namespace Vantor.UI;

// How the button moves: under the finger, and by itself while it waits to be pressed.
public partial class PushButton
{
    private const float PressedScale = 0.85f, ClickedScale = 1.1f, ScaleSeconds = 0.07f;
    private const float BouncePunch = 0.1f, BounceElasticity = 0.6f;
    private const int BounceVibrato = 10;

    /// <summary>The part that scales. Better a child than the button, whose edge would shrink from under the finger.</summary>
    internal RectTransform? m_animationTransform;

    internal bool m_bounceOnClick;

    internal bool m_hasPressableSkin;
    internal RectTransform m_pressableMovingPartRectTfm = null!;

    /// <summary>The moving part's anchored y: up in X, down in Y.</summary>
    internal Vector2 m_pressablePartYPosesUpDown;

    internal Ease m_pressEase = Ease.OutQuad;
    internal float m_pressDuration = 0.35f;

    internal bool m_isBouncing;
    internal float m_bounceStartDelay = 0.5f;
    internal float m_bouncePauseDuration = 2f;
    internal float m_bounceDuration = 0.4f;

    internal bool m_isShining;
    internal Image? m_shineImage;
    internal Vector2 m_shineStartAnchorPos;
    internal Vector2 m_shineEndAnchorPos;
    internal float m_shineStartDelay = 0.5f;
    internal float m_shinePauseDuration = 2f;
    internal float m_shineDuration = 2f;
    internal Ease m_shineEase = Ease.Linear;

    private Sequence? m_pressSequence;
    private Sequence? m_scaleSequence;
    private Sequence? m_bounceStartDelaySequence, m_shineStartDelaySequence;
    private KeptLoop? m_bounce, m_shine;
    private bool m_isPressedDown;

    private RectTransform scaledPart => m_animationTransform ?? RectTransform;

    /// <summary>A bounce that is already going goes on until the delay is over, and then starts again.</summary>
    public void StartBouncing() => Restart(ref m_bounceStartDelaySequence)
        .AppendInterval(m_bounceStartDelay).AppendCallback(ActivateBouncing).EndingOnKillAll();

    // The delay goes too: left waiting, it would set a button bouncing after it was stopped.
    public void StopBouncing()
    {
        m_bounceStartDelaySequence?.Kill();
        EndBounce();
    }

    /// <summary>A shine that is already going goes on until the delay is over, and then starts again.</summary>
    public void StartShining() => Restart(ref m_shineStartDelaySequence)
        .AppendInterval(m_shineStartDelay).AppendCallback(ActivateShining).EndingOnKillAll();

    public void StopShining()
    {
        m_shineStartDelaySequence?.Kill();
        EndShine();
    }

    private void EndBounce()
    {
        m_bounce?.Stop();
        RestScale();
    }

    private void EndShine()
    {
        m_shine?.Stop();
        RestShine();
    }

    // A change of world or a trip to the arena kills every tween: the loops start over while the button is up.
    private void ActivateBouncing()
    {
        EndBounce();
        (m_bounce ??= new(this, Bounce, RestScale)).Play();
    }

    private void ActivateShining()
    {
        if (m_shineImage is null) return;
        EndShine();
        (m_shine ??= new(this, Shine, RestShine)).Play();
    }

    private Sequence Bounce() => Tween.Sequence().Unscaled(m_ignoreTimeScale)
        .Append(scaledPart.PunchScale(BouncePunch, m_bounceDuration, BounceVibrato, BounceElasticity))
        .AppendInterval(m_bouncePauseDuration)
        .Looping();

    private Sequence Shine() => Tween.Sequence().Unscaled(m_ignoreTimeScale)
        .Append(m_shineImage!.RectTransform.TweenAnchored(m_shineEndAnchorPos, m_shineDuration).Eased(m_shineEase))
        .AppendInterval(m_shinePauseDuration)
        .Looping();

    private void RestScale() => scaledPart.LocalScale = Vector3.One;

    private void RestShine() => m_shineImage?.RectTransform.AnchoredPosition = m_shineStartAnchorPos;

    private void StopIdling()
    {
        if (m_isBouncing) StopBouncing();
        if (m_isShining) StopShining();
    }

    private void AnimateUsable(bool usable)
    {
        if (usable)
        {
            RaiseSkin();
            if (m_isBouncing && IsRunning) StartBouncing();
            if (m_isShining && IsRunning) StartShining();
            return;
        }
        LowerSkin();
        StopIdling();

        // Disabled under a finger, it would get no release to grow back by.
        if (m_bounceOnClick && m_isPressedDown) ScaleBack(overshoot: false);
    }

    private void AnimatePress()
    {
        LowerSkin();
        if (!m_bounceOnClick) return;
        if (m_isBouncing) StopBouncing();
        m_isPressedDown = true;
        Restart(ref m_scaleSequence).Append(scaledPart.TweenScale(PressedScale, ScaleSeconds));
    }

    // One that looks disabled, such as a video button while offline, keeps its skin down and stays still: raising the
    // skin or bouncing again would undo that look.
    private void AnimateRelease()
    {
        if (looksUsable) RaiseSkin();
        if (!m_bounceOnClick) return;
        if (m_isBouncing && IsRunning && looksUsable) StartBouncing();
        m_isPressedDown = false;
        ScaleBack(overshoot: m_isClicked);
    }

    private void AnimateClick()
    {
        if (m_bounceOnClick) ScaleBack(overshoot: true);
    }

    private void ScaleBack(bool overshoot)
    {
        var sequence = Restart(ref m_scaleSequence);
        if (overshoot) sequence.Append(scaledPart.TweenScale(ClickedScale, ScaleSeconds));
        sequence.Append(scaledPart.TweenScale(1f, ScaleSeconds));
    }

    private void LowerSkin()
    {
        if (!m_hasPressableSkin) return;
        m_pressSequence?.Kill();
        var part = m_pressableMovingPartRectTfm;
        part.AnchoredPosition = part.AnchoredPosition with { Y = m_pressablePartYPosesUpDown.Y };
    }

    private void RaiseSkin()
    {
        if (!m_hasPressableSkin) return;
        Restart(ref m_pressSequence)
            .Append(m_pressableMovingPartRectTfm.TweenAnchoredY(m_pressablePartYPosesUpDown.X, m_pressDuration)
                .Eased(m_pressEase));
    }

    private Sequence Restart(ref Sequence? sequence)
    {
        Stop(ref sequence);
        return sequence = Tween.Sequence().Targeting(this).Unscaled(m_ignoreTimeScale);
    }

    /// <summary>Lets go of the sequence before killing it, so that the kill is known for the button's own.</summary>
    private static void Stop(ref Sequence? sequence)
    {
        var stopped = sequence;
        sequence = null;
        stopped?.Kill();
    }
}
