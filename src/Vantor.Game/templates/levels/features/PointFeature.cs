namespace Vantor;

/// <summary>The places that every world has exactly one of.</summary>
internal enum LevelPoint
{
    Spawn,
    FirstRun,
    Arrival,
    FirstEnemy,
    Heal,
    Incubator,
    SkinShop,
    Arena,
}

/// <summary>Marks one of the world's points and builds nothing.</summary>
internal sealed class PointFeature : TileFeature
{
    public required LevelPoint point { get; init; }

    internal override float clearRadius => 2.5f;
    internal override LevelPoint? marks => point;
}
