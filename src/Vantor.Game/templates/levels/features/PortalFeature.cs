namespace Vantor;

/// <summary>The way to another world.</summary>
internal sealed class PortalFeature : TileFeature
{
    /// <summary>A position in the list of worlds, from 0.</summary>
    public required int world { get; init; }

    internal override float clearRadius => PortalTemplate.Radius + 1f;

    internal override void Build(Tile tile, Transform anchor) => PortalTemplate.Build(anchor, tile, world);

    internal override string? FindFault(WorldPlan plan, TilePlan tile) =>
        GameContent.assets.levels.ElementAtOrDefault(world) is { } target && target.plan != plan
            ? null
            : "a portal must lead to another world of the list";
}
