/*
 * Colours the ring by how full it is and plays the gauge's effects as tweens. SetFillColor follows
 * the fill but leaves ring and hub alone while the warning blink runs. Flash goes through Restart,
 * which stops what is running and resets the graphic, so an effect can be set off again halfway.
 * ClearEffects puts the parts back to rest, and ResetAll calls it before a fever.
 */
namespace Vantor.UI;

// The flashes. Each ends where it was going when a change of world kills every tween, so that none is left half lit.
public sealed partial class CircularFeverGauge
{
    private const float ShortSeconds = 0.5f, LongSeconds = 1f, SwitchSeconds = 0.3f;
    private const float BlinkSeconds = 0.35f, CaptionHoldSeconds = 1.5f;
    private const float StepFlashScale = 1.3f, StepFlashAlpha = 0.5f, FeverFlashScale = 3f, RingTurnDegrees = -370f;
    private const float CaptionPunch = 0.1f, CaptionElasticity = 0.5f;
    private const int CaptionVibrato = 5;

    private Sequence? m_fillBackColorCancelSeq;
    private Color m_currentFillColor = Palette.Gold;

    public void SetFillColor()
    {
        if (!m_colorizeIcon) return;
        // Position along the gradient, counted in stops: with four colours, a fill of 0.5 gives
        // 1.5, halfway between the second and the third.
        float place = fillAmount * (m_fillColorGradient.Length - 1);
        // A full ring gives place 3, which has no next colour. Held at stop 2, the blend reaches 1
        // and yields the last colour.
        int stop = Math.Min((int)place, m_fillColorGradient.Length - 2);
        m_currentFillColor = Color.Lerp(m_fillColorGradient[stop], m_fillColorGradient[stop + 1], place - stop);
        // The blink owns both colours while it is active; the new one is still remembered for
        // afterwards.
        if (m_fillBackColorCancelSeq is not { IsActive: true }) m_fillMaskImg.Color = m_iconBackImg.Color = m_currentFillColor;
        // Keeps the present alpha, so that a flash in progress goes on fading.
        m_iconAddImg.Color = m_currentFillColor.WithAlpha(m_iconAddImg.Color.A);
    }

    public void OnFillFx()
    {
        Flash(m_iconAddImg, m_iconAddImg.Color.WithAlpha(StepFlashAlpha), StepFlashScale, ShortSeconds);
        Restart(m_fillFXImg, m_fillFXColor);
        m_fillFXImg.Transform.TweenTurn(new(0f, 0f, RingTurnDegrees), LongSeconds).Eased(Ease.Linear).EndingOnKillAll();
        m_fillFXImg.TweenAlpha(0f, LongSeconds).Eased(Ease.Linear).EndingOnKillAll();
    }

    /// <summary>
    /// The switch itself is made by fades, which take no time without playFX. The flashes and the
    /// caption belong only to a fever that starts with playFX.
    /// </summary>
    public void SetFeverFX(bool active, bool playFX)
    {
        float seconds = playFX ? SwitchSeconds : 0f;
        Fade(m_feverfillImg, active, seconds);
        Fade(m_feverIconRawImg, active, seconds);
        Fade(m_iconBackImg, !active, seconds);
        if (!active || !playFX) return;

        Flash(m_feverIconAddRawImg, m_feverIconAddColor, FeverFlashScale, LongSeconds);
        Restart(m_feverLabel, Color.White);
        // Held for 1.5 seconds and faded over 1, the caption is gone after 2.5.
        m_feverLabel.TweenAlpha(0f, LongSeconds).Eased(Ease.Linear).Delayed(CaptionHoldSeconds).EndingOnKillAll();
        m_feverLabel.Transform.PunchScale(CaptionPunch, ShortSeconds, CaptionVibrato, CaptionElasticity).EndingOnKillAll();
        Flash(m_feverAddTxt, m_feverAddTxtColor, FeverFlashScale, ShortSeconds);
    }

    /// <summary>Blinks once in the warning colour.</summary>
    public void CancelGaugeFX()
    {
        // The old blink goes first and the plain colours are put back, because the new one returns
        // to whatever colour it starts from. Otherwise a blink cut short would leave the gauge
        // partly red.
        m_fillBackColorCancelSeq?.Kill();
        (m_fillMaskImg.Color, m_iconBackImg.Color) = (m_currentFillColor, m_colorizeIcon ? m_currentFillColor : m_iconBackColor);
        // Two passes of 0.35 seconds, there and back, make 0.7 in all.
        m_fillBackColorCancelSeq = Tween.Sequence()
            .Append(m_fillMaskImg.TweenColor(m_badColor, BlinkSeconds))
            .Join(m_iconBackImg.TweenColor(m_badColor, BlinkSeconds))
            .Looping(2, LoopKind.BackAndForth)
            .EndingOnKillAll();
    }

    private static void Restart(Graphic part, Color color)
    {
        // Colour and alpha tweens run on the graphic, scale and turn on its transform, so both
        // have to be stopped.
        part.KillTweens();
        part.Transform.KillTweens();
        (part.Color, part.Transform.LocalScale, part.Transform.LocalRotation) = (color, Vector3.One, Quaternion.Identity);
    }

    private static void Flash(Graphic part, Color color, float scale, float seconds)
    {
        Restart(part, color);
        part.TweenAlpha(0f, seconds).Eased(Ease.Linear).EndingOnKillAll();
        part.Transform.TweenScale(scale, seconds).Eased(Ease.OutQuad).EndingOnKillAll();
    }

    /// <summary>
    /// Changes alpha alone and starts from the present value, so a reversed switch doesn't jump.
    /// </summary>
    private static void Fade(Graphic part, bool shown, float seconds)
    {
        part.KillTweens();
        part.TweenAlpha(shown ? 1f : 0f, seconds).EndingOnKillAll();
    }

    private void ClearEffects()
    {
        ReadOnlySpan<Graphic> effects =
            [m_iconAddImg, m_fillFXImg, m_feverfillImg, m_feverIconRawImg, m_feverIconAddRawImg, m_feverLabel, m_feverAddTxt];
        foreach (var part in effects) Restart(part, part.Color.WithAlpha(0f));
        // The hub is part of the gauge at rest, so it gets its base colour back instead of being
        // made transparent.
        Restart(m_iconBackImg, m_iconBackColor);
    }
}
