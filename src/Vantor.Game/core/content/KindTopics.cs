/*
 * Reads four lookup tables into the catalogue and holds each against its enum. RequireOneOfEach
 * wants one record for each enum value, in order, with none missing, extra or repeated. A new enum
 * value therefore needs a record at the matching position in the file, or the load stops.
 */
namespace Vantor;

// The small tables that hold one record for each kind: currencies, elements, rarities and buffs.

internal sealed class CurrenciesTopic() : ContentTopic("currencies.json")
{
    public override void Read() => assets.currencyAssetList = ReadFile<GameAssets.CurrencyAsset[]>();

    public override void Check()
    {
        RequireOneOfEach(assets.currencyAssetList.Select(currency => currency.type));
        // Comes after the line above, which has made sure that the file has a Hard record to look
        // up.
        Require(assets.currencyAssetDictionary[Currency.Type.Hard].stackable, "Hard", "has no counter, so it must be stackable");
        foreach (var currency in assets.currencyAssetList)
        {
            // A currency may go without a model; only a name that leads to no model fails.
            Require(
                currency.model is null || Model.Exists(currency.model), currency.name, $"there is no model '{currency.model}'");
        }
    }
}

internal sealed class ElementsTopic() : ContentTopic("elements.json")
{
    public override void Read() => assets.tavvikElementInfoList = ReadFile<TavvikElementInfo[]>();

    public override void Check()
    {
        RequireOneOfEach(assets.tavvikElementInfoList.Select(element => element.type));
        // Counted from the enum, so a new ColorIndex value calls for one more colour in each
        // element's entry.
        int colors = Enum.GetValues<TavvikElementInfo.ColorIndex>().Length;
        foreach (var element in assets.tavvikElementInfoList)
        {
            Require(element.colorArray.Length == colors, $"{element.type}", $"expected {colors} colours");
        }
    }
}

internal sealed class RaritiesTopic() : ContentTopic("rarities.json")
{
    public override void Read() => assets.rarityInfoList = ReadFile<RarityInfo[]>();

    public override void Check() => RequireOneOfEach(assets.rarityInfoList.Select(rarity => rarity.type));
}

internal sealed class BuffsTopic() : ContentTopic("buffs.json")
{
    public override void Read() => assets.buffAssetList = ReadFile<GameAssets.BuffAsset[]>();

    public override void Check() => RequireOneOfEach(assets.buffAssetList.Select(buff => buff.type));
}
