/*
 * Plays the counter's burst, shake and looping pulse on its icon, label and shake parent. Every
 * tween goes through PlayEffect into m_effects, and each effect first calls StopEffects, directly
 * or through ResetAll, so that effects don't overlap and start from the resting pose. New tweens
 * should take the same path, or they won't be stopped with the rest.
 */
namespace Vantor;

public partial class CurrencyCounter
{
    internal ParticleEmitter? m_burstParticles;
    internal ParticleEmitter? m_loopParticles;
    internal Vector3 m_burstPunchScale = new(0.2f);
    internal float m_burstDuration = 0.4f;
    internal Vector3 m_loopTweenScale = new(1f, 1.2f, 1f);
    internal float m_loopDuration = 0.1f;

    /// <summary>Rests at x = 0.</summary>
    internal RectTransform m_shakeParent = null!;

    internal float m_shakeForceX = 20f;
    internal Curve m_shakeCurveX = null!;
    internal float m_shakeDuration = 1f;
    internal Color m_shakeTextColor = new(1f, 0f, 0f);

    /// <summary>
    /// Tweens started since the last stop. Finished ones stay listed until StopEffects clears them.
    /// </summary>
    private readonly List<Tween> m_effects = [];
    private Color m_initColor = Color.White;

    public void BurstFx(bool withParticles)
    {
        ResetAll();
        PlayEffect(m_iconRect?.PunchScale(m_burstPunchScale, m_burstDuration));
        PlayEffect(mainLabel.Transform.PunchScale(m_burstPunchScale, m_burstDuration));
        m_burstParticles?.Stop();
        if (withParticles) m_burstParticles?.Play();
    }

    public void ShakeFx()
    {
        ResetAll();
        PlayEffect(m_shakeParent.TweenAnchoredX(m_shakeForceX, m_shakeDuration).Eased(m_shakeCurveX));
        // The warning colour is set at once, and the tween then fades it back to the normal one.
        mainLabel.Color = m_shakeTextColor;
        PlayEffect(mainLabel.TweenColor(m_initColor, m_shakeDuration));
    }

    public void StartLoopTweenAndPS(bool withParticles)
    {
        // Unlike ResetAll, this leaves the component's routines running.
        StopEffects();
        if (withParticles) m_loopParticles?.Play();
        PlayEffect(Pulse(mainLabel.Transform));
        PlayEffect(Pulse(m_iconRect));
    }

    public void ResetAll()
    {
        StopAllRoutines();
        StopEffects();
    }

    private void StopEffects()
    {
        m_loopParticles?.Stop();
        foreach (var effect in m_effects) effect.Kill();
        m_effects.Clear();
        // An effect cut short could leave the parts scaled, tinted or shifted, so the resting pose
        // is restored by hand. Only x is reset on the shake parent, which keeps its y.
        m_iconRect?.LocalScale = Vector3.One;
        (mainLabel.Transform.LocalScale, mainLabel.Color) = (Vector3.One, m_initColor);
        m_shakeParent.AnchoredPosition = m_shakeParent.AnchoredPosition with { X = 0f };
    }

    /// <summary>
    /// Stretches the part to 1.2 times its height in 0.1 seconds and back, until stopped. Gives
    /// null for a counter without an icon, which PlayEffect ignores.
    /// </summary>
    private Tween? Pulse(Transform? part) =>
        part?.TweenScale(m_loopTweenScale, m_loopDuration).Looping(Tween.Forever, LoopKind.BackAndForth);

    // The money bar stays through a change of world, which kills every tween: a burst or a shake ends at rest, and a
    // count's pulse is put to rest as the count ends.
    private void PlayEffect(Tween? effect)
    {
        if (effect is not null) m_effects.Add(effect.Unscaled().EndingOnKillAll());
    }
}
