namespace Vantor;

/// <summary>A world as a square picture with one pixel for each tile, painted from its template and the save.</summary>
public sealed class Minimap
{
    /// <summary>The side of a tile where the picture is shown.</summary>
    public const float UnitsPerTile = 100f;

    public static readonly Color LockedColor = new(0.035f, 0.1085f, 0.35f);

    public readonly int index;
    public readonly Tilemap tilemap;
    public readonly PixelTexture mapTexture;
    public readonly Vector2 pixelSize;

    /// <summary>The tile position of the bottom left pixel.</summary>
    public readonly Vector2Int offset;

    public Minimap(int index)
    {
        this.index = index;
        tilemap = ApplicationManager.assets.levels[index].tilemap;

        // A pixel of margin all round, and the shorter side centred.
        var (width, height) = tilemap.bounds + (2, 2);
        int side = Math.Max(width, height);
        offset = new(tilemap.minXTile - (side - width) / 2 - 1, tilemap.minYTile - (side - height) / 2 - 1);
        mapTexture = new(side, side) { Smooth = false };
        pixelSize = new(side * UnitsPerTile);

        var saved = ApplicationManager.datas.tileSaves[index];
        foreach (var (position, tile) in tilemap.tiles)
        {
            Paint(position, saved.GetValueOrDefault(position).unlocked ? tile.tileColor : LockedColor);
        }
    }

    public void Paint(Vector2Int tile, Color color) => mapTexture[tile.X - offset.X, tile.Y - offset.Y] = color;

    /// <summary>From the shown picture's bottom left corner to that of a tile.</summary>
    public Vector2 PlaceOf(Vector2Int tile) => (Vector2)(tile - offset) * UnitsPerTile;
}
