/*
 * Ties the linked tile to the tile at tilePosition in the same tilemap. While registered, it has
 * the linked tile check itself when that other tile unlocks; the position travels through the save
 * record.
 */
namespace Vantor;

/// <summary>Met once another tile is open.</summary>
public sealed class UnlockedTileCondition : UnlockCondition
{
    public Vector2Int tilePosition;

    private Tile? other => linkedTile.tilemap.tiles.GetValueOrDefault(tilePosition);

    /// <summary>
    /// The live tile decides if the tilemap holds one at the position; otherwise the saved tiles
    /// answer.
    /// </summary>
    public override bool CanUnlock() =>
        other?.isUnlocked ?? linkedTile.tilemap.savedTiles.GetValueOrDefault(tilePosition).unlocked;

    public override void RegisterToEvents()
    {
        base.RegisterToEvents();
        // With no live tile at the position at this moment, nothing is subscribed.
        other?.onUnlock += OnOtherUnlocked;
    }

    public override void Ignore()
    {
        base.Ignore();
        other?.onUnlock -= OnOtherUnlocked;
    }

    public override UnlockConditionSave InitSaveClass() => Record<UnlockedTileConditionSave>();

    public override UnlockConditionSave GetSaveClass()
    {
        var record = (UnlockedTileConditionSave)base.GetSaveClass();
        record.tilePosition = tilePosition;
        return record;
    }

    public override void LoadFromSaveData(UnlockConditionSave record, UnlockConditionSave? older)
    {
        base.LoadFromSaveData(record, older);
        tilePosition = ((UnlockedTileConditionSave)record).tilePosition;
    }

    private void OnOtherUnlocked() => linkedTile.CheckAndUnlock(sendEvent: false);
}
