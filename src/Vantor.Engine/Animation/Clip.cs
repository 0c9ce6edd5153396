namespace Vantor.Engine;

/// <summary>Key-frame motion of named bones. Times within a clip run from 0 to 1.</summary>
public sealed class Clip
{
    private const float SamplesPerSecond = 60f;
    private const int FewestSamples = 16;

    /// <summary>In seconds.</summary>
    public required float Length { get; init; }

    public bool Loop { get; init; }
    public ClipEvent[] Events { get; init; } = [];
    public Track[] Tracks { get; init; } = [];

    /// <summary>Each bone's poses at even steps from start to end, so that playing costs one blend.</summary>
    internal Dictionary<string, BonePose[]> Samples => field ??= Tracks
        .SelectMany(track => track.Mirror is null ? [track] : new[] { track, track.Mirrored() })
        .GroupBy(track => track.Bone)
        .ToDictionary(tracks => tracks.Key, Sample);

    private BonePose[] Sample(IEnumerable<Track> tracks)
    {
        int steps = Math.Max(FewestSamples, Maths.CeilToInt(Length * SamplesPerSecond));
        var poses = new BonePose[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            poses[i] = BonePose.Rest;
            foreach (var track in tracks) poses[i] = poses[i].Then(track.At(i / (float)steps, Loop));
        }
        return poses;
    }
}
