namespace Vantor.Engine;

/// <summary>Plays one clip at a time, in real time whatever the time scale. Disabling it stops it.</summary>
public sealed partial class AudioSource : Component
{
    public const int DefaultPriority = 128;

    private float _delay;

    /// <summary>Setting it stops what was playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    public AudioMixerGroup? Output { get; set; }
    public float Volume { get; set => field = Maths.Clamp01(value); } = 1f;
    public float Pitch { get; set => field = MathF.Max(value, 0f); } = 1f;
    public bool Loop { get; set; }
    public bool Mute { get; set; }

    /// <summary>When there are more sounds than voices, the lowest numbers are heard.</summary>
    public int Priority { get; set; } = DefaultPriority;

    // The mixer has no effects, reverb zones or Doppler shift, so these five are kept but not heard.
    public bool BypassEffects { get; set; }
    public bool BypassListenerEffects { get; set; }
    public bool BypassReverbZones { get; set; }
    public float ReverbZoneMix { get; set; } = 1f;
    public float DopplerLevel { get; set; } = 1f;

    /// <summary>True also while waiting out a delay.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Position { get; private set; }

    /// <summary>Tells one start from the next, so that the output notices a restart.</summary>
    internal long Playback { get; private set; }

    internal bool IsSounding => IsPlaying && _delay <= 0f;

    /// <summary>Goes on from where it was paused, or else starts from the beginning.</summary>
    public void Play(float delay = 0f)
    {
        if (!IsRunning || Clip is null) return;
        if (!IsPaused) (Position, _delay, Playback) = (0f, delay, AudioScene.NextPlayback());
        (IsPlaying, IsPaused) = (true, false);
    }

    public void Pause()
    {
        if (IsPlaying) (IsPlaying, IsPaused) = (false, true);
    }

    public void Stop() => (IsPlaying, IsPaused, Position) = (false, false, 0f);

    protected override void OnEnable() => AudioScene.Sources.Add(this);

    protected override void OnDisable()
    {
        Stop();
        AudioScene.Sources.Remove(this);
    }

    internal void Advance(float seconds)
    {
        if (!IsPlaying) return;
        float waited = Math.Clamp(_delay, 0f, seconds);
        _delay -= waited;
        Position += (seconds - waited) * Pitch;
        if (Position < Clip!.Length) return;
        if (Loop) Position %= Clip.Length;
        else Stop();
    }
}
