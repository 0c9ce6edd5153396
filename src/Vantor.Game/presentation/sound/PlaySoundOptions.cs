namespace Vantor;

/// <summary>
/// How a sound is played. Start from a preset: <c>PlaySoundOptions.ThreeDimensional with { Location = point }</c>.
/// </summary>
public record struct PlaySoundOptions()
{
    // A library sound brings its own track, loop, volume and pitch; those here are for bare clips.
    public SoundManager.SoundManagerTracks SoundManagerTrack = SoundManager.SoundManagerTracks.Sfx;
    public Vector3 Location;
    public bool Loop;
    public float Volume = 1f;
    public int ID;
    public bool Fade;
    public float FadeInitialVolume;
    public float FadeDuration = 1f;
    public Ease FadeEase = Ease.InOutSine;

    /// <summary>Keeps playing across scene loads.</summary>
    public bool Persistent;

    /// <summary>The pooled source is not handed back when the clip ends.</summary>
    public bool ForceKeepSource;

    /// <summary>Plays on this source instead of a pooled one.</summary>
    public AudioSource? RecycleAudioSource;

    /// <summary>Replaces the track's group.</summary>
    public AudioMixerGroup? AudioGroup;

    public float Pitch = 1f;
    public float PanStereo;
    public float SpatialBlend;

    /// <summary>Mutes every other sound.</summary>
    public bool SoloAllTracks;

    public bool AutoUnSoloOnEnd;
    public bool BypassEffects;
    public bool BypassListenerEffects;
    public bool BypassReverbZones;
    public int Priority = AudioSource.DefaultPriority;
    public float ReverbZoneMix = 1f;
    public float DopplerLevel = 1f;
    public int Spread;
    public AudioRolloff RolloffMode = AudioRolloff.Logarithmic;
    public float MinDistance = 1f;
    public float MaxDistance = 500f;
    public float Delay;

    public static PlaySoundOptions Default => new();
    public static PlaySoundOptions FadeIn => new() { Fade = true };
    public static PlaySoundOptions Keep => new() { ForceKeepSource = true };
    public static PlaySoundOptions ThreeDimensional =>
        new() { SpatialBlend = 1f, RolloffMode = AudioRolloff.Linear, MaxDistance = 5f };
}
