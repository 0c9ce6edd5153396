/*
 * Turns collider bounds into numbered walkable areas, rebuilding _regions in passes that depend on
 * their order. Cover sizes the array and blocks everything, Open marks ground as Unlabelled, then
 * shore and obstacles go back to Blocked. What is still Unlabelled is flooded with region numbers
 * from 1 up, so cells share a number just where a path can join them.
 */
namespace Vantor.Engine;

internal sealed partial class WalkGrid
{
    private const int Unlabelled = int.MaxValue;
    private const int Shore = int.MinValue;

    // Obstacles are measured at this height over the ground.
    private const float KneeHeight = 0.5f;

    private readonly Stack<int> _pending = new();

    /// <summary>Opens the tops of the ground colliders, but for a cell along the shore and a clearance round obstacles.</summary>
    public void Build(List<Collider> ground, List<Collider> obstacles, float clearance)
    {
        Cover(ground);
        foreach (var collider in ground) Open(collider.Bounds);
        // Comes before the obstacles, or the cells round each of them would count as shore and be
        // lost on top of its clearance.
        BlockShore();
        foreach (var obstacle in obstacles) Block(obstacle, clearance);
        int region = Blocked;
        for (int cell = 0; cell < Width * Depth; cell++)
        {
            if (_regions[cell] == Unlabelled) Label(cell, ++region);
        }
    }

    private void Cover(List<Collider> ground)
    {
        var all = ground.Count > 0 ? ground[0].Bounds : default;
        foreach (var collider in ground) all = all.Including(collider.Bounds.Min).Including(collider.Bounds.Max);
        // Leaves a blocked margin, so neighbours can be read without range checks: ground from 0
        // to 10 gives origin -0.5 and width 24, with ground in cells 1 to 20.
        _origin = (Vector2.Round(all.Min.XZ / CellSize) - Vector2.One) * CellSize;
        Height = all.Max.Y;
        (Width, Depth) = Coordinates(all.Max.XZ + new Vector2(3f * CellSize));
        if (_regions.Length < Width * Depth) _regions = new int[2 * Width * Depth];
        Array.Clear(_regions);
    }

    /// <summary>The cells whose centres lie in a rectangle; the ends are excluded.</summary>
    private (int X, int Z, int EndX, int EndZ) CellsIn(Vector2 min, Vector2 max)
    {
        // Half a cell more finds the first centre at or past the edge: with origin -0.5, 0.3 gives
        // cell 2, centred on 0.75.
        var (x, z) = Coordinates(min + new Vector2(CellSize / 2f));
        var (endX, endZ) = Coordinates(max + new Vector2(CellSize / 2f));
        return (Math.Max(x, 1), Math.Max(z, 1), Math.Min(endX, Width - 1), Math.Min(endZ, Depth - 1));
    }

    private void Open(Bounds bounds)
    {
        var cells = CellsIn(bounds.Min.XZ, bounds.Max.XZ);
        for (int z = cells.Z; z < cells.EndZ; z++) _regions.AsSpan(cells.X + z * Width, cells.EndX - cells.X).Fill(Unlabelled);
    }

    private void BlockShore()
    {
        var cells = _regions.AsSpan(0, Width * Depth);
        for (int i = 0; i < cells.Length; i++)
        {
            if (cells[i] == Blocked) continue;
            // Shore still counts as open, so the pass does not eat inwards from cells it has just
            // marked.
            if (!IsOpen(i - 1) || !IsOpen(i + 1) || !IsOpen(i - Width) || !IsOpen(i + Width)) cells[i] = Shore;
        }
        cells.Replace(Shore, Blocked);
    }

    private void Block(Collider obstacle, float clearance)
    {
        ref readonly var shape = ref obstacle.Shape;
        var cells = CellsIn(shape.Bounds.Min.XZ - new Vector2(clearance), shape.Bounds.Max.XZ + new Vector2(clearance));
        for (int z = cells.Z; z < cells.EndZ; z++)
        {
            for (int x = cells.X; x < cells.EndX; x++)
            {
                var knee = CenterOf(x, z).OnGround(Height + KneeHeight);
                if (Vector3.Distance(knee, shape.ClosestPoint(knee)) < clearance) _regions[x + z * Width] = Blocked;
            }
        }
    }

    private void Label(int first, int region)
    {
        for (_pending.Push(first); _pending.TryPop(out int cell);)
        {
            // Four neighbours suffice, as PathFinder steps diagonally only when both cells beside
            // the step are open. The cell itself is listed so that the first gets its number.
            foreach (int next in (ReadOnlySpan<int>)[cell, cell - 1, cell + 1, cell - Width, cell + Width])
            {
                if (_regions[next] != Unlabelled) continue;
                _regions[next] = region;
                _pending.Push(next);
            }
        }
    }
}
