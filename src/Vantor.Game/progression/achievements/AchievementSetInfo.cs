namespace Vantor;

/// <summary>Every achievement, by what it counts.</summary>
public sealed class AchievementSetInfo
{
    public List<CurrencyAchievements> currencyGainedAchievements = [];
    public List<CurrencyAchievements> currencySpentAchievements = [];
    public List<CollectibleAchievement> collectibleAchievements = [];

    /// <summary>Those with a plain counter each. They are saved by position, and changing their number resets them.</summary>
    public Achievements[] achievements = [];

    public sealed record CurrencyAchievements(Currency.Type currencyType, Achievements achievements);

    public sealed record CollectibleAchievement(GameAssets.CollectibleType collectibleType, Achievements achievements);
}
