using System.Text.Json;

namespace Vantor.Tools.Play;

/// <summary>How far a run got. Game seconds are those that a player would have sat through, pop-ups included.</summary>
/// <param name="Tiles">The open ones of all worlds.</param>
internal sealed record Summary(
    int Objective, int Objectives, int World, int Tiles, int Families,
    double GameSeconds, double WallSeconds, double LongestStepSeconds)
{
    public int Errors { get; init; }

    public string ToJson() => JsonSerializer.Serialize(this, JsonSerializerOptions.Web);
}
