namespace Vantor;

/// <summary>Converts between world and tile positions. A tile's y runs along the world's z.</summary>
public static class TilemapUtilities
{
    /// <summary>From a tile to the four that share an edge with it, in the order they load.</summary>
    public static readonly IReadOnlyList<Vector2Int> Sides = [Vector2Int.Right, Vector2Int.Left, Vector2Int.Up, Vector2Int.Down];

    internal static readonly FormulaSolver m_mathSolver = new();

    public static TilemapConfig GetConfig(TilemapConfig? config = null) => config ?? GameContent.config.idleArcade.tilemapConfig;

    public static Vector3 TilePosToWorldPos(Vector2Int tile, TilemapConfig? config = null)
    {
        config = GetConfig(config);
        float shift = config.centerOnWorldZero ? 0f : config.tileSize / 2f;
        return new(tile.X * config.tileSize + shift, 0f, tile.Y * config.tileSize + shift);
    }

    public static Vector2Int WorldPosToTilePos(Vector3 point, TilemapConfig? config = null)
    {
        config = GetConfig(config);
        return new(TileAlong(point.X, config), TileAlong(point.Z, config));
    }

    public static Vector3 WorldPosToTilePosCenter(Vector3 point, TilemapConfig? config = null) =>
        TilePosToWorldPos(WorldPosToTilePos(point, config), config);

    // In the centred geometry a point on a border belongs to the tile farther from zero.
    private static int TileAlong(float coordinate, TilemapConfig config)
    {
        float size = config.tileSize;
        if (!config.centerOnWorldZero) return Maths.FloorToInt(coordinate / size);
        float shifted = coordinate >= 0f ? coordinate + size / 2f : coordinate - size / 2f;
        return Maths.RoundToInt((shifted - shifted % size) / size);
    }
}
