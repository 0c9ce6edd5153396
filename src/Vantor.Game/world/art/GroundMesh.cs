/*
 * Builds a tile's land by walking its sides in order: EdgeOf gives the points of a side, AddLip
 * and AddCliff hang turf and rock from them where that side is a cliff, and the points of all
 * sides together become the rim of the top. Everything goes into one MeshBuilder, so a second
 * Build on the same instance would add it all again. Random numbers come from streams keyed by
 * tile and purpose, so a tile rebuilt with the same cliffs gets the same shape.
 */
namespace Vantor;

/// <summary>
/// The ground of one tile: a flat top that meets its neighbours' exactly, and on each side that faces the sea a scalloped
/// lip of turf over a layered cliff. A corner between two such sides is rounded.
/// </summary>
internal sealed class GroundMesh(Island island, Vector2Int tile, TileSides cliffs)
{
    public const float CornerRadius = 1f;

    /// <summary>How far outside the tile the cliff meets the water.</summary>
    public const float Waterline = 0.3f;

    /// <summary>
    /// Purposes select separate random streams: the cliffs of sides 0 to 3 use 3 to 6, clear of the
    /// patches' 2 and of the 1 in PropPlan. What one part draws therefore does not shift the
    /// numbers of another.
    /// </summary>
    private const int PatchPurpose = 2, FirstCliffPurpose = 3;
    private const int ScallopsPerSide = 8, ScallopsPerCorner = 2, StepsPerScallop = 4;
    private const float LipOverhang = 0.3f, LipDepth = 0.3f, ScallopDepth = 0.2f;
    private const float CliffTop = -0.2f, BelowWater = 0.15f, Ledge = 0.09f, Roughness = 0.1f;
    private const int PatchCount = 3, PatchCorners = 20;
    private const float PatchLift = 0.003f, SmallestPatch = 0.6f, LargestPatch = 1.5f, BlotchReach = 1.3f;

    private readonly MeshBuilder m_mesh = new();
    private readonly GroundLook m_look = island.Look.Ground;
    private readonly float m_half = island.TileSize / 2f;

    /// <summary>
    /// Holds for negative tiles as well: an odd negative sum leaves -1, which is not 0 and so still
    /// counts as odd.
    /// </summary>
    private Color Top => (tile.X + tile.Y) % 2 == 0 ? m_look.Top : m_look.OtherTop;

    public Mesh Build()
    {
        AddPatches();
        var outline = new List<Vector2>();
        for (int side = 0; side < TileSides.Count; side++)
        {
            var edge = EdgeOf(side);
            outline.AddRange(edge.Select(point => point.Position));
            if (!cliffs.Has(side)) continue;
            AddLip(edge);
            // Keeps every fourth point, where two scallops meet. A side has 33 points, or 41 with
            // a rounded end, which leaves 9 or 11; both counts are one more than a multiple of
            // four, so the last point is kept and the cliff reaches the end of its side.
            AddCliff([.. edge.Where((_, i) => i % StepsPerScallop == 0)], island.RngFor(tile, FirstCliffPurpose + side));
        }
        // Neighbouring sides both list the point where they meet, which only adds a triangle of no
        // area to the fan.
        AddFan(Vector2.Zero, outline, 0f, Top);
        return m_mesh.Build();
    }

    /// <summary>A point of a wobbly circle whose radius stays below <see cref="BlotchReach"/>.</summary>
    private static Vector2 Blotch(float angle, float phase) => new Vector2(MathF.Cos(angle), MathF.Sin(angle))
        * (1f + 0.16f * MathF.Sin(2f * angle + phase) + 0.1f * MathF.Sin(3f * angle - phase));

    /// <summary>Clockwise along a side, and on round the corner at its end if that is rounded.</summary>
    private List<EdgePoint> EdgeOf(int side)
    {
        Vector2 outward = TileSides.Ways[side], along = TileSides.Ways[(side + 1) % TileSides.Count];
        // Has is asked about -1 for the first side and about Count for the last, so it has to wrap
        // round.
        bool roundStart = cliffs.Has(side) && cliffs.Has(side - 1), roundEnd = cliffs.Has(side) && cliffs.Has(side + 1);
        float start = (roundStart ? CornerRadius : 0f) - m_half, end = m_half - (roundEnd ? CornerRadius : 0f);
        // A side without a cliff needs just its two ends, a straight line that the neighbour's top
        // can share.
        int steps = cliffs.Has(side) ? ScallopsPerSide * StepsPerScallop : 1;

        var edge = new List<EdgePoint>();
        for (int i = 0; i <= steps; i++)
        {
            edge.Add(new(outward * m_half + along * float.Lerp(start, end, i / (float)steps), outward));
        }
        // Starts at 1 because the straight part already ends where the arc begins. With a half
        // size of 4 the straight part stops at 4 outward and 3 along, and the arc about (3, 3)
        // ends at 3 outward and 4 along, which is the first point of the next side.
        for (int i = 1; roundEnd && i <= ScallopsPerCorner * StepsPerScallop; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI / 2f * i / (ScallopsPerCorner * StepsPerScallop));
            var way = outward * cos + along * sin;
            edge.Add(new((outward + along) * end + way * CornerRadius, way));
        }
        return edge;
    }

    private void AddLip(List<EdgePoint> edge)
    {
        const int Rows = 4;
        int first = m_mesh.VertexCount;
        for (int i = 0; i < edge.Count; i++)
        {
            var point = edge[i];
            // The hem hangs 0.3 deep where scallops meet (i = 0, 4, 8) and 0.5 in the middle of
            // each (i = 2, 6). Sides end on a multiple of four, so adjoining lips meet at the same
            // depth.
            float hem = LipDepth + ScallopDepth * MathF.Abs(MathF.Sin(MathF.PI * i / StepsPerScallop));
            // Four vertices per point, from the rim of the top outwards and down. The normals tip
            // from straight up towards level, and the index sums below rely on exactly this number
            // and order.
            m_mesh.Vertex(point.At(0f, 0f), Vector3.Up, Top);
            m_mesh.Vertex(point.At(LipOverhang * 0.6f, -0.04f), point.Outward.OnGround(3f), Top.Lighter(0.14f));
            m_mesh.Vertex(point.At(LipOverhang, -0.19f), point.Outward.OnGround(0.9f), m_look.Lip);
            m_mesh.Vertex(point.At(LipOverhang, -hem), point.Outward.OnGround(0.3f), m_look.Lip);
            for (int row = 1; i > 0 && row < Rows; row++)
            {
                int corner = first + i * Rows + row;
                AddQuad(corner, corner - 1, corner - Rows - 1, corner - Rows);
            }
        }
    }

    // The layers lean outwards on the way down.
    private void AddCliff(List<EdgePoint> edge, Rng rng)
    {
        int layers = m_look.Cliff.Length;
        // Divides the height so that the lowest row ends 0.15 under the water: with the water at
        // -2 and three layers, each is 0.65 thick and the last ends at -2.15.
        float thickness = (CliffTop - island.Look.Water.Level + BelowWater) / layers;
        // Builds a finished array, so the bumps are drawn once. The lower row of one layer is the
        // upper row of the next, and a row evaluated anew on each reading would tear them apart.
        Vector3[] Row(float outwards, float height) => [.. edge.Select((point, i) =>
        {
            // The ends stay put, to meet the next stretch of cliff.
            var bump = i == 0 || i == edge.Count - 1 ? Vector2.Zero : rng.InsideUnitCircle * Roughness;
            return point.At(outwards + bump.X, height + bump.Y);
        })];

        // With three layers the rows stand 0.03, 0.12, 0.21 and 0.3 outside the tile. The top row
        // starts behind the lip, and even a bump of 0.1 downwards only brings it level with the
        // shallowest hem.
        var upper = Row(Waterline - layers * Ledge, CliffTop);
        for (int layer = 0; layer < layers; layer++)
        {
            float outwards = Waterline - (layers - 1 - layer) * Ledge;
            var lower = Row(outwards, CliffTop - (layer + 1) * thickness);
            m_mesh.Faceted = true;
            for (int i = 1; i < edge.Count; i++)
            {
                var color = m_look.Cliff[layer].Darker(rng.Range(0f, 0.07f));
                // Every face gets four vertices of its own, so its shade does not blend into the
                // next.
                int Corner(Vector3 position) => m_mesh.Vertex(position, edge[i].Outward.OnGround(), color);
                AddQuad(Corner(upper[i - 1]), Corner(upper[i]), Corner(lower[i]), Corner(lower[i - 1]));
            }
            m_mesh.Faceted = false;
            upper = lower;
        }
    }

    // Before the top, which then fails the depth test beneath them instead of being painted over.
    private void AddPatches()
    {
        var rng = island.RngFor(tile, PatchPurpose);
        // Goes from the highest patch to the lowest: 0.009, 0.006, 0.003. A look without patch
        // colours gets none, so Pick is not given an empty array.
        for (int patch = PatchCount; patch > 0 && m_look.Patches.Length > 0; patch--)
        {
            float radius = rng.Range(SmallestPatch, LargestPatch), phase = rng.Range(0f, MathF.Tau);
            // Keeps the whole blotch on the tile. With a half size of 4 and a radius of 1.5 the
            // centre lies at most 2.05 out, and the wobble reaches 1.26 radii, or 1.89, further. A
            // stronger wobble needs a larger BlotchReach.
            var center = rng.OnUnitCircle * (m_half - radius * BlotchReach) * rng.Range(0.5f, 1f);
            var outline =
                Enumerable.Range(0, PatchCorners).Select(i => center + Blotch(MathF.Tau * i / PatchCorners, phase) * radius);
            AddFan(center, [.. outline], patch * PatchLift, rng.Pick(m_look.Patches));
        }
    }

    private void AddFan(Vector2 center, List<Vector2> outline, float height, Color color)
    {
        int hub = m_mesh.Vertex(center.OnGround(height), Vector3.Up, color);
        foreach (var point in outline) m_mesh.Vertex(point.OnGround(height), Vector3.Up, color);
        // The remainder leads the last triangle back to the first point, so an outline need not
        // repeat it.
        for (int i = 0; i < outline.Count; i++) m_mesh.Triangle(hub, hub + 1 + i, hub + 1 + (i + 1) % outline.Count);
    }

    private void AddQuad(int a, int b, int c, int d)
    {
        m_mesh.Triangle(a, b, c);
        m_mesh.Triangle(a, c, d);
    }

    private readonly record struct EdgePoint(Vector2 Position, Vector2 Outward)
    {
        public Vector3 At(float outwards, float height) => (Position + Outward * outwards).OnGround(height);
    }
}
