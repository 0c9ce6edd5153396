/*
 * Footsteps pass checks of speed, interval and riding before their sound and particles play.
 * Haptic events go on to the shared limit in HapticPlayer. Keyed events look up their key in
 * callbackKeys and invoke the callback at the same index, so the two lists must be filled in the
 * same order.
 */
namespace Vantor;

/// <summary>Turns the events of a character's clips into feedback: footsteps, pulses and keyed callbacks.</summary>
public class AnimationEventCallback : Component
{
    private const float SlowestWalk = 0.05f;
    private const float ShortestStepSeconds = 0.2f;

    public Animator animator = null!;
    public readonly List<string> callbackKeys = [];

    /// <summary>One for each of <see cref="callbackKeys"/>.</summary>
    public readonly List<Action?> callbacks = [];

    internal AudioSource m_characterAudioSource = null!;
    internal ParticleEmitter m_footstepPS = null!;

    /// <summary>
    /// Negative infinity makes the elapsed time infinite, which lets the first step through at
    /// once.
    /// </summary>
    private double m_lastFootStepTime = double.NegativeInfinity;

    public bool CanPlayFootstep => Time.Now - m_lastFootStepTime > ShortestStepSeconds;

    /// <summary>
    /// An unknown key gives index -1, for which ElementAtOrDefault returns null, so nothing runs.
    /// Of duplicate keys, only the first is found.
    /// </summary>
    public void OnEvent(string key) => callbacks.ElementAtOrDefault(callbackKeys.IndexOf(key))?.Invoke();

    public void PlayFootStepEffects()
    {
        if (animator.GetFloat(CharacterMovement.SpeedParameter) < SlowestWalk || !CanPlayFootstep) return;
        if (GameManager.player.playerVehicle.isRiding) return;
        // Stamped only after the checks have passed, so a rejected event does not hold back the
        // next step.
        m_lastFootStepTime = Time.Now;
        var options =
            PlaySoundOptions.ThreeDimensional with { RecycleAudioSource = m_characterAudioSource, Location = Transform.Position };
        SoundManager.Instance.PlaySound(SoundKeys.Sfx.Footstep, options);
        m_footstepPS.Play();
    }

    public void PlayHaptic(HapticChooser chooser) => PlayHaptic(chooser.hapticType);

    public void PlayHaptic(HapticType type) => HapticPlayer.PlayGlobalHaptic(type);
}
