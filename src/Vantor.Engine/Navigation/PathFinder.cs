namespace Vantor.Engine;

/// <summary>A best-first search over a walk grid, with buffers that are kept from one search to the next.</summary>
internal sealed class PathFinder(WalkGrid grid)
{
    // Overrating the way still to go gives slightly longer paths for far fewer cells looked at.
    private const float Greed = 1.5f;
    private const float Diagonal = 1.4142f;

    private readonly PriorityQueue<int, float> _open = new();
    private Node[] _nodes = [];
    private int _search;

    /// <summary>Fills the list with the corners of a way between two points of one region, the goal first.</summary>
    /// <returns>How many cells it had to look at.</returns>
    public int Find(Vector2 from, Vector2 to, List<Vector2> corners)
    {
        if (_nodes.Length < grid.Width * grid.Depth) _nodes = new Node[2 * grid.Width * grid.Depth];
        int start = grid.CellAt(from), goal = grid.CellAt(to), visited = 0;
        _open.Clear();
        _nodes[start] = new() { Search = ++_search, Parent = start };
        for (int cell = start; cell != goal; cell = _open.Dequeue())
        {
            if (_nodes[cell].Done) continue;
            Expand(cell, to);
            visited++;
        }

        corners.Clear();
        corners.Add(to);
        for (int cell = goal; cell != start; cell = _nodes[cell].Parent)
        {
            if (!grid.IsClear(corners[^1], grid.CenterOf(_nodes[cell].Parent))) corners.Add(grid.CenterOf(cell));
        }
        if (!grid.IsClear(from, corners[^1])) corners.Add(grid.CenterOf(start));
        return visited;
    }

    private void Expand(int cell, Vector2 goal)
    {
        _nodes[cell].Done = true;
        for (int row = -grid.Width; row <= grid.Width; row += grid.Width)
        {
            for (int column = -1; column <= 1; column++)
            {
                // The two cells beside a diagonal step must be open too.
                int next = cell + row + column;
                if (!grid.IsOpen(next) || !grid.IsOpen(cell + row) || !grid.IsOpen(cell + column)) continue;
                float cost = _nodes[cell].Cost + WalkGrid.CellSize * (row != 0 && column != 0 ? Diagonal : 1f);
                ref var node = ref _nodes[next];
                if (node.Search == _search && (node.Done || node.Cost <= cost)) continue;
                node = new() { Search = _search, Parent = cell, Cost = cost };
                _open.Enqueue(next, cost + Greed * Vector2.Distance(grid.CenterOf(next), goal));
            }
        }
    }

    private struct Node
    {
        public int Search;
        public int Parent;
        public float Cost;
        public bool Done;
    }
}
