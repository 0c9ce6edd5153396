/*
 * Describes a step that asks for an amount of one currency. The currency type picks the texts, the
 * icons and the rule by which FindFault judges the step's place in the chain. While subscribed,
 * OnCurrencyAdded adds every matching gain to the saved progress.
 */
namespace Vantor;

/// <summary>Counts from the balance held at its start; spending does not set it back.</summary>
public sealed class CollectCurrencyObjectiveInfo : ObjectiveInfo
{
    public required Currency.Type currencyTypeToCollect;
    public required ulong currencyAmountToCollect;

    public override Type type => Type.CollectCurrency;
    public override ulong objectiveBaseProgress => datas.currencyDictionary[currencyTypeToCollect];
    public override ulong maxProgress => currencyAmountToCollect;
    public override Sprite spriteIcon => currency.sprite;
    public override Sprite outlineIcon => currency.outlineSprite;
    public override string descriptionCurrencyNameParam => currency.name;

    public override string labelName => currencyTypeToCollect switch
    {
        Currency.Type.Tile => $"Open {currencyAmountToCollect} tiles",
        Currency.Type.Soft => $"Earn money {currencyAmountToCollect}",
        _ => $"Collect {currencyAmountToCollect} {currencyTypeToCollect}",
    };

    public override string descriptionKey => currencyTypeToCollect switch
    {
        Currency.Type.Soft => "Objective_EarnMoney",
        Currency.Type.Tile => "Objective_OpenTiles",
        _ => "Objective_CollectSpecificCurrency",
    };

    private GameAssets.CurrencyAsset currency => assets.currencyAssetDictionary[currencyTypeToCollect];

    public override void SubscribeToRelatedEvent() => ApplicationManager.onCurrencyAdded += OnCurrencyAdded;

    public override void UnSubscribeToRelatedEvent() => ApplicationManager.onCurrencyAdded -= OnCurrencyAdded;

    /// <summary>
    /// The arms are tried in order, so a tile step is first held against the number of openable
    /// tiles and only then against the spawn rule: with 12 openable, 13 is refused at once.
    /// Currencies without an arm of their own can count only on the rewards of earlier steps: if
    /// those pay 20 and 30, an amount of 50 passes and 51 does not.
    /// </summary>
    internal override string? FindFault(ChainPlace place) => currencyTypeToCollect switch
    {
        Currency.Type.Soft => place.WithoutSpawns,
        Currency.Type.Tile when maxProgress > (ulong)place.openable.Count =>
            $"only {place.openable.Count} tiles can be open by now",
        Currency.Type.Tile => place.WithoutSpawns,
        Currency.Type.MonstersCollected when maxProgress > (ulong)place.familiesObtainable =>
            $"only {place.familiesObtainable} families are sure to be had by now",
        Currency.Type.MonstersCollected => null,
        _ when maxProgress > place.Rewarded(currencyTypeToCollect) => "the steps before it do not pay that much",
        _ => null,
    };

    private void OnCurrencyAdded(Currency.Type added, ulong amount)
    {
        // Gains of other currencies arrive here too and must not count.
        if (added == currencyTypeToCollect) datas.ObjectiveProgress += amount;
    }
}
