namespace Vantor;

/// <summary>How analytics events speak of a world.</summary>
internal static class LevelAnalytics
{
    public static string NameOf(int worldIndex) =>
        ApplicationManager.assets.levels[worldIndex].biomesInfo.biomeName.ToLowerInvariant().Replace(' ', '_');

    /// <summary>The parameters that a level's start and its finish share.</summary>
    public static Dictionary<string, object> Describe(int worldIndex) => new()
    {
        ["level_number"] = worldIndex,
        ["level_name"] = NameOf(worldIndex),
        ["level_count"] = worldIndex,
        ["level_type"] = "normal",
        ["game_mode"] = "classic",
    };
}
