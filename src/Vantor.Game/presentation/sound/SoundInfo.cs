/*
 * Describes one sound and turns that description into definite values each time it is played. Read
 * consults the flags to decide which of clip, volume and pitch are drawn at random, and PickClip
 * makes the weighted draw. The arrays randomClips and weights run in parallel and must stay
 * equally long, because PickClip uses one index for both.
 */
namespace Vantor;

/// <summary>One entry of the sound library.</summary>
public class SoundInfo
{
    /// <summary>
    /// Each flag is its own bit, so they combine: 5 means RandomVolume with RandomClip.
    /// </summary>
    [Flags]
    public enum SoundType
    {
        Default = 0,
        RandomVolume = 1,
        RandomPitch = 2,
        RandomClip = 4,
        Loop = 8,
    }

    public SoundType soundType;
    public string? name;
    public AudioClip? clip;
    public AudioClip?[]? randomClips;

    /// <summary>One for each of <see cref="randomClips"/>.</summary>
    public float[]? weights;

    public SoundManager.SoundManagerTracks track;

    /// <summary>Low and high. Without <see cref="SoundType.RandomVolume"/> the high one is used.</summary>
    public Vector2 volume = new(0.8f);

    /// <summary>Low and high; used only with <see cref="SoundType.RandomPitch"/>.</summary>
    public Vector2 pitch = Vector2.One;

    public void SetType(SoundType type) => soundType = type;

    public void SetName(string newName) => name = newName;

    public void SetClip(AudioClip? newClip) => clip = newClip;

    public void SetTrack(SoundManager.SoundManagerTracks newTrack) => track = newTrack;

    public void SetVolume(float low, float high) => volume = new(low, high);

    public void SetPitch(float low, float high) => pitch = new(low, high);

    /// <summary>
    /// Both arrays grow together, a null one counting as empty. The new slot has no clip yet and a
    /// weight of 1.
    /// </summary>
    public void AddClip() => (randomClips, weights) = ([.. randomClips ?? [], null], [.. weights ?? [], 1f]);

    /// <summary>
    /// Drops the same index from both arrays to keep them paired; an index out of range removes
    /// nothing.
    /// </summary>
    public void RemoveClip(int index)
    {
        randomClips = randomClips?.Where((_, i) => i != index).ToArray();
        weights = weights?.Where((_, i) => i != index).ToArray();
    }

    /// <summary>Settles what the record leaves to chance, for one playing.</summary>
    internal (AudioClip? clip, float volume, float pitch, bool loop) Read() => (
        soundType.HasFlag(SoundType.RandomClip) ? PickClip() : clip,
        soundType.HasFlag(SoundType.RandomVolume) ? Rng.Decor.Range(volume.X, volume.Y) : volume.Y,
        soundType.HasFlag(SoundType.RandomPitch) ? Rng.Decor.Range(pitch.X, pitch.Y) : 1f,
        soundType.HasFlag(SoundType.Loop));

    private AudioClip? PickClip()
    {
        if (randomClips is null or [] || weights is null) return clip;
        // With weights 1 and 3 the draw lies between 0 and 4. A draw of 2.5 falls to 1.5, then to
        // -1.5, which picks the second clip; only draws below 1 pick the first.
        float left = Rng.Decor.Range(0f, weights.Sum());
        for (int i = 0; i < randomClips.Length; i++)
        {
            left -= weights[i];
            if (left < 0f) return randomClips[i];
        }
        // Reached when no weight takes the rest below zero, as when all weights are zero.
        return randomClips[^1];
    }
}
