namespace Vantor.Engine;

/// <summary>All running sources. They advance with the frames, with or without a device.</summary>
public static class AudioScene
{
    public const int MaxVoices = 32;

    private static long s_playbacks;

    internal static List<AudioSource> Sources { get; } = [];

    /// <summary>Fills a list with what should be heard now.</summary>
    public static void CollectVoices(List<Voice> voices)
    {
        voices.Clear();
        foreach (var source in Sources)
        {
            if (!source.IsSounding) continue;
            voices.Add(
                new(source.Playback, source.Clip!, source.Position, source.Pitch, source.Gains, source.Loop, source.Priority));
        }
        if (voices.Count <= MaxVoices) return;
        voices.Sort(static (a, b) => (a.Priority, -a.Gains.LengthSquared()).CompareTo((b.Priority, -b.Gains.LengthSquared())));
        voices.RemoveRange(MaxVoices, voices.Count - MaxVoices);
    }

    internal static long NextPlayback() => ++s_playbacks;

    internal static void Advance()
    {
        foreach (var source in Sources) source.Advance(Time.UnscaledDelta);
    }
}

/// <summary>One sounding source, as the output needs it. <paramref name="Position"/> is in seconds.</summary>
public readonly record struct Voice(
    long Playback, AudioClip Clip, float Position, float Pitch, Vector2 Gains, bool Loop, int Priority);
