using System.Text.Json;

namespace Vantor.Tools.Play;

/// <summary>How far a run got. Game seconds are those that a player would have sat through, pop-ups included.</summary>
/// <param name="Tiles">The open ones of all worlds.</param>
internal sealed record Summary(
    int Objective, int Objectives, int World, int Tiles, int Families,
    double GameSeconds, double WallSeconds, double LongestStepSeconds)
{
    private const double Minute = 60, Hour = 60 * Minute;

    public int Errors { get; init; }

    public bool KeepsPace() => GameSeconds is >= 2 * Hour and <= 4 * Hour && LongestStepSeconds <= 6 * Minute;

    public string ToJson() => JsonSerializer.Serialize(this, JsonSerializerOptions.Web);
}
