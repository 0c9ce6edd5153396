namespace Vantor.Engine;

/// <summary>
/// Finds the enabled colliders near a place. The grid lies on the ground plane and wraps around, so it covers any
/// world with a fixed number of cells.
/// </summary>
internal static class ColliderGrid
{
    public const int CellsPerSide = 32;
    public const float CellSize = 4f;

    private static readonly List<Collider> Enabled = [], OnBodies = [], Moved = [];
    private static List<Collider>?[]? s_cells;
    private static int s_lastId;
    private static int s_lastSearch;

    /// <summary>In the order in which they were enabled.</summary>
    public static List<Collider> All => Enabled;

    /// <summary>Those that belong to a body, or have since they were enabled.</summary>
    public static List<Collider> Carried => OnBodies;

    /// <returns>A number that no collider has had before.</returns>
    public static int Add(Collider collider)
    {
        Enabled.Add(collider);
        return ++s_lastId;
    }

    public static void NoteBody(Collider collider)
    {
        if (!OnBodies.Contains(collider)) OnBodies.Add(collider);
    }

    public static void NoteMove(Collider collider)
    {
        if (!collider.MoveIsNoted) Moved.Add(collider);
        collider.MoveIsNoted = true;
    }

    public static void Remove(Collider collider)
    {
        Enabled.Remove(collider);
        OnBodies.Remove(collider);
        Move(collider, CellRange.Empty);
    }

    public static void Place(Collider collider, Bounds bounds)
    {
        collider.PlacedBounds = bounds;
        Move(collider, CellRange.Covering(bounds));
    }

    /// <summary>Anything may have moved a transform, so this comes before a round of searches.</summary>
    public static void FollowTransforms()
    {
        foreach (var collider in Moved)
        {
            collider.MoveIsNoted = false;
            if (collider.IsRunning) collider.Follow();
        }
        Moved.Clear();
    }

    /// <summary>Replaces the list's content with the colliders whose bounds overlap the given ones.</summary>
    public static void Search(Bounds bounds, LayerMask layers, List<Collider> found)
    {
        found.Clear();
        s_lastSearch++;
        var range = CellRange.Covering(bounds);
        for (int i = 0; i < range.Count; i++)
        {
            foreach (var collider in Cell(range[i]))
            {
                if (collider.LastSearch == s_lastSearch || !layers.Contains(collider.SceneObject.Layer)) continue;
                collider.LastSearch = s_lastSearch;
                if (collider.PlacedBounds.Overlaps(bounds)) found.Add(collider);
            }
        }
    }

    private static void Move(Collider collider, CellRange to)
    {
        var from = collider.Cells;
        if (from == to) return;
        for (int i = 0; i < from.Count; i++) Cell(from[i]).Remove(collider);
        for (int i = 0; i < to.Count; i++) Cell(to[i]).Add(collider);
        collider.Cells = to;
    }

    private static List<Collider> Cell(int index) => (s_cells ??= new List<Collider>?[CellsPerSide * CellsPerSide])[index] ??= [];
}

/// <summary>A rectangle of the grid's cells that holds none twice.</summary>
internal readonly record struct CellRange(int X, int Z, int Width, int Depth)
{
    private const int Wrap = ColliderGrid.CellsPerSide - 1;

    public static CellRange Empty => default;

    public int Count => Width * Depth;

    public int this[int i] => (X + i % Width & Wrap) + (Z + i / Width & Wrap) * ColliderGrid.CellsPerSide;

    public static CellRange Covering(Bounds bounds)
    {
        var first = Vector2.Round(bounds.Min.XZ / ColliderGrid.CellSize, MidpointRounding.ToNegativeInfinity);
        var last = Vector2.Round(bounds.Max.XZ / ColliderGrid.CellSize, MidpointRounding.ToNegativeInfinity);
        var size = Vector2.Min(last - first + Vector2.One, new(ColliderGrid.CellsPerSide));
        return new((int)first.X, (int)first.Y, (int)size.X, (int)size.Y);
    }
}
