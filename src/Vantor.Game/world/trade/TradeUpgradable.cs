/*
 * Ties a currency's saved level to the upgrade pop-up and to the open price tables. The level
 * lives in the game data under the currency, not in this object, so instances for the same
 * currency share their progress.
 */
namespace Vantor;

/// <summary>Raises what every trader pays for a currency.</summary>
public sealed class TradeUpgradable(Currency.Type type) : IUpgradable
{
    public static event Action<Currency.Type>? onTradeCurrencyUpgradeDone;

    public Currency.Type currencyType => type;

    public string name => look.name;

    public Sprite sprite => look.sprite;

    public Sprite? outlineSprite => look.outlineSprite;

    private GameAssets.CurrencyAsset look => ApplicationManager.assets.currencyAssetDictionary[type];

    private GameConfig.CurrencyConfig economy => ApplicationManager.config.idleArcade.currencyConfigDictionary[type];

    public void Upgrade()
    {
        ApplicationManager.datas.currenciesLevelsDictionary[type]++;
        // Raised after the level has gone up, so that listeners read the new price.
        onTradeCurrencyUpgradeDone?.Invoke(type);
    }

    public string GetUpgradeName() => Terms.Get("Trade_SellPrice");

    public int GetUpgradeValueByLevel() => (int)economy.currencyUpgradeValueByLevel;

    public int GetUpgradeTotalValueFromProgress(int progress) =>
        (int)IdleArcadeUtils.ComputeCurrencyValueFromProgress(progress, type);

    public int GetUpgradeProgress() => ApplicationManager.datas.currenciesLevelsDictionary[type];

    /// <summary>
    /// Level 0 or below costs the first price; from level 1 the cost is the base price times the
    /// level, so level 3 costs three times the base.
    /// </summary>
    public ulong GetUpgradablePrice() => GetUpgradeProgress() is > 0 and var level
        ? economy.currencyUpgradePrice * (ulong)level
        : economy.currencyFirstUpgradePrice;
}
