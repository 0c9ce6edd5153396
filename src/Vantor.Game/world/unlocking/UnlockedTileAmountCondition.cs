/*
 * Weighs the Tile balance in the saved currencies against tilesNeeded. RegisterToEvents starts
 * listening to balance changes and Ignore stops it; in between, a change of the Tile balance makes
 * the linked tile check itself again. TakeOver gives a pad the same two numbers, and the save
 * methods carry tilesNeeded to and from the record.
 */
namespace Vantor;

/// <summary>Met once enough of the world's tiles are open.</summary>
public sealed class UnlockedTileAmountCondition : PadCondition
{
    public ulong tilesNeeded = 1;

    internal bool m_displayOnTile;

    private static ulong openTiles => GetSavedDatas().currencyDictionary[Currency.Type.Tile];

    /// <summary>
    /// The bound is inclusive: with tilesNeeded at 5, a balance of 4 fails and 5 passes.
    /// </summary>
    public override bool CanUnlock() => openTiles >= tilesNeeded;

    public override void RegisterToEvents()
    {
        base.RegisterToEvents();
        ApplicationManager.onCurrencyChange += OnCurrencyChange;
    }

    public override void Ignore()
    {
        base.Ignore();
        ApplicationManager.onCurrencyChange -= OnCurrencyChange;
    }

    public override bool UseCurrencyTileUnlocker() => m_displayOnTile;

    public override int GetDisplayPriority() => m_displayOnTile ? 1 : NeverShown;

    public override UnlockConditionSave InitSaveClass() => Record<UnlockedTileAmountConditionSave>();

    public override UnlockConditionSave GetSaveClass()
    {
        // The cast relies on the base returning the record type that InitSaveClass names.
        var record = (UnlockedTileAmountConditionSave)base.GetSaveClass();
        record.tilesNeeded = tilesNeeded;
        return record;
    }

    public override void LoadFromSaveData(UnlockConditionSave record, UnlockConditionSave? older)
    {
        base.LoadFromSaveData(record, older);
        tilesNeeded = ((UnlockedTileAmountConditionSave)record).tilesNeeded;
    }

    protected override void TakeOver(CurrencyTileUnlocker pad)
    {
        pad.Init(openTiles, Currency.Type.Tile, CurrencyUnlockerType.Goal, tilesNeeded);
        pad.onTileUnlocked += () => linkedTile.CheckAndUnlock(sendEvent: false);
    }

    // Checking the tile also refreshes its pad. An unlock inside this same event may have ended the listening.
    private void OnCurrencyChange(Currency.Type type, ulong balance)
    {
        if (type == Currency.Type.Tile && registeredEvents) linkedTile.CheckAndUnlock(sendEvent: false);
    }
}
