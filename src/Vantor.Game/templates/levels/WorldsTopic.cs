namespace Vantor;

internal sealed class WorldsTopic() : ContentTopic("worlds.json")
{
    public override void Read()
    {
        var names = ReadFile<WorldNames>();
        assets.gameLevels = [.. names.gameLevels.Select(name => new LevelTemplate(new(name)))];
        assets.captureLevels = names.captureLevels is null ? assets.gameLevels : [.. names.captureLevels.Select(name => new LevelTemplate(new(name)))];
        assets.minimapWaterColorArray = [.. assets.levels.Select(level => level.plan.look.Water.Deep)];
    }

    public override void Check()
    {
        Require(assets.levels.Count > 0, "", "there is no world");
        foreach (var level in assets.gameLevels.Union(assets.captureLevels)) new WorldRules(level.plan).Check();
    }

    private sealed record WorldNames(string[] gameLevels, string[]? captureLevels = null);
}
