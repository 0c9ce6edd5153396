/*
 * Indexes the catalogue's achievement lists into three dictionaries, from a currency or
 * collectible type to its tiers. Init fills them once the game's data is ready, either straight
 * from OnStart or later through onDatasInitialized. Until then they are empty.
 */
namespace Vantor;

/// <summary>Looks up the tiers of an achievement by what it counts.</summary>
public class AchievementManager : Singleton<AchievementManager>
{
    public readonly CurrenciesAchievement currencyGainedAchievementDictionary = [];
    public readonly CurrenciesAchievement currencySpentAchievementDictionary = [];
    public readonly CollectibleAchievement collectibleAchievementDictionary = [];

    public AchievementSetInfo achievementSetInfo => ApplicationManager.assets.achievementSetInfo;

    protected override void OnStart()
    {
        if (GameDatas.isInitialized) Init();
        else GameDatas.onDatasInitialized += Init;
    }

    /// <summary>
    /// Harmless when OnStart called Init directly, as removing a handler that was never added does
    /// nothing.
    /// </summary>
    protected override void OnDestroy() => GameDatas.onDatasInitialized -= Init;

    private void Init()
    {
        var set = achievementSetInfo;
        foreach (var (type, gained) in set.currencyGainedAchievements)
        {
            // Assigning through the indexer overwrites, so if the list names a type twice the
            // later entry wins, and running Init again does not fail on existing keys.
            currencyGainedAchievementDictionary[type] = gained.achievementsTier;
        }
        foreach (var (type, spent) in set.currencySpentAchievements)
        {
            currencySpentAchievementDictionary[type] = spent.achievementsTier;
        }
        foreach (var (type, found) in set.collectibleAchievements)
        {
            collectibleAchievementDictionary[type] = found.achievementsTier;
        }
    }

    public sealed class CurrenciesAchievement : SerializableDictionary<Currency.Type, AchievementTier[]>;

    public sealed class CollectibleAchievement : SerializableDictionary<GameAssets.CollectibleType, AchievementTier[]>;
}
