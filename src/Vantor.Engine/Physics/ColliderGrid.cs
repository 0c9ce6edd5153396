using System.Runtime.InteropServices;

namespace Vantor.Engine;

/// <summary>
/// Finds the enabled colliders near a place. The grid lies on the ground plane and wraps around, so it covers any
/// world with a fixed number of cells.
/// </summary>
internal static class ColliderGrid
{
    public const int CellsPerSide = 32;
    public const float CellSize = 4f;

    // Room made for each cell when the grid is first used, so that walking into new places seldom allocates.
    private const int EntriesPerCell = 16;

    private static readonly List<Collider> Enabled = [], OnBodies = [], Moved = [];
    private static List<Entry>[]? s_cells;

    // Rises with every change to a cell's entries, so that a search may tell whether its last answer still stands.
    private static int[]? s_cellVersions;
    private static int s_lastId;
    private static int s_lastSearch;

    /// <summary>In the order in which they were enabled.</summary>
    public static List<Collider> All => Enabled;

    /// <summary>Those that belong to a body, or have since they or it were last switched on.</summary>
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

    public static void ForgetBody(Collider collider) => OnBodies.Remove(collider);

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
        var to = CellRange.Covering(bounds);
        if (to == collider.Cells) Rewrite(collider);
        else Move(collider, to);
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
        for (int z = 0; z < range.Depth; z++)
        {
            for (int x = 0; x < range.Width; x++)
            {
                // The layer and bounds are kept in the entry, so that most are passed by without visiting their collider.
                foreach (ref readonly var entry in CollectionsMarshal.AsSpan(Cell(range.At(x, z))))
                {
                    if (!layers.Contains(entry.Layer) || !entry.Bounds.Overlaps(bounds)) continue;
                    var collider = entry.Collider;
                    if (collider.LastSearch == s_lastSearch) continue;
                    collider.LastSearch = s_lastSearch;
                    found.Add(collider);
                }
            }
        }
    }

    /// <summary>
    /// As <see cref="Search"/>, for a collider that searches around itself in every step. Most stand still among
    /// others that do, and while nothing in their cells has changed the last answer stands.
    /// </summary>
    public static List<Collider> SearchAround(Collider own, Bounds bounds, LayerMask layers)
    {
        var range = CellRange.Covering(bounds);
        long stamp = 0;
        for (int i = 0; i < range.Count; i++) stamp += CellVersions[range[i]];
        var last = own.Neighbourhood ??= new();
        if (last.Stamp == stamp && last.Layers == layers && last.Bounds == bounds) return last.Found;
        Search(bounds, layers, last.Found);
        (last.Stamp, last.Layers, last.Bounds) = (stamp, layers, bounds);
        return last.Found;
    }

    private static void Move(Collider collider, CellRange to)
    {
        var from = collider.Cells;
        if (from == to) return;
        for (int i = 0; i < from.Count; i++)
        {
            var cell = Cell(from[i]);
            if (IndexIn(cell, collider) is >= 0 and var index) cell.RemoveAt(index);
            CellVersions[from[i]]++;
        }
        for (int i = 0; i < to.Count; i++)
        {
            Cell(to[i]).Add(EntryOf(collider));
            CellVersions[to[i]]++;
        }
        collider.Cells = to;
    }

    private static void Rewrite(Collider collider)
    {
        var cells = collider.Cells;
        for (int i = 0; i < cells.Count; i++)
        {
            var cell = Cell(cells[i]);
            if (IndexIn(cell, collider) is >= 0 and var index) cell[index] = EntryOf(collider);
            CellVersions[cells[i]]++;
        }
    }

    private static int IndexIn(List<Entry> cell, Collider collider)
    {
        var entries = CollectionsMarshal.AsSpan(cell);
        for (int i = 0; i < entries.Length; i++)
        {
            if (entries[i].Collider == collider) return i;
        }
        return -1;
    }

    private static Entry EntryOf(Collider collider) => new(collider, collider.PlacedBounds, collider.Layer);

    private static int[] CellVersions => s_cellVersions ??= new int[CellsPerSide * CellsPerSide];

    private static List<Entry> Cell(int index) => (s_cells ??= NewCells())[index];

    private static List<Entry>[] NewCells()
    {
        var cells = new List<Entry>[CellsPerSide * CellsPerSide];
        for (int i = 0; i < cells.Length; i++) cells[i] = new(EntriesPerCell);
        return cells;
    }

    /// <summary>Where a collider is, kept in the cell so that a search need not visit those that are elsewhere.</summary>
    private readonly record struct Entry(Collider Collider, Bounds Bounds, int Layer);

    /// <summary>What a collider's last search around itself found, and where and for what it looked.</summary>
    internal sealed class Neighbourhood
    {
        public List<Collider> Found { get; } = [];
        public Bounds Bounds { get; set; }
        public LayerMask Layers { get; set; }
        public long Stamp { get; set; } = -1;
    }
}

/// <summary>A rectangle of the grid's cells that holds none twice.</summary>
internal readonly record struct CellRange(int X, int Z, int Width, int Depth)
{
    private const int Wrap = ColliderGrid.CellsPerSide - 1;

    public static CellRange Empty => default;

    public int Count => Width * Depth;

    public int this[int i] => At(i % Width, i / Width);

    /// <summary>The index of the cell that lies so many cells across and down from the first.</summary>
    public int At(int x, int z) => (X + x & Wrap) + (Z + z & Wrap) * ColliderGrid.CellsPerSide;

    public static CellRange Covering(Bounds bounds)
    {
        const float PerMetre = 1f / ColliderGrid.CellSize, Most = ColliderGrid.CellsPerSide;
        float firstX = MathF.Floor(bounds.Min.X * PerMetre), firstZ = MathF.Floor(bounds.Min.Z * PerMetre);
        float lastX = MathF.Floor(bounds.Max.X * PerMetre), lastZ = MathF.Floor(bounds.Max.Z * PerMetre);
        return new((int)firstX, (int)firstZ, (int)MathF.Min(lastX - firstX + 1f, Most), (int)MathF.Min(lastZ - firstZ + 1f, Most));
    }
}
