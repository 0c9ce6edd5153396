namespace Vantor.Engine;

/// <summary>Makes the walk grid from the enabled solid colliders under its object. The one built last is in use.</summary>
public sealed class NavSurface : Component
{
    private readonly List<Collider> _ground = [];
    private readonly List<Collider> _obstacles = [];

    public NavSurface() => Finder = new(Grid);

    /// <summary>Layers of upright boxes whose tops are level with each other.</summary>
    public required LayerMask GroundLayers { get; init; }

    public required LayerMask ObstacleLayers { get; init; }

    /// <summary>How far the middle of an agent stays from obstacles.</summary>
    public float Clearance { get; init; } = 0.5f;

    internal WalkGrid Grid { get; } = new();
    internal PathFinder Finder { get; }

    /// <summary>Builds the grid before it returns.</summary>
    public void Build()
    {
        _ground.Clear();
        _obstacles.Clear();
        foreach (var collider in ColliderGrid.All)
        {
            if (collider.IsTrigger || !collider.Transform.IsUnder(Transform)) continue;
            if (GroundLayers.Contains(collider.SceneObject.Layer)) _ground.Add(collider);
            else if (ObstacleLayers.Contains(collider.SceneObject.Layer)) _obstacles.Add(collider);
        }
        Grid.Build(_ground, _obstacles, Clearance);
        Navigation.Use(this);
    }

    /// <summary>Builds the grid again before agents next move, at any time scale. Requests until then share one update.</summary>
    public NavUpdate RequestUpdate() => Navigation.RequestUpdate(this);

    /// <summary>Leaves nowhere to walk until the next build.</summary>
    public void Clear()
    {
        if (Navigation.Surface == this) Navigation.Use(null);
    }

    protected override void OnDestroy() => Clear();
}
