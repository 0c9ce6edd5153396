/*
 * Loads the worlds named in worlds.json into the shared assets and checks them. Check relies on
 * what Read has stored, and runs each world's own rules before those that concern several worlds.
 */
namespace Vantor;

internal sealed class WorldsTopic() : ContentTopic("worlds.json")
{
    public override void Read()
    {
        var names = ReadFile<WorldNames>();
        assets.gameLevels = ReadWorlds(names.gameLevels);
        // Without a list of its own, capture uses the very same list, so no world is read twice.
        assets.captureLevels = names.captureLevels is null ? assets.gameLevels : ReadWorlds(names.captureLevels);
        assets.minimapWaterColorArray = [.. assets.levels.Select(level => level.plan.look.Water.Deep)];
    }

    public override void Check()
    {
        Require(assets.levels.Count > 0, "", "there is no world");
        // Union drops templates that are in both lists, so a shared one is checked once.
        foreach (var level in assets.gameLevels.Union(assets.captureLevels)) new WorldRules(level.plan).Check();
        Require(
            assets.gameLevels.SelectMany(level => level.plan.features)
                .Any(found => found.feature is RevealFeature { what: RevealFeature.Revealed.ShopButton }),
            "gameLevels",
            "no tile reveals the shop button");
        // The last world needs no portal. The world at index 0 must have one that leads to 1, and
        // so on.
        foreach (var (index, level) in assets.levels.SkipLast(1).Index())
        {
            bool leadsOn = level.plan.features.Any(one => one.feature is PortalFeature portal && portal.world == index + 1);
            Require(leadsOn, level.plan.fileName, "has no portal to the next world");
        }
    }

    /// <summary>
    /// Each plan is parsed here, so a malformed map fails during Read.
    /// </summary>
    private static List<LevelTemplate> ReadWorlds(string[] names) => [.. names.Select(name => new LevelTemplate(new(name)))];

    private sealed record WorldNames(string[] gameLevels, string[]? captureLevels = null);
}
