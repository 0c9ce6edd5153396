/*
 * Plays a special as a chain of tweens in which each step starts the next: SpecialAttack casts a
 * copy of the creature and darkens the screen, ShowCloseUp and Strike show its blow,
 * OnSpecialAttackLanded returns to the ring, and ScheduleEffects times what Land applies. The
 * chain waits for the copy to raise onAttackLanded before it leaves the close-up.
 * m_inAttackCinematic is set at launch and cleared by StopCinematic, which runs after the last
 * effect or when a creature is withdrawn.
 */
namespace Vantor;

// A special attack: a close-up of the creature between two fades, then its timed effects in the ring.
public sealed partial class ArenaManager
{
    private const float ToBlackSeconds = 0.3f;
    private const float BlackBeforeCloseUp = 0.5f, CloseUpRevealSeconds = 1f, CloseUpZoomSeconds = 3f;
    private const float BlackBeforeRing = 0.6f, RingRevealSeconds = 0.2f;
    private const float PauseBeforeEffects = 0.2f, PauseAfterEffects = 0.1f;
    private const float SpecialShakeGain = 3f, SpecialShakeSeconds = 1f;

    internal Transform m_cinematicTavvikHolder = null!;
    internal CinematicStage m_cinematicView = null!;

    /// <summary>Covers the screen, for fades to black and for flashes.</summary>
    internal Image m_cinematicMask = null!;

    internal Vector3 m_allyRotation = new(0f, 150f, 0f);
    internal Vector3 m_opponentRotation = new(0f, 195f, 0f);
    internal float m_scaleDuringCinematic = 1.1f;

    /// <summary>
    /// Two tweens for each scheduled effect, its start and its landing; cinematicTween is the one
    /// that closes the special.
    /// </summary>
    private readonly List<Tween> cinematicTweens = [];
    private Tween? cinematicTween;
    private Vector3 m_containerDefaultScale;
    private TavvikVisual? m_cinematicSpawnedTavvik;
    /// <summary>
    /// Kept so that the same delegate can be unsubscribed; a new lambda would not match it.
    /// </summary>
    private Action? m_onSpecialLanded;
    private bool m_inAttackCinematic;

    /// <summary>From a special's launch to its last effect. The duel stands still meanwhile.</summary>
    public bool inAttackCinematic => m_inAttackCinematic;

    public static ArenaSpecialAttack GetTavvikSpecialAttack(TavvikInfos species) =>
        species.arenaSpecialAttack ?? ElementOf(species).specialAttack;

    public void SpecialAttack(bool isAlly)
    {
        m_inAttackCinematic = true;
        var holder = m_cinematicTavvikHolder;
        DestroyChildren(holder);
        // The zoom of an earlier close-up may still be running and would overwrite the scale reset
        // below.
        holder.KillTweens();
        (holder.LocalEulerAngles, holder.LocalScale) = (isAlly ? m_allyRotation : m_opponentRotation, m_containerDefaultScale);
        m_cinematicMask.Color = Color.Clear;
        m_cinematicSpawnedTavvik = m_cinematicView.Cast(SideOf(isAlly).current!, holder);
        CinematicFadeIn(ToBlackSeconds, () => ShowCloseUp(isAlly));
    }

    /// <summary>Ends a special at once, dropping the effects that have not landed.</summary>
    public void StopCinematic()
    {
        cinematicTween?.Kill();
        foreach (var step in cinematicTweens) step.Kill();
        cinematicTweens.Clear();
        m_inAttackCinematic = false;
    }

    public void CinematicFadeIn(float duration, Action? onFade = null) => FadeMask(1f, duration, onFade);

    public void CinematicFadeOut(float duration, Action? onFade = null) => FadeMask(0f, duration, onFade);

    /// <summary>
    /// Shares the mask with the fades, so it stops one that is running. An instant flash fades over
    /// the whole duration; otherwise 0.4 s means 0.2 s up from the present alpha and 0.2 s down.
    /// </summary>
    public void Flash(Color color, float duration, bool instantFadeIn)
    {
        var mask = m_cinematicMask;
        mask.KillTweens();
        mask.Color = instantFadeIn ? color : color.WithAlpha(mask.Alpha);
        if (instantFadeIn) mask.TweenAlpha(0f, duration).Unscaled();
        else mask.TweenAlpha(color.A, duration / 2f).Unscaled().OnComplete(() => mask.TweenAlpha(0f, duration / 2f).Unscaled());
    }

    /// <summary>The copy removes itself when it is over.</summary>
    public void PlayParticles(ParticleEffect? template, bool onAlly)
    {
        var point = SideOf(onAlly).effectTfm;
        template?.Spawn(point.Position, point);
    }

    private void FadeMask(float alpha, float duration, Action? onFade)
    {
        m_cinematicMask.KillTweens();
        // Keeping the alpha lets a fade go on from what is on screen; only the tint a flash may
        // have left is dropped.
        m_cinematicMask.Color = Color.Black.WithAlpha(m_cinematicMask.Alpha);
        m_cinematicMask.TweenAlpha(alpha, duration).Unscaled().OnComplete(onFade);
    }

    private void ShowCloseUp(bool isAlly)
    {
        // The zoom starts behind the black: after 0.5 s of waiting and 1 s of reveal, Strike comes
        // halfway through its 3 s.
        m_cinematicTavvikHolder.TweenScale(m_containerDefaultScale * m_scaleDuringCinematic, CloseUpZoomSeconds);
        onCinematicStateChanged?.Invoke(true);
        CameraManager.ShowArenaCinematicCamera();
        m_cinematicView.SceneObject.SetActive(true);
        After(BlackBeforeCloseUp, () =>
        {
            SoundManager.Instance.PlaySound(SoundKeys.Sfx.SpecialAttack);
            m_cinematicView.Charge();
            CinematicFadeOut(CloseUpRevealSeconds, () => Strike(isAlly));
        });
    }

    private void Strike(bool isAlly)
    {
        var model = m_cinematicSpawnedTavvik!;
        model.playHitEffect = false;
        model.onAttackLanded += m_onSpecialLanded = () => OnSpecialAttackLanded(isAlly);
        model.LaunchAttack();
    }

    private void OnSpecialAttackLanded(bool isAlly)
    {
        // Unsubscribing first lets one attack move the special on only once, even if the model
        // reports further hits.
        m_cinematicSpawnedTavvik!.onAttackLanded -= m_onSpecialLanded;
        m_cinematicMask.Color = Color.Clear;
        CinematicFadeIn(ToBlackSeconds, () =>
        {
            onCinematicStateChanged?.Invoke(false);
            m_cinematicView.SceneObject.SetActive(false);
            CameraManager.ShowArenaCamera();
            // With the fade to black, 0.3 + 0.6 + 0.2 + 0.2 = 1.3 s pass between the blow and the
            // start of the effects' clock.
            After(BlackBeforeRing, () => CinematicFadeOut(RingRevealSeconds, () => After(PauseBeforeEffects, StartEffects)));
        });

        void StartEffects() => ScheduleEffects(GetTavvikSpecialAttack(SideOf(isAlly).current!), isAlly);
    }

    /// <summary>
    /// Effects run side by side from one common start, in any order. With total durations of 2.5 s
    /// and 1 s the special closes at 2.6 s; with no effects it closes after 0.1 s.
    /// </summary>
    private void ScheduleEffects(ArenaSpecialAttack special, bool fromAlly)
    {
        cinematicTween?.Kill();
        float end = 0f;
        foreach (var effect in special.effects)
        {
            // The flag is relative to the launcher: for an opponent's special, true gives the
            // ally's side and false the opponent's own.
            bool onAlly = effect.playFxOnOpponent != fromAlly;
            cinematicTweens.Add(After(effect.delayBeforeStarting, () => PlayParticles(effect.VfxToSpawnOnStart, onAlly)));
            cinematicTweens.Add(After(effect.GetTotalDuration(), () => Land(effect, fromAlly)));
            end = MathF.Max(end, effect.GetTotalDuration());
        }
        cinematicTween = After(end + PauseAfterEffects, StopCinematic);
    }

    private void Land(ArenaSpecialAttack.EffectDescriptor effect, bool fromAlly)
    {
        effect.ApplyEffects(fromAlly);
        // A shaking effect is a blow, and the other side takes it as it takes a plain hit; effects that touch only the
        // launcher are written without the shake.
        if (!effect.shakeOnHit) return;
        ShakeCamera(SpecialShakeGain, SpecialShakeSeconds);
        SoundManager.Instance.PlaySound(SoundKeys.Sfx.Hit);
        // The model is still there if the effects have just felled the creature, since Withdraw
        // removes it only after the shrink.
        SideOf(!fromAlly).spawned!.Flinch();
    }
}
