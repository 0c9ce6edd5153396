/*
 * Describes the step of opening one particular tile, with an arrow pointing at it. Progress starts
 * from the tile's saved state, and while subscribed, an unlock of that tile advances it.
 */
namespace Vantor;

public sealed class UnlockTileObjectiveInfo : ATileObjectiveInfo
{
    public override Type type => Type.UnlockTile;
    // The place's own text reads the same in every language, as the step's analytics name must.
    public override string labelName => $"Unlock tile of index {tilePosition}";
    /// <summary>
    /// GetValueOrDefault keeps a tile that has no entry in the save from failing the lookup.
    /// </summary>
    public override ulong objectiveBaseProgress => DoneIf(datas.tileSaves[tilemapIndex].GetValueOrDefault(tilePosition).unlocked);
    public override Sprite spriteIcon => tiles.sprite;
    public override Sprite outlineIcon => tiles.outlineSprite;
    public override string descriptionKey => "Objective_UnlockThisTile";
    public override bool autoTriggerHintOnSetup => true;
    public override bool useArrow => true;
    public override Vector3 arrowPosition => tilePoint;

    private static GameAssets.CurrencyAsset tiles => assets.currencyAssetDictionary[Currency.Type.Tile];

    public override void SubscribeToRelatedEvent() => Tilemap.onTileUnlock += OnTileUnlock;

    public override void UnSubscribeToRelatedEvent() => Tilemap.onTileUnlock -= OnTileUnlock;

    private void OnTileUnlock(Tile tile)
    {
        // A position is unique only within its world, so the world has to match as well.
        if (tile.position == tilePosition && inItsWorld) Advance();
    }
}
