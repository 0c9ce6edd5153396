namespace Vantor.Game.Tests;

/// <summary>A small world that stays the same however the game's own are tuned. The spawn is tile (0, 0).</summary>
internal static class TestWorld
{
    public const string Text = """
        {
          "biome": "meadow", "look": "plant", "topLeft": [-1, 3],
          "map": [
            "a0  a0  a0",
            ".   b-  .",
            ".   b-  b-C",
            "b-N a-S b-X b-Y",
            ".   b-G .",
          ],
          "districts": { "a": { "name": "Free" }, "b": { "name": "Paid", "price": 1000, "growth": 1.333 } },
          "legend": {
            "S": { "features": [
              { "kind": "Point", "point": "Spawn" }, { "kind": "Point", "point": "FirstRun" },
              { "kind": "Point", "point": "Arrival" }, { "kind": "Point", "point": "FirstEnemy" },
              { "kind": "Point", "point": "Heal" }, { "kind": "Point", "point": "Incubator" },
              { "kind": "Point", "point": "SkinShop" }, { "kind": "Point", "point": "Arena" },
            ] },
            "C": { "price": 77 },
            "X": { "price": 500, "saveVersion": 0 },
            "Y": { "price": 0, "features": [{ "kind": "OtherTileGate", "other": [0, 1] }] },
            "N": { "price": 0, "features": [{ "kind": "TileCountGate", "tiles": 2 }] },
            "G": { "features": [{ "kind": "TileCountGate", "tiles": 4 }] },
          },
        }
        """;

    /// <summary>Launches, or restarts, with this world in place of the first.</summary>
    public static HeadlessGame InTestWorld(this HeadlessGame game, string text = Text)
    {
        game.Quit().EditContent("worlds/test.json", _ => text).Launch();
        var plan = new WorldPlan("test");
        new WorldRules(plan).Check();
        GameContent.assets.gameLevels[0] = new(plan);

        // Past the first run, so that no wild creature comes between the player and the pads.
        ApplicationManager.datas.currencyDictionary[Currency.Type.PlayerXP] = (ulong)GameContent.config.idleArcade.xpToLevelUp;
        return game.EnterWorld();
    }

    public static PriceCondition Price(this Tile tile) => tile.unlockConditions.OfType<PriceCondition>().Single();

    /// <summary>What the tile's pad says, or null while it shows none.</summary>
    public static string? PadText(this Tile tile) => tile.currencyTileUnlocker is { IsRunning: true, m_unlockDisplay: var label }
        ? label.m_unlockConditionText.Text + label.m_unlockConditionTextFull.Text
        : null;
}
