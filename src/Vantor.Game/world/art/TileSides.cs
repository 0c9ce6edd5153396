namespace Vantor;

/// <summary>A set of a tile's sides.</summary>
internal readonly record struct TileSides(int Bits)
{
    public const int Count = 4;

    /// <summary>The way each side faces, clockwise from the far one.</summary>
    public static readonly Vector2Int[] Ways = [Vector2Int.Up, Vector2Int.Right, Vector2Int.Down, Vector2Int.Left];

    public static TileSides All => new((1 << Count) - 1);

    /// <summary>The sides of a tile behind which there is no land.</summary>
    public static TileSides FacingSea(Vector2Int tile, ICollection<Vector2Int> land)
    {
        int bits = 0;
        for (int side = 0; side < Count; side++) bits |= land.Contains(tile + Ways[side]) ? 0 : 1 << side;
        return new(bits);
    }

    /// <summary>Sides count on around the tile, so -1 is the last.</summary>
    public bool Has(int side) => (Bits & 1 << (side + Count) % Count) != 0;
}
