/*
 * Stages the unlock pads, a tile as it opens and overhead pictures of whole worlds. The pad shots
 * walk the player to a tile and wait. Opening and WholeWorld each serve two shots, taking the
 * attribute's With value as their second argument.
 */
namespace Vantor.Tools;

internal static class TileShots
{
    [Shot("pad-waiting")]
    private static void Waiting(HeadlessGame game) => game.WalkTo(tile: (0, -1)).Wait(seconds: 1.5f);

    [Shot("pad-paying")]
    private static void Paying(HeadlessGame game) =>
        game.WalkTo(tile: (1, 0)).Wait(seconds: 1).GiveSoft(500).Wait(seconds: 0.6f);

    /// <summary>
    /// The walk ends once the tile is unlocked, and WaitUntil covers an unlock that comes after it.
    /// The given seconds thus count from the unlock, not from the start of the walk.
    /// </summary>
    [Shot("tile-appearing", With = 0.04f)]
    [Shot("tile-appeared", With = 2f)]
    private static void Opening(HeadlessGame game, float seconds) =>
        game.GiveSoft(500).WalkTo(tile: (1, 2), until: () => game.Tile(1, 2).isUnlocked)
            .WaitUntil(() => game.Tile(1, 2).isUnlocked)
            .Wait(seconds);

    [Shot("pad-goal")]
    private static void Goal(HeadlessGame game) => game.WalkTo(tile: (0, 4)).Wait(seconds: 1.5f);

    [Shot("world-1", 1000, 1100, With = 0)]
    [Shot("world-2", 1000, 1100, With = 1)]
    private static void WholeWorld(HeadlessGame game, int world)
    {
        if (world > 0) GameManager.Instance.GoToWorld(world, useHelicopterPoint: false);
        var map = game.Wait(seconds: 3).OpenAllTiles().Wait(seconds: 2).Map;
        // Adds the corner tiles first and halves the world position afterwards, which keeps half
        // tiles: x from -2 to 5 gives 3, then 1.5 tiles.
        var middle = TilemapUtilities.TilePosToWorldPos((map.minXTile + map.maxXTile, map.minYTile + map.maxYTile)) / 2f;
        var camera = ApplicationManager.mainCamera.Transform;
        (ApplicationManager.cameraBrain.Enabled, Scenery.FogEnabled) = (false, false);
        // The rotation must come first, because the position below is worked out from the camera's
        // Forward.
        camera.Rotation = Quaternion.Euler(60f, 0f, 0f);
        camera.Position =
            middle - camera.Forward * 1.7f * Math.Max(map.bounds.X, map.bounds.Y) * TilemapUtilities.GetConfig().tileSize;
    }
}
