namespace Vantor;

/// <summary>Met once its price has been paid on the pad.</summary>
public sealed class PriceCondition : PadCondition
{
    private const int Priority = 4;

    public PriceConditionType unlockType;
    public Currency.Type currencyToUse;
    public ulong price;
    public int zoneLayer;

    private ulong m_paid;
    private bool m_computedPrice;

    /// <summary>Saved by number.</summary>
    public enum PriceConditionType
    {
        UseZonePrice,
        UseCustomPrice,
        UseAutomaticPrice,
    }

    /// <summary>
    /// What is still to pay. Paying more than the price counts as paid in full: a price lowered since the save would
    /// otherwise never be met, and what is left would wrap round to a huge number.
    /// </summary>
    public ulong CurrentPrice => price - Math.Min(m_paid, price);

    public override bool CanUnlock()
    {
        ComputePrice();
        var saved = GetSavedDatas();
        saved.highestTilePriceEncountered = Math.Max(saved.highestTilePriceEncountered, price);

        // The tile still waits for the last piece to land.
        return CurrentPrice == 0 && m_unlocker is not { CurrentAmount: > 0 };
    }

    public void ComputePrice()
    {
        if (m_computedPrice || unlockType == PriceConditionType.UseCustomPrice) return;
        if (linkedTile is null)
        {
            linkedTile = SceneObject.GetInParents<Tile>(includeInactive: true)!;
            Log.Error($"Linkedtile null for {SceneObject.Name} of {linkedTile.tilemap.Transform.Parent?.SceneObject.Name}");
        }
        if (linkedTile.zoneInfos.ElementAtOrDefault(zoneLayer) is not { zoneIndex: >= 0 } zone)
        {
            price = 0;
            return;
        }
        var tilemap = linkedTile.tilemap;
        float forTasks = linkedTile.linkedTasks.Count > 0 ? tilemap.zonesPricing.priceCoefForTasks : 1f;
        float forTrades = linkedTile.linkedTrades.Count > 0 ? tilemap.zonesPricing.priceCoefForTrades : 1f;
        ulong source = unlockType == PriceConditionType.UseZonePrice
            ? tilemap.zoneLayers[zoneLayer].zonesPrice[zone.zoneIndex].price
            : zone.zoneAutoPrice;
        price = (ulong)(forTasks * forTrades * source);
        m_computedPrice = true;
    }

    public override void HideDisplay()
    {
        linkedTile.tilemap.RemoveAvailableConditionPrice(this);
        base.HideDisplay();
    }

    public override int GetDisplayPriority() => Priority;

    public override UnlockConditionSave InitSaveClass() => Record<PriceConditionSave>();

    public override UnlockConditionSave GetSaveClass()
    {
        var record = (PriceConditionSave)base.GetSaveClass();
        (record.paid, record.unlockType, record.price) = (m_paid, unlockType, price);
        return record;
    }

    public override void LoadFromSaveData(UnlockConditionSave record, UnlockConditionSave? older)
    {
        base.LoadFromSaveData(record, older);
        var saved = (PriceConditionSave)record;
        (unlockType, price, m_paid) = (saved.unlockType, saved.price, (older as PriceConditionSave ?? saved).paid);
    }

    protected override void TakeOver(CurrencyTileUnlocker pad)
    {
        ComputePrice();
        pad.Init(CurrentPrice, currencyToUse, CurrencyUnlockerType.Pay);
        pad.onChunkTaken += RecordPayment;
        pad.onTileUnlocked += () => linkedTile.CheckAndUnlock(sendEvent: true);
        linkedTile.tilemap.AddAvailableConditionPrice(this);
    }

    // Paid when it leaves the wallet, so quitting mid-flight loses nothing.
    internal void RecordPayment(ulong amount)
    {
        m_paid += amount;
        linkedTile.Save();
        linkedTile.tilemap.ConditionPriceUpdated();
    }
}
