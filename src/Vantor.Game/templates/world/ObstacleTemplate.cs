namespace Vantor;

internal static class ObstacleTemplate
{
    /// <summary>
    /// An object for what blocks the way, placed and turned like <paramref name="shown"/>. It goes with the tile's
    /// colliders, which do not grow in with the tile.
    /// </summary>
    public static SceneObject At(Transform shown, Tile tile) => new("Obstacle", tile.m_colliders.Transform)
    {
        Layer = Layers.Obstacle,
        Transform = { Position = shown.Position, Rotation = shown.Rotation },
    };
}
