namespace Vantor;

/// <summary>A step that leads to one tile of one world.</summary>
public abstract class ATileObjectiveInfo : ObjectiveInfo
{
    /// <summary>The world's position in the catalogue.</summary>
    public required int tilemapIndex;

    public required Vector2Int tilePosition;

    protected Vector3 tilePoint => TilemapUtilities.TilePosToWorldPos(tilePosition);
    protected bool inItsWorld => tilemapIndex == datas.currentWorldIndex;

    public override void Hint()
    {
        if (inItsWorld) ShowWithCamera(tilePoint);
    }

    internal override string? FindFault(ChainPlace place) =>
        tilemapIndex != place.worldIndex ? $"the chain has led to world {place.worldIndex}" : place.OutOfReach(tilePosition);
}
