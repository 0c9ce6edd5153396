namespace Vantor.Engine;

/// <summary>Answers questions about the walk grid in use, and moves the agents on it once a frame.</summary>
public static class Navigation
{
    // Searches share this many cells a frame. One may overdraw, and the next ones then wait.
    private const int CellsPerFrame = 150;

    private static readonly List<NavUpdate> Updates = [];
    private static int s_cellsLeft;
    private static int s_firstInLine;

    // Where each agent stood after steering, side by side in memory: most pairs are far apart, and telling so should not
    // have to visit both agents.
    private static Vector3[] s_spots = [];

    // The agents on the grid from west to east, with how far east each stands; and every pair that stands too close, first
    // agent in the high half and second in the low one, so that sorting them gives the order of the agents.
    private static int[] s_eastward = [];
    private static float[] s_eastings = [];
    private static readonly List<long> s_closePairs = [];

    internal static List<NavAgent> Agents { get; } = [];
    internal static NavSurface? Surface { get; private set; }

    /// <summary>Rises whenever the grid has changed.</summary>
    internal static int Version { get; private set; }

    /// <summary>The nearest walkable point within a distance along the ground; without one, the point itself.</summary>
    public static bool TryNearestPoint(Vector3 point, float maxDistance, out Vector3 nearest)
    {
        nearest = point;
        if (Surface?.Grid is not { } grid || !grid.TryNearest(point.XZ, maxDistance, WalkGrid.AnyRegion, out var found))
        {
            return false;
        }
        nearest = found.OnGround(grid.Height);
        return true;
    }

    /// <summary>The corners of a way to the reachable point nearest to the goal; none when there is no ground.</summary>
    public static List<Vector3> FindPath(Vector3 from, Vector3 to)
    {
        if (!TryNearestPoint(from, float.MaxValue, out var start)) return [];
        var corners = new List<Vector2>();
        Surface!.Grid.TryNearest(to.XZ, float.MaxValue, Surface.Grid.RegionAt(start.XZ), out var goal);
        Surface.Finder.Find(start.XZ, goal, corners);
        corners.Reverse();
        return corners.ConvertAll(corner => corner.OnGround(start.Y));
    }

    internal static void Use(NavSurface? surface)
    {
        Surface = surface;
        Version++;
    }

    internal static NavUpdate RequestUpdate(NavSurface surface)
    {
        if (Updates is not [.., var last] || last.Surface != surface) Updates.Add(new(surface));
        return Updates[^1];
    }

    /// <summary>Leaves the corners as they are when the searches of this frame are used up.</summary>
    internal static void Plan(NavAgent agent, Vector2 from, Vector2 to, List<Vector2> corners)
    {
        if (s_cellsLeft <= 0) return;
        s_cellsLeft -= Surface!.Finder.Find(from, to, corners);
        s_firstInLine = Agents.IndexOf(agent) + 1;
    }

    internal static void Step()
    {
        foreach (var update in Updates)
        {
            if (update.Surface.IsAlive()) update.Surface.Build();
            update.IsDone = true;
        }
        Updates.Clear();
        if (Time.Delta == 0f || Surface is null) return;

        s_cellsLeft = Math.Min(s_cellsLeft, 0) + CellsPerFrame;
        for (int i = 0, first = s_firstInLine; i < Agents.Count; i++) Agents[(first + i) % Agents.Count].Steer(Time.Delta);
        KeepApart();
    }

    // An agent moves only after it has met every later one, so the spots hold for all the pairs still to come.
    private static void KeepApart()
    {
        int count = Agents.Count;
        FindCloseAgents(count);
        for (int i = 0, next = 0; i < count; i++)
        {
            for (; next < s_closePairs.Count && s_closePairs[next] >> 32 == i; next++)
            {
                Agents[i].KeepApartFrom(Agents[(int)s_closePairs[next]]);
            }
            Agents[i].Move(Time.Delta);
        }
    }

    // In order from west to east, an agent need only be set beside those after it that are within reach eastwards.
    private static void FindCloseAgents(int count)
    {
        if (s_spots.Length < count)
        {
            s_spots = new Vector3[Math.Max(count, 2 * s_spots.Length)];
            (s_eastward, s_eastings) = (new int[s_spots.Length], new float[s_spots.Length]);
        }
        int onGrid = 0;
        float widest = 0f;
        for (int i = 0; i < count; i++)
        {
            var spot = s_spots[i] = Agents[i].Spot;
            if (float.IsNaN(spot.Z)) continue;
            (s_eastward[onGrid], s_eastings[onGrid]) = (i, spot.X);
            widest = MathF.Max(widest, spot.Z);
            onGrid++;
        }
        Array.Sort(s_eastings, s_eastward, 0, onGrid);

        s_closePairs.Clear();
        for (int a = 0; a < onGrid; a++)
        {
            var spot = s_spots[s_eastward[a]];
            for (int b = a + 1; b < onGrid && s_eastings[b] - spot.X < spot.Z + widest; b++)
            {
                var other = s_spots[s_eastward[b]];
                float room = spot.Z + other.Z;
                if ((spot.XY - other.XY).LengthSquared() >= room * room) continue;
                var (first, second) = (Math.Min(s_eastward[a], s_eastward[b]), Math.Max(s_eastward[a], s_eastward[b]));
                s_closePairs.Add((long)first << 32 | (uint)second);
            }
        }
        s_closePairs.Sort();
    }
}
