namespace Vantor;

/// <summary>Dresses the tiles of one placed world, and joins those that have appeared into one piece of land.</summary>
/// <param name="tiles">Every tile that the world has, open or not.</param>
public sealed class Island(WorldLook look, float tileSize, IEnumerable<Vector2Int> tiles)
{
    private const float ObstacleHeight = 3f;

    private readonly HashSet<Vector2Int> m_tiles = [.. tiles];
    private readonly Dictionary<Vector2Int, TileGround> m_joined = [];

    public WorldLook Look => look;
    public float TileSize => tileSize;

    /// <summary>
    /// Gives a tile its ground and props. Both objects stand at the middle of the tile, unturned, at the height of its top.
    /// </summary>
    /// <param name="model">Gets what is seen. It may grow in.</param>
    /// <param name="colliders">Gets the props' obstacles. The tile joins its neighbours while this is active.</param>
    /// <param name="clearings">Where pads, buildings and camps stand. They may reach in from other tiles.</param>
    public void Dress(Vector2Int tile, Transform model, Transform colliders, params IReadOnlyList<Clearing> clearings)
    {
        var plan = new PropPlan(this, tile, clearings);
        var ground = new SceneObject("Ground", model).Add(new TileGround(this, tile, plan));
        colliders.SceneObject.Add(new TileJoint(this, ground));
        foreach (var prop in plan.Solids.Concat(plan.Reefs))
        {
            var obstacle = new SceneObject("Obstacle", colliders) { Layer = Layers.Obstacle };
            obstacle.Transform.LocalPosition = prop.Position.OnGround();
            obstacle.Add(new CapsuleCollider { Radius = prop.Radius, Height = 2f * ObstacleHeight });
        }
    }

    internal bool HasTile(Vector2Int tile) => m_tiles.Contains(tile);

    /// <summary>The sides of a tile that face the sea even when the whole world is open.</summary>
    internal TileSides CoastOf(Vector2Int tile) => TileSides.FacingSea(tile, m_tiles);

    /// <summary>The sides of a tile that show a cliff now.</summary>
    internal TileSides CliffsOf(Vector2Int tile) =>
        m_joined.ContainsKey(tile) ? TileSides.FacingSea(tile, m_joined.Keys) : TileSides.All;

    /// <summary>The same for a tile on every visit, whatever the game's own random numbers do.</summary>
    internal Rng RngFor(Vector2Int tile, int purpose)
    {
        // Seeds that lie close together start with much the same numbers, so the bits are stirred first.
        uint seed = unchecked((uint)(tile.X * 73856093 ^ tile.Y * 19349663 ^ purpose * 83492791) + look.Ground.Top.Packed);
        seed = unchecked((seed ^ seed >> 15) * 0x2c1b3c6d);
        return new((int)(seed ^ seed >> 13));
    }

    internal void SetJoined(TileGround ground, bool joined)
    {
        if (joined) m_joined[ground.Tile] = ground;
        else m_joined.Remove(ground.Tile);
        ground.Reshape();
        foreach (var way in TileSides.Ways) m_joined.GetValueOrDefault(ground.Tile + way)?.Reshape();
    }
}
