/*
 * Builds what is seen of one island tile: its ground mesh, shore and props. OnCreate makes the
 * parts that stay as they are, while the ground mesh depends on the tile's cliffs and is left to
 * OnLateFrame. That pass asks the island for the cliffs, rebuilds only on a difference and
 * switches the component off. Reshape switches it on again, so several calls before one late frame
 * cost a single pass.
 */
namespace Vantor;

/// <summary>What is seen of a tile. Nothing is built until it is first shown.</summary>
internal sealed class TileGround(Island island, Vector2Int tile, PropPlan plan) : Component
{
    private MeshRenderer m_renderer = null!;
    /// <summary>
    /// Null until the first late frame, so the first comparison always differs and a mesh is built
    /// even for a tile without cliffs.
    /// </summary>
    private TileSides? m_cliffs;

    public Vector2Int Tile => tile;

    /// <summary>
    /// Brings the cliffs up to date before the next drawing; a whole world opening at once builds each tile once.
    /// </summary>
    public void Reshape() => Enabled = true;

    protected override void OnCreate()
    {
        m_renderer = SceneObject.Add(new MeshRenderer { CastsShadow = false });
        SceneObject.Add(new Shore
        {
            Size = new(island.TileSize + 2f * GroundMesh.Waterline),
            CornerRadius = GroundMesh.CornerRadius,
            FlatTop = new(island.TileSize),
        });
        plan.Trees.ForEach(AddTree);
        AddMerged("Rocks", plan.Rocks, height: 0f, castsShadow: true);
        AddMerged("Scatter", plan.Scatter, height: 0f, castsShadow: false);
        AddMerged("Offshore", plan.Offshore, island.Look.Water.Level, castsShadow: false);
        foreach (var prop in plan.Reefs)
        {
            var foam = new SceneObject("Foam", Transform);
            foam.Transform.LocalPosition = prop.Position.OnGround();
            // A square whose corner radius is half its side is a circle: a radius of 1.5 gives a
            // side of 3.
            foam.Add(new Shore { Size = new(2f * prop.Radius), CornerRadius = prop.Radius });
        }
    }

    protected override void OnLateFrame()
    {
        var cliffs = island.CliffsOf(tile);
        if (cliffs != m_cliffs) m_renderer.Mesh = new GroundMesh(island, tile, cliffs).Build();
        m_cliffs = cliffs;
        Enabled = false;
    }

    // Not merged, so that each can fade by itself.
    private void AddTree(PlacedProp prop)
    {
        var tree = new SceneObject("Tree", Transform);
        tree.Transform.LocalPosition = prop.Position.OnGround();
        (tree.Transform.LocalEulerAngles, tree.Transform.LocalScale) = (new(0f, prop.Turn, 0f), new(prop.Scale));
        tree.Add(new TreeFade(tree.Add(new MeshRenderer { Mesh = prop.Kind.Mesh })));
    }

    private void AddMerged(string name, List<PlacedProp> props, float height, bool castsShadow)
    {
        if (props.Count == 0) return;
        var merged = new MeshBuilder();
        foreach (var prop in props)
        {
            var place = MeshBuilder.Matrix(prop.Position.OnGround(height), new(0f, prop.Turn, 0f), new(prop.Scale));
            // A prop whose mesh no longer fits is left out, and a smaller one after it may still
            // go in.
            if (merged.HasRoomFor(prop.Kind.Mesh)) merged.Add(prop.Kind.Mesh, place);
        }
        new SceneObject(name, Transform).Add(new MeshRenderer { Mesh = merged.Build(), CastsShadow = castsShadow });
    }
}
