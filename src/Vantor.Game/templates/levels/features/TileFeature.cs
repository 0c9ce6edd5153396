namespace Vantor;

/// <summary>
/// Something on a tile, written in a world's legend as <c>{ "kind": "Boss", ... }</c>. A new kind is a new subclass,
/// whose public fields are its settings.
/// </summary>
[ContentKinds("Feature")]
internal abstract class TileFeature
{
    /// <summary>Along x and z, from the tile's centre.</summary>
    public Vector2 at { get; init; }

    /// <summary>Degrees; at 0 it faces away from the viewer.</summary>
    public float yaw { get; init; }

    /// <summary>How much ground around it stays free of trees and rocks.</summary>
    internal virtual float clearRadius => 0f;

    /// <summary>Which of the world's points it is, if any.</summary>
    internal virtual LevelPoint? marks => null;

    /// <summary>
    /// Runs while the world is inactive, also for a world that is only read. The anchor stands at the feature's place and
    /// grows in with the tile; stations, traders and interaction spots under it are linked to the tile afterwards.
    /// </summary>
    internal virtual void Build(Tile tile, Transform anchor) { }

    /// <summary>Why the feature cannot stand as it is written, or null.</summary>
    internal virtual string? FindFault(WorldPlan world, TilePlan tile) => null;
}
