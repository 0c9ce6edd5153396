namespace Vantor;

/// <summary>The wild creatures' spawner of one zone.</summary>
public sealed class AreaSpawnerManager : Component
{
    /// <summary>In the order they joined.</summary>
    public List<Tile> tilesContained { get; set; } = [];

    public void AddTile(Tile tile) => tilesContained.Add(tile);

    internal static SceneObject Build(Transform? parent, Vector3 position)
    {
        var root = new SceneObject("AreaSpawner", parent);
        root.Transform.Position = position;
        root.Add<AreaSpawnerManager>();
        return root;
    }
}
