namespace Vantor.Tools;

internal static class TileShots
{
    [Shot("world-1", 1000, 1100, With = 0)]
    private static void WholeWorld(HeadlessGame game, int world)
    {
        if (world > 0) GameManager.Instance.GoToWorld(world, useHelicopterPoint: false);
        var map = game.Wait(seconds: 3).OpenAllTiles().Wait(seconds: 2).Map;
        var middle = TilemapUtilities.TilePosToWorldPos((map.minXTile + map.maxXTile, map.minYTile + map.maxYTile)) / 2f;
        var camera = ApplicationManager.mainCamera.Transform;
        (ApplicationManager.cameraBrain.Enabled, Scenery.FogEnabled) = (false, false);
        camera.Rotation = Quaternion.Euler(60f, 0f, 0f);
        camera.Position =
            middle - camera.Forward * 1.7f * Math.Max(map.bounds.X, map.bounds.Y) * TilemapUtilities.GetConfig().tileSize;
    }
}
