/*
 * Shoots the five worlds twice each, once as a whole from high above and once at the start of a
 * fight. Both kinds go through Enter, which grants experience, travels to the world and opens its
 * tiles. The world number counts from zero and also picks the row in Teams, so a new world needs a
 * row there as well as its attributes.
 */
namespace Vantor.Tools;

/// <summary>Each world from above, and as it is played.</summary>
internal static class WorldShots
{
    /// <summary>
    /// Must exceed the distance from Overview's camera to the ground, which grows with the map, or
    /// the far parts are cut away.
    /// </summary>
    private const float FarClip = 600f;

    /// <summary>A team that a player might have in each world.</summary>
    private static readonly string[][] Teams =
    [
        ["brazzik", "tubbin"],
        ["brazzarn", "oakward", "hoolume"],
        ["pyrrovar", "oarlark", "tuskelin", "oakward"],
        ["glacivar", "ottlorion", "peppyre", "cindervane", "timberdin"],
        ["rumbulus", "ottlorion", "habanix", "cordrel", "glacivar"],
    ];

    [Shot("world-1", 1100, 1100, With = 0)]
    [Shot("world-2", 1100, 1100, With = 1)]
    [Shot("world-3", 1100, 1100, With = 2)]
    [Shot("world-4", 1100, 1100, With = 3)]
    [Shot("world-5", 1100, 1100, With = 4)]
    private static void Overview(HeadlessGame game, int world)
    {
        var map = Enter(game, world).Map;
        foreach (var canvas in SceneTree.FindAll<Canvas>()) canvas.Enabled = false;
        // Halving comes after the conversion to world space, so half tiles survive: columns -2 to
        // 3 add up to 1, which ends as half a tile.
        var middle = TilemapUtilities.TilePosToWorldPos((map.minXTile + map.maxXTile, map.minYTile + map.maxYTile - 1)) / 2f;
        // The camera brain is switched off before the camera is placed, so that it does not move
        // it again.
        var camera = ApplicationManager.mainCamera.Transform;
        (ApplicationManager.cameraBrain.Enabled, Scenery.FogEnabled) = (false, false);
        ApplicationManager.mainCamera.FarClip = FarClip;
        camera.Rotation = Quaternion.Euler(80f, 0f, 0f);
        // The distance follows the longer side of the map: 20 tiles put the camera 33 tile lengths
        // from the middle.
        camera.Position =
            middle - camera.Forward * 1.65f * Math.Max(map.bounds.X, map.bounds.Y) * TilemapUtilities.GetConfig().tileSize;
    }

    [Shot("world-1-playing", With = 0)]
    [Shot("world-2-playing", With = 1)]
    [Shot("world-3-playing", With = 2)]
    [Shot("world-4-playing", With = 3)]
    [Shot("world-5-playing", With = 4)]
    private static void Playing(HeadlessGame game, int world)
    {
        // The team gets the lowest level of zone 1's spawn range, and is set before the world is
        // entered.
        game.WithTeam(GameContent.assets.levels[world].biomesInfo.Zone(1).spawnLevelRange.X, Teams[world]).EvolveTeam();
        // Six seconds give the spawners time to fill; First throws if none has spawned anything.
        var zone = Enter(game, world).Wait(seconds: 6).Map.areaSpawnerDictionary.Values.First(one => one.tavvikSpawnedCount > 0);
        // Picks the largest group in that zone, then walks towards it until the fight begins.
        var camp = zone.currentTavvikOwnerList.MaxBy(one => one.tavvikGroup.linkedTavviks.Count)!;
        game.WalkTo(camp.position, until: () => game.Owner.isInFight).Wait(seconds: 0.25f);
    }

    private static HeadlessGame Enter(HeadlessGame game, int world)
    {
        // Grants more for later worlds: world 0 gets one level's worth of experience, world 4 five
        // times that.
        ApplicationManager.AddCurrency(Currency.Type.PlayerXP, (ulong)(GameContent.config.idleArcade.xpToLevelUp * (1 + world)));
        game.WithoutObjectives();
        GameManager.Instance.GoToWorld(world, useHelicopterPoint: false);
        return game.Wait(seconds: 3).OpenAllTiles().Wait(seconds: 2);
    }
}
