namespace Vantor;

/// <summary>Keeps a tile shut, and its price hidden, until something has happened.</summary>
internal abstract class GateFeature : TileFeature
{
    /// <summary>Whether a player who has opened these tiles can get past, sooner or later.</summary>
    internal virtual bool CanBePassed(IReadOnlySet<Vector2Int> open) => true;
}

internal sealed class ObjectiveGateFeature : GateFeature
{
    /// <summary>The position in the objective chain that must be reached.</summary>
    public required int step { get; init; }

    internal override void Build(Tile tile, Transform anchor) =>
        tile.AddCondition(new ObjectiveChapterCondition { minimumObjectiveIndex = step });
}

internal sealed class TileCountGateFeature : GateFeature
{
    public required uint tiles { get; init; }

    internal override bool CanBePassed(IReadOnlySet<Vector2Int> open) => open.Count >= tiles;

    internal override void Build(Tile tile, Transform anchor) =>
        tile.AddCondition(new UnlockedTileAmountCondition { tilesNeeded = tiles, m_displayOnTile = true });
}

internal sealed class OtherTileGateFeature : GateFeature
{
    public required Vector2Int other { get; init; }

    internal override bool CanBePassed(IReadOnlySet<Vector2Int> open) => open.Contains(other);

    internal override void Build(Tile tile, Transform anchor) =>
        tile.AddCondition(new UnlockedTileCondition { tilePosition = other });
}
