namespace Vantor;

/// <summary>Something that stands in the way, and faces the viewer unless it is turned.</summary>
internal abstract class FixtureFeature : TileFeature
{
    private const float Height = 2.5f;

    /// <summary>Between what is solid and the middle of a path.</summary>
    private const float PathRoom = 0.9f;

    protected FixtureFeature() => yaw = 180f;

    /// <summary>What cannot be walked through, in x and z of the feature's own space.</summary>
    protected abstract Rect[] solids { get; }

    /// <summary>The models that it names.</summary>
    protected abstract string[] models { get; }

    protected virtual string[] terms => [];

    internal sealed override void Build(Tile tile, Transform anchor)
    {
        var solid = ObstacleTemplate.At(anchor, tile);
        foreach (var area in solids)
        {
            solid.Add(new BoxCollider { Center = area.Center.OnGround(Height / 2f), Size = area.Size.OnGround(Height) });
        }

        Furnish(tile, anchor);
    }

    internal override string? FindFault(WorldPlan world, TilePlan tile)
    {
        if (models.FirstOrDefault(name => !Model.Exists(name)) is { } model) return $"there is no model {model}";
        if (terms.FirstOrDefault(term => !Terms.Has(term)) is { } missing) return $"there is no term {missing}";
        return TilemapUtilities.Sides.Any(side => world.tiles.ContainsKey(tile.position + side) && Blocks(side))
            ? "something solid stands on the path to a neighbour"
            : null;
    }

    protected static Rect Area(float x, float z, float width, float depth) => new(x - width / 2f, z - depth / 2f, width, depth);

    protected abstract void Furnish(Tile tile, Transform anchor);

    // The outer half of the path: nearer the middle, the player can walk around.
    private bool Blocks(Vector2 side)
    {
        float half = TilemapUtilities.GetConfig().tileSize / 2f;
        var intoOwn = Quaternion.Euler(0f, -yaw, 0f);
        return Enumerable.Range((int)(half / 2f), (int)(half / 2f) + 1)
            .Select(step => (intoOwn * (side * step - at).OnGround()).XZ)
            .Any(point => solids.Any(area =>
                Vector2.LessThanAll(Vector2.Abs(point - area.Center), area.Size / 2f + new Vector2(PathRoom))));
    }
}
