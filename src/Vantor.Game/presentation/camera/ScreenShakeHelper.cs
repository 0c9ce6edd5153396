/*
 * Drives one CameraNoise at a time, the one on the virtual camera that m_brain last reported as
 * activated. Shake weighs the new amplitude against the one now showing, then starts a tween that
 * writes the noise as it runs and zeroes it when killed. A camera gets its noise component and its
 * list entry when it is first activated, and the entry goes when the camera is destroyed. Before
 * the first activation there is no noise to drive, and shakes are dropped.
 */
namespace Vantor;

/// <summary>Shakes whichever virtual camera is shown, in scaled time. A weaker shake never interrupts a stronger one.</summary>
public sealed class ScreenShakeHelper : Component
{
    internal NoiseProfile m_noiseProfile = null!;
    internal float m_masterGain = 1f;
    internal CameraBrain m_brain = null!;

    private readonly List<ShakeCamera> m_cameraSetupList = [];
    private CameraNoise? m_currentNoise;
    private Tween? m_shakeTween;

    /// <summary>A preset without an ease is held at full strength.</summary>
    public static (float gain, float duration, Ease? ease, float frequency) ReadPreset(ShakePreset preset) => preset switch
    {
        ShakePreset.Light => (0.5f, 0.5f, Ease.InSine, 1f),
        ShakePreset.Subtle => (1f, 0.2f, null, 3f),
        ShakePreset.Hard => (3f, 0.5f, Ease.InOutSine, 3f),
        ShakePreset.Explosion => (5f, 2f, Ease.OutSine, 0.05f),
        _ => (1f, 1f, null, 1f),
    };

    public void Shake(ShakePreset preset) => Shake(preset, ReadPreset(preset).gain);

    public void Shake(ShakePreset preset, float overrideGain)
    {
        var (_, duration, ease, frequency) = ReadPreset(preset);
        Shake(overrideGain, duration, ease, frequency);
    }

    /// <summary>Held at full strength to its end.</summary>
    public void Shake(float gain, float duration, float frequency) => Shake(gain, duration, null, frequency);

    /// <summary>Fades out along the ease.</summary>
    public void Shake(float gain, float duration, Ease? ease, float frequency)
    {
        float amplitude = m_masterGain * gain;
        // The comparison uses the amplitude of this moment, not the one the running shake began
        // with. With a master gain of 1, a Hard shake (3) that has faded to 0.8 gives way to a
        // Subtle one (1). An equal amplitude also restarts the shake.
        if (m_currentNoise is null || amplitude < m_currentNoise.AmplitudeGain) return;
        // Has to come before SetNoise: the old tween's kill handler zeroes the noise and would
        // wipe out the new values.
        CancelShake();
        SetNoise(amplitude, frequency);
        // Without an ease the tween runs from the amplitude to itself, which holds the strength
        // for the whole duration.
        m_shakeTween = Tween.Value(amplitude, ease is null ? amplitude : 0f, duration, now => SetNoise(now, frequency))
            .Eased(ease ?? Ease.Linear)
            .Targeting(this)
            .OnKill(() => SetNoise(0f, 1f));
    }

    public void CancelShake()
    {
        m_shakeTween?.Kill();
        SetNoise(0f, 1f);
    }

    /// <summary>
    /// Leaves the noise components and a running shake alone. A forgotten camera is set up again at
    /// its next activation, where GetOrAdd finds the noise it already has.
    /// </summary>
    public void ClearCameraList() => m_cameraSetupList.Clear();

    protected override void OnCreate() => m_brain.CameraActivated += OnCameraActivated;

    protected override void OnDestroy() => m_brain.CameraActivated -= OnCameraActivated;

    private void SetNoise(float amplitude, float frequency)
    {
        m_currentNoise?.AmplitudeGain = amplitude;
        m_currentNoise?.FrequencyGain = frequency;
    }

    // A running shake moves over to the new camera.
    private void OnCameraActivated(VirtualCamera camera)
    {
        // Read before the old camera's noise is cleared, then written to the new one. The tween
        // needs no change, since SetNoise looks up m_currentNoise at each call.
        var (amplitude, frequency) = (m_currentNoise?.AmplitudeGain ?? 0f, m_currentNoise?.FrequencyGain ?? 1f);
        SetNoise(0f, 1f);
        m_currentNoise = (m_cameraSetupList.Find(known => known.camera == camera.SceneObject) ?? SetUp(camera.SceneObject)).noise;
        SetNoise(amplitude, frequency);
    }

    private ShakeCamera SetUp(SceneObject camera)
    {
        var entry = new ShakeCamera(camera, camera.GetOrAdd<CameraNoise>());
        entry.noise.Profile = m_noiseProfile;
        camera.GetOrAdd<OnDestroyEvent>().onDestroy += _ => m_cameraSetupList.Remove(entry);
        m_cameraSetupList.Add(entry);
        return entry;
    }

    private sealed record ShakeCamera(SceneObject camera, CameraNoise noise);
}
