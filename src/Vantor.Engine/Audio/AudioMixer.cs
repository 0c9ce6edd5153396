namespace Vantor.Engine;

/// <summary>Groups of sounds whose volumes are set, in decibels, through named parameters.</summary>
public sealed class AudioMixer
{
    /// <summary>At or below this a group is silent.</summary>
    public const float SilentDecibels = -80f;

    private const float DecibelsPerTenfold = 20f;

    private readonly Dictionary<string, AudioMixerGroup> _groups = [];

    public static float ToDecibels(float gain) => DecibelsPerTenfold * MathF.Log10(gain);

    public static float ToGain(float decibels) => (float)Math.Pow(10.0, decibels / (double)DecibelsPerTenfold);

    public AudioMixerGroup AddGroup(string parameter, AudioMixerGroup? parent = null) => _groups[parameter] = new(parent);

    /// <summary>An unknown parameter is ignored.</summary>
    public void SetDecibels(string? parameter, float decibels) => Find(parameter)?.Decibels = decibels;

    /// <summary>An unknown parameter reads as 0.</summary>
    public float GetDecibels(string? parameter) => Find(parameter)?.Decibels ?? 0f;

    private AudioMixerGroup? Find(string? parameter) => parameter is null ? null : _groups.GetValueOrDefault(parameter);
}

public sealed class AudioMixerGroup(AudioMixerGroup? parent)
{
    public float Decibels { get; internal set; }

    /// <summary>What this group and those above it multiply a sound by.</summary>
    public float Gain => Decibels <= AudioMixer.SilentDecibels ? 0f : AudioMixer.ToGain(Decibels) * (parent?.Gain ?? 1f);
}
