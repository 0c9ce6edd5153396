namespace Vantor.Helpers;

/// <summary>The upgrade curve: level 0 takes 3 steps of progress, and each level after it one step more.</summary>
public static class IdleArcadeUtils
{
    private const int FirstLevelSteps = 3;
    private const int LoggedSteps = 25;

    private static int? m_maxProgress;

    public static int maxProgress => m_maxProgress ??= V(ApplicationManager.config.idleArcade.maxUpgradeLevel - 1);

    /// <summary>The total progress that completes level n.</summary>
    public static int V(int n) => (int)(3.5f * n + 0.5f * n * n + FirstLevelSteps);

    /// <summary>The steps inside level n.</summary>
    public static int U(int n) => n + FirstLevelSteps;

    /// <summary>The level that has u steps.</summary>
    public static int N(int u) => u - FirstLevelSteps;

    public static void ApplyMaxProgress(ref int progress) => progress = Math.Min(progress, maxProgress);

    // V solved for n.
    public static int GetUpgradeLevelFromProgress(int progress) =>
        (int)(MathF.Sqrt(8f * Math.Min(progress, maxProgress) + 25f) * 0.5f - 3.5f + 1f);

    /// <summary>The progress made inside the current level.</summary>
    public static int GetLeftUpgradeProgressionFromProgress(int progress)
    {
        ApplyMaxProgress(ref progress);
        int level = GetUpgradeLevelFromProgress(progress);
        return level <= 0 ? progress : progress - V(level - 1);
    }

    public static int GetUpgradeThresholdFromProgress(int progress) => U(GetUpgradeLevelFromProgress(progress));

    public static bool IsMainCurrencyType(Currency.Type type) => type is not (Currency.Type.Tile or Currency.Type.PlayerXP);

    public static ulong GetCurrencyValueFromDatas(Currency.Type type) =>
        ComputeCurrencyValueFromProgress(ApplicationManager.datas.currenciesLevelsDictionary[type], type);

    public static ulong ComputeCurrencyValueFromProgress(int progress, Currency.Type type)
    {
        var economy = ApplicationManager.config.idleArcade.currencyConfigDictionary[type];
        return economy.currencyBaseValue + (ulong)Math.Min(progress, maxProgress) * economy.currencyUpgradeValueByLevel;
    }

    /// <summary>Writes the curve to the log, for whoever tunes it.</summary>
    public static void TestUpgradeProgress()
    {
        for (int p = 0; p < LoggedSteps; p++)
        {
            Log.Error($"Progress {p} - Level {GetUpgradeLevelFromProgress(p)} : Actual Progression "
                + $"{GetLeftUpgradeProgressionFromProgress(p)} / Threshold {GetUpgradeThresholdFromProgress(p)}");
        }
    }
}
