namespace Vantor.Engine;

/// <summary>Where one can walk, as square cells on flat ground. Points are (x, z) in the world.</summary>
internal sealed partial class WalkGrid
{
    public const float CellSize = 0.5f;

    /// <summary>Stands for every region in a search.</summary>
    public const int AnyRegion = -1;

    private const int Blocked = 0;

    // Keeps a point that was moved into a cell off its border, where rounding could put it in the next one.
    private const float Inset = 0.02f;

    // For each cell, the number of the connected area that it lies in. The outermost cells are always blocked.
    private int[] _regions = [];
    private Vector2 _origin;

    public int Width { get; private set; }
    public int Depth { get; private set; }
    public float Height { get; private set; }

    public bool IsOpen(int cell) => _regions[cell] != Blocked;

    public int RegionAt(Vector2 point)
    {
        var (x, z) = Coordinates(point);
        return RegionAt(x, z);
    }

    /// <summary>Only for a point on the grid.</summary>
    public int CellAt(Vector2 point)
    {
        var (x, z) = Coordinates(point);
        return x + z * Width;
    }

    public Vector2 CenterOf(int cell) => CenterOf(cell % Width, cell / Width);

    public bool TryNearest(Vector2 point, float maxDistance, int region, out Vector2 nearest)
    {
        var (x, z) = Coordinates(point);
        (x, z) = (Math.Clamp(x, 0, Width), Math.Clamp(z, 0, Depth));
        nearest = point;
        if (Matches(RegionAt(point), region)) return true;

        bool found = false;
        for (int ring = 0; ring <= Math.Max(Width, Depth) && (ring - 1) * CellSize <= maxDistance; ring++)
        {
            for (int dz = -ring; dz <= ring; dz++)
            {
                for (int dx = -ring; dx <= ring; dx += Math.Abs(dz) == ring ? 1 : 2 * ring)
                {
                    if (!Matches(RegionAt(x + dx, z + dz), region)) continue;
                    var (center, reach) = (CenterOf(x + dx, z + dz), new Vector2(CellSize / 2f - Inset));
                    var candidate = Vector2.ClampNative(point, center - reach, center + reach);
                    float distance = Vector2.Distance(point, candidate);
                    if (distance <= maxDistance) (found, nearest, maxDistance) = (true, candidate, distance);
                }
            }
        }
        return found;
    }

    /// <summary>Whether the straight line between two open points crosses only open cells.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        var (x, z) = Coordinates(from);
        var (endX, endZ) = Coordinates(to);
        var line = to - from;

        // In shares of the line: the length of a cell, and the way to the next border, on each axis.
        var stride = new Vector2(CellSize) / Vector2.Abs(line);
        var toBorder = new Vector2(CellSize / 2f) + (CenterOf(x, z) - from) * new Vector2(MathF.Sign(line.X), MathF.Sign(line.Y));
        var next = toBorder / Vector2.Abs(line);
        float graze = Inset / line.Length();
        var (stepX, stepZ) = (Math.Sign(endX - x), Math.Sign(endZ - z));
        while (x != endX || z != endZ)
        {
            // A line through a corner needs both cells beside it, or it would be clear one way and not the other.
            bool atCorner = x != endX && z != endZ && MathF.Abs(next.X - next.Y) < graze;
            if (atCorner && (RegionAt(x + stepX, z) == Blocked || RegionAt(x, z + stepZ) == Blocked)) return false;
            if (z == endZ || (x != endX && next.X < next.Y)) (x, next.X) = (x + stepX, next.X + stride.X);
            else (z, next.Y) = (z + stepZ, next.Y + stride.Y);
            if (RegionAt(x, z) == Blocked) return false;
        }
        return true;
    }

    /// <summary>Where a short move from an open point ends: what is blocked is followed along its side.</summary>
    public Vector2 Slide(Vector2 from, Vector2 move)
    {
        var to = from + move;
        if (IsClear(from, to)) return to;
        var (alongX, alongZ) = (new Vector2(to.X, from.Y), new Vector2(from.X, to.Y));
        var (first, second) = MathF.Abs(move.X) > MathF.Abs(move.Y) ? (alongX, alongZ) : (alongZ, alongX);
        return IsClear(from, first) ? first : IsClear(from, second) ? second : from;
    }

    private static bool Matches(int found, int wanted) => found != Blocked && (wanted == AnyRegion || found == wanted);

    private int RegionAt(int x, int z) => (uint)x < Width && (uint)z < Depth ? _regions[x + z * Width] : Blocked;

    private Vector2 CenterOf(int x, int z) => _origin + new Vector2(x + 0.5f, z + 0.5f) * CellSize;

    private (int X, int Z) Coordinates(Vector2 point)
    {
        var local = (point - _origin) / CellSize;
        return (Maths.FloorToInt(local.X), Maths.FloorToInt(local.Y));
    }
}
