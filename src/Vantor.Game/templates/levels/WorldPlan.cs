/*
 * Reads a world file, turns its text map into tiles and counts each tile's steps from the spawn.
 * The constructor's order matters: the spawn can be found only once the tiles are read, and the
 * walk starts from it. Prices are worked out from those steps on each call. A bad cell or a
 * missing spawn throws at once, while a tile cut off from the spawn is accepted here and shows
 * only in ConnectsToSpawn. Openable is a second spread from the spawn, under a test that the
 * caller supplies.
 */
using System.Text.RegularExpressions;

namespace Vantor;

/// <summary>A world's file with its map read: which tiles there are, what is on them and what they cost.</summary>
internal sealed partial class WorldPlan
{
    private const string Sea = ".";
    private const int PriceDigits = 2;

    /// <summary>
    /// The spawn has 0. A tile that cannot be reached has no entry, so ConnectsToSpawn must hold
    /// for a whole district before its automatic prices are asked for.
    /// </summary>
    private readonly Dictionary<Vector2Int, int> m_stepsFromSpawn;

    public WorldPlan(string name)
    {
        fileName = $"worlds/{name}.json";
        file = ContentJson.Read<WorldFile>(fileName);
        look = WorldLook.Load(file.look);
        foreach (var (row, line) in file.map.Index())
        {
            // Empty pieces are dropped, so extra spaces may line up the columns; a sea cell must
            // still be written out to keep its place.
            foreach (var (column, cell) in line.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index())
            {
                // Rows run downward while y runs upward: with topLeft (-3, 4), column 2 of row 1
                // is (-1, 3).
                var position = file.topLeft + (column, -row);
                if (cell != Sea) tiles[position] = ReadCell(cell, position);
            }
        }
        m_stepsFromSpawn = WalkFrom(Find(LevelPoint.Spawn).tile.position);
    }

    public string fileName { get; }
    public WorldFile file { get; }
    public WorldLook look { get; }
    public Dictionary<Vector2Int, TilePlan> tiles { get; } = [];

    /// <summary>
    /// Cells with the same legend key share one entry, so the same feature object can come up with
    /// several tiles.
    /// </summary>
    public IEnumerable<(TilePlan tile, TileFeature feature)> features =>
        tiles.Values.SelectMany(tile => tile.entry.features.Select(feature => (tile, feature)));

    /// <summary>Where a point that every world has is marked.</summary>
    public (TilePlan tile, TileFeature feature) Find(LevelPoint point) =>
        features.Where(found => found.feature.marks == point).ToList() is [var only]
        ? only
        : throw new ContentException(fileName, "legend", $"expected exactly one {point} point on the map");

    public bool ConnectsToSpawn(TilePlan tile) => m_stepsFromSpawn.ContainsKey(tile.position);

    /// <summary>Before the coefficients for task stations and traders.</summary>
    public ulong PriceOf(TilePlan tile) => tile.entry.price ?? AutomaticPriceOf(tile);

    /// <summary>
    /// The district's price times its growth for each step beyond the district's nearest tile,
    /// rounded to two leading digits. With price 100 and growth 1.5, a tile three steps beyond the
    /// nearest gives 337.5, which becomes 340.
    /// </summary>
    public ulong AutomaticPriceOf(TilePlan tile)
    {
        var district = file.districts.GetAt(tile.district).Value;
        // Returns before the logarithm below, which has no finite value for 0.
        if (district.price == 0) return 0;
        int nearest = tiles.Values.Where(other => other.district == tile.district).Min(other => m_stepsFromSpawn[other.position]);
        double price = district.price * Math.Pow(district.growth, m_stepsFromSpawn[tile.position] - nearest);
        // The unit is the place value of the second digit: 10 for 337.5, and 1 for anything under
        // 100. Math.Round takes halves to the even number, so 345 becomes 340 and 355 becomes 360.
        double unit = Math.Pow(10, Math.Max(0, Math.Floor(Math.Log10(price)) + 1 - PriceDigits));
        return (ulong)(Math.Round(price / unit) * unit);
    }

    /// <summary>
    /// The tiles that a player can open by and by, from the spawn outward, passing the gates that a test allows. The test
    /// may only pass more tiles as more are open, so the order in which they open changes nothing.
    /// </summary>
    public HashSet<Vector2Int> Openable(Func<TilePlan, IReadOnlySet<Vector2Int>, bool> canOpen)
    {
        HashSet<Vector2Int> open = [Find(LevelPoint.Spawn).tile.position];
        // Repeats until a whole pass opens nothing. The spawn is already in the set, so the first
        // pass always runs.
        for (int before = 0; before != open.Count;)
        {
            before = open.Count;
            foreach (var tile in tiles.Values)
            {
                if (IsNext(tile)) open.Add(tile.position);
            }
        }
        return open;

        // The caller's test comes last, so it is asked only about closed tiles that touch an open
        // one.
        bool IsNext(TilePlan tile) =>
            !open.Contains(tile.position) && TilemapUtilities.Sides.Any(side => open.Contains(tile.position + side)) && canOpen(
                tile, open);
    }

    /// <summary>
    /// The zone is a single digit, and what follows belongs to the key: "b3x" is district b, zone
    /// 3, key x, while "a12" is zone 1 with key 2. "a-" has neither zone nor key.
    /// </summary>
    [GeneratedRegex(@"^(?<district>[a-z])(?<zone>\d|-)(?<key>\w*)$")]
    private static partial Regex CellPattern();

    private TilePlan ReadCell(string cell, Vector2Int position)
    {
        var parts = CellPattern().Match(cell);
        if (!parts.Success)
        {
            throw Fault("expected a district's letter, a spawn zone's digit or '-', then a legend key or nothing");
        }
        // The number is the district's place in the file, so reordering the districts renumbers
        // them; GetAt in AutomaticPriceOf relies on the same order.
        int district = file.districts.IndexOf(parts.Groups["district"].Value[0]);
        if (district < 0) throw Fault("there is no such district");
        int zone = int.TryParse(parts.Groups["zone"].Value, out int digit) ? digit : TileZoneInfos.NoZone;
        string key = parts.Groups["key"].Value;
        return new(
            position,
            district,
            zone,
            key == "" ? new() : file.legend.GetValueOrDefault(key) ?? throw Fault("the legend has no such key"));

        ContentException Fault(string reason) => new(fileName, $"'{cell}' at {position}", reason);
    }

    /// <summary>
    /// Goes breadth first, and TryAdd keeps only the first visit, so each count is the shortest way
    /// over shared sides.
    /// </summary>
    private Dictionary<Vector2Int, int> WalkFrom(Vector2Int start)
    {
        var steps = new Dictionary<Vector2Int, int> { [start] = 0 };
        Queue<Vector2Int> waiting = new([start]);
        while (waiting.TryDequeue(out var here))
        {
            foreach (var next in TilemapUtilities.Sides.Select(side => here + side))
            {
                if (tiles.ContainsKey(next) && steps.TryAdd(next, steps[here] + 1)) waiting.Enqueue(next);
            }
        }
        return steps;
    }
}
