namespace Vantor;

/// <summary>The last form of a family, guarding the tile's centre until it is beaten.</summary>
internal sealed class BossFeature : TileFeature
{
    public required TavvikFamilyInfos family { get; init; }
    public required int level { get; init; }

    /// <summary>At 1.5 its markers sit just over its head.</summary>
    public float scale { get; init; } = 1.5f;

    internal override float clearRadius => 3.5f;

    internal override void Build(Tile tile, Transform anchor) =>
        (tile.m_bossInfos, tile.m_bossLevel, tile.m_bossRotationY, tile.m_bossScaleFactor) =
            (family, level, yaw, scale);

    internal override string? FindFault(WorldPlan world, TilePlan tile)
    {
        if (level < 1 || at != Vector2.Zero) return "a boss has a level of 1 or more and stands at the centre";
        return GameContent.assets.IsGift(family) ? "the family of an egg or a daily reward must be found nowhere else" : null;
    }
}
