/*
 * Reads the tables for currencies, elements, rarities, buffs and themes into the catalogue. The
 * first four are checked against an enum, whose order their records must follow. Themes have no
 * enum: they are picked by index, so their check compares the list with the theme settings in the
 * configuration, which GameContent.Load reads before any topic.
 */
namespace Vantor;

internal sealed class CurrenciesTopic() : ContentTopic("currencies.json")
{
    public override void Read() => assets.currencyAssetList = ReadFile<GameAssets.CurrencyAsset[]>();

    public override void Check()
    {
        // Runs first, so that a missing Hard record is reported as a broken list and not as a
        // failed dictionary lookup below.
        RequireOneOfEach(assets.currencyAssetList.Select(currency => currency.type));
        Require(assets.currencyAssetDictionary[Currency.Type.Hard].stackable, "Hard", "has no counter, so it must be stackable");
        foreach (var currency in assets.currencyAssetList)
        {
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

    /// <summary>
    /// Enum.GetValues sorts by numeric value, so the file must follow that order even where the
    /// enum is declared in another.
    /// </summary>
    public override void Check() => RequireOneOfEach(assets.rarityInfoList.Select(rarity => rarity.type));
}

internal sealed class BuffsTopic() : ContentTopic("buffs.json")
{
    public override void Read() => assets.buffAssetList = ReadFile<GameAssets.BuffAsset[]>();

    public override void Check() => RequireOneOfEach(assets.buffAssetList.Select(buff => buff.type));
}

internal sealed class ThemesTopic() : ContentTopic("themes.json")
{
    public override void Read() => assets.themes = ReadFile<ThemeProfile[]>();

    public override void Check()
    {
        int selected = config.theme.selectedTheme;
        // Tested on its own because the range test below would let an empty list through when the
        // selection is Automatic: -1 is less than 0.
        Require(assets.themes.Length > 0, "", "there is no theme");
        // With 2 themes, -1, 0 and 1 pass, while 2 and -2 fail.
        Require(
            selected >= GameConfig.ThemeSettings.Automatic && selected < assets.themes.Length,
            "",
            $"there is no theme {selected}");
        // Require reports against this topic's own file, so the message itself says that the value
        // stands in the configuration.
        Require(
            config.theme.levelCountBeforeNewTheme >= 1, "", "the configuration's levelCountBeforeNewTheme must be at least 1");
    }
}
