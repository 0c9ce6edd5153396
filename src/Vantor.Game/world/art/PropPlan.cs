/*
 * Draws a tile's props at construction and leaves them in four lists that do not change
 * afterwards. For each kind of prop, Place pairs a finder of random spots with a test of whether
 * the prop suits the spot, and the tests look at what the lists already hold. One random stream
 * seeded by the tile serves all of it, so a plan can be repeated, but changing the order or number
 * of draws moves everything drawn later.
 */
namespace Vantor;

/// <summary>Where a tile's props stand: clear of its clearings, of each other, and of the paths to its neighbours.</summary>
internal sealed class PropPlan
{
    /// <summary>Half the width of the path from the middle of a tile to each neighbour.</summary>
    public const float PathHalfWidth = 2f;

    private const int Purpose = 1, Attempts = 8;
    private const float SmallestScale = 0.85f, LargestScale = 1.2f;
    private const float EdgeMargin = 0.3f, CoastDepth = 0.5f, ScatterGap = 0.7f;

    /// <summary>A tree's crown reaches this far beyond its foot.</summary>
    private const float Crown = 0.55f;

    /// <summary>The camera looks from the near side, so a tree hides about this much ground behind it.</summary>
    private const float HiddenBehindTree = 2f;

    private const float NearestOffshore = 2.2f, FarthestOffshore = 5f;

    private readonly Island m_island;
    private readonly Vector2Int m_tile;
    private readonly IReadOnlyList<Clearing> m_clearings;
    /// <summary>
    /// Judged by every tile the world has, open or not, so paths are kept free towards neighbours
    /// that have yet to appear.
    /// </summary>
    private readonly TileSides m_coast;
    private readonly Rng m_rng;
    private readonly float m_half;

    public PropPlan(Island island, Vector2Int tile, IReadOnlyList<Clearing> clearings)
    {
        (m_island, m_tile, m_clearings) = (island, tile, clearings);
        (m_coast, m_rng, m_half) = (island.CoastOf(tile), island.RngFor(tile, Purpose), island.TileSize / 2f);
        // Trees and rocks come first because scatter is tested against both. Markings share the
        // Scatter list and go in before the rest of it.
        Place(island.Look.Trees, Trees, AlongAnEdge, SuitsTree);
        Place(island.Look.Rocks, Rocks, AlongAnEdge, prop => SuitsSolid(prop, 0f));
        if (island.Look.Markings is { } markings) Place(markings, Scatter, Anywhere, prop => SuitsScatter(prop, flat: true));
        Place(island.Look.Scatter, Scatter, Anywhere, prop => SuitsScatter(prop, flat: false));
        Place(island.Look.Offshore, Offshore, OffAnEdge, SuitsOffshore);
    }

    public List<PlacedProp> Trees { get; } = [];
    public List<PlacedProp> Rocks { get; } = [];
    public List<PlacedProp> Scatter { get; } = [];
    public List<PlacedProp> Offshore { get; } = [];

    /// <summary>What stands in the way on land.</summary>
    public IEnumerable<PlacedProp> Solids => Trees.Concat(Rocks);

    /// <summary>What stands in the way at sea.</summary>
    public IEnumerable<PlacedProp> Reefs => Offshore.Where(prop => prop.Radius > 0f);

    private static bool IsApart(PlacedProp prop, IEnumerable<PlacedProp> others, float gap) =>
        others.All(other => Vector2.Distance(other.Position, prop.Position) >= other.Radius + prop.Radius + gap);

    private void Place(PropSet set, List<PlacedProp> placed, Func<float, Vector2> findSpot, Func<PlacedProp, bool> suits)
    {
        for (int left = set.CountFor(m_rng); left > 0; left--)
        {
            var prop = new PlacedProp(set.Pick(m_rng), default, m_rng.Range(0f, 360f), m_rng.Range(SmallestScale, LargestScale));
            // Kind, turn and scale stay fixed while up to eight spots are tried. Evaluation is
            // lazy: Take stops at the first spot that suits, so no more numbers are drawn, and a
            // prop that finds none is left out.
            placed.AddRange(Enumerable.Range(0, Attempts)
                .Select(_ => prop with { Position = findSpot(prop.Radius) }).Where(suits).Take(1));
        }
    }

    private float Across(float margin) => m_rng.Range(margin - m_half, m_half - margin);

    private Vector2 FromEdge(float outwards, float margin)
    {
        Vector2 way = m_rng.Pick(TileSides.Ways);
        // Swapping the parts of an axis-aligned way gives a line along that edge. Its sign does
        // not matter, as Across is symmetric about the middle.
        return way * (m_half + outwards) + new Vector2(way.Y, way.X) * Across(margin);
    }

    private Vector2 Anywhere(float radius) => new(Across(radius + EdgeMargin), Across(radius + EdgeMargin));

    /// <summary>
    /// Measured from the edge inwards: with a half size of 4 and a radius of 0.5 the centre lies
    /// 2.7 to 3.2 from the middle, leaving at least 0.3 of ground outside the prop.
    /// </summary>
    private Vector2 AlongAnEdge(float radius) =>
        FromEdge(-radius - EdgeMargin - m_rng.Range(0f, CoastDepth), radius + EdgeMargin);

    private Vector2 OffAnEdge(float radius) => FromEdge(m_rng.Range(NearestOffshore, FarthestOffshore), radius + NearestOffshore);

    /// <summary>
    /// Compares rim with rim, so touching is allowed. Only a flat prop may ignore a clearing, and
    /// only one that allows markings.
    /// </summary>
    private bool IsClear(Vector2 point, float radius, bool flat = false) => m_clearings.All(clearing =>
        flat && clearing.AllowsMarkings || Vector2.Distance(clearing.Center, point) >= clearing.Radius + radius);

    private bool SuitsTree(PlacedProp prop)
    {
        // By the coast means in the outer quarter of the tile on a side that faces the sea, so a
        // tile without coast gets no trees. On side 2 a tree must also stand well to the left or
        // right.
        bool IsByCoast(int side) => m_coast.Has(side) && Vector2.Dot(prop.Position, TileSides.Ways[side]) > m_half / 2f;
        bool IsInNearCorner() => MathF.Abs(prop.Position.X) > m_half / 2f;
        return (IsByCoast(0) || IsByCoast(1) || IsByCoast(3) || IsByCoast(2) && IsInNearCorner())
            && SuitsSolid(prop, Crown)
            && IsClear(prop.Position + new Vector2(0f, HiddenBehindTree), prop.Radius);
    }

    private bool SuitsSolid(PlacedProp prop, float overhang)
    {
        for (int side = 0; side < TileSides.Count; side++)
        {
            Vector2 way = TileSides.Ways[side];
            // The nearest point on the path from the middle towards this side; behind the middle
            // it is the middle itself. For the way (0, 1), a prop of radius 0.5 at (1.5, 3) is 1.5
            // from the path and fails the required 2.5, while at (1.5, -3) it is about 3.35 away
            // and passes.
            var onPath = way * MathF.Max(0f, Vector2.Dot(prop.Position, way));
            if (!m_coast.Has(side) && Vector2.Distance(onPath, prop.Position) < PathHalfWidth + prop.Radius) return false;
        }
        // Two trees keep 1.1 between their feet, one crown each; a rock keeps 0.55 from trees and
        // other rocks.
        return IsClear(prop.Position, prop.Radius + overhang) && IsApart(prop, Solids, Crown + overhang);
    }

    /// <summary>
    /// The first test cuts off the tile's corners, whether rounded or not: with a half size of 4
    /// the limit is about 4.66 from the middle. A prop of no radius still keeps 0.3 from clearings.
    /// </summary>
    private bool SuitsScatter(PlacedProp prop, bool flat) =>
        prop.Position.Length() < m_half * MathF.Sqrt(2f) - GroundMesh.CornerRadius
        && IsClear(prop.Position, MathF.Max(prop.Radius, EdgeMargin), flat)
        && IsApart(prop, Solids, EdgeMargin)
        && IsApart(prop, Scatter, ScatterGap);

    private bool SuitsOffshore(PlacedProp prop)
    {
        // Finds the square of sea the prop falls in: with tiles of 8, a spot 7 to the side rounds
        // to one tile over. The first way from there that leads to land names the furnishing tile,
        // so of several shores round one square just one passes.
        var step = Vector2.Round(prop.Position / m_island.TileSize);
        var cell = m_tile + new Vector2Int((int)step.X, (int)step.Y);

        // One shore alone furnishes a square of sea, or the props of several would stand in each other.
        var furnisher = cell + Array.Find(TileSides.Ways, way => m_island.HasTile(cell + way));
        return !m_island.HasTile(cell) && furnisher == m_tile && IsApart(prop, Offshore, NearestOffshore);
    }
}
