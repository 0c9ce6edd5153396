/*
 * Counts what the player gains, spends and collects, and tells when a tier can be claimed.
 * Initialize must run first, because the other methods index counters and arrays that it
 * completes. Each increment updates its counter and then calls AnnounceClaimable, which raises
 * onRewardClaimable if HasRewardToClaim finds anything in the four groups of achievements.
 */
namespace Vantor;

/// <summary>
/// Lifetime counters, each with a "best" twin: the highest tier claimed. The fields' names are keys of the save file.
/// </summary>
public sealed class AchievementStats
{
    public CurrenciesSaves currencyGained = [];
    public CurrenciesSaves bestCurrencyGained = [];
    public CurrenciesSaves currencySpent = [];
    public CurrenciesSaves bestCurrencySpent = [];
    public CollectibleSaves collectibleCollected = [];
    public CollectibleSaves bestCollectibleCollected = [];
    public ulong[] achievementStat = [];
    public ulong[] bestAchievementStat = [];

    /// <summary>Raised after every count while anything can be claimed.</summary>
    public static event Action? onRewardClaimable;

    // From the catalogue, since the save is completed and counts before the main scene and its manager exist.
    private static AchievementSetInfo set => ApplicationManager.assets.achievementSetInfo;

    /// <summary>Completes a loaded or new record against the catalogue.</summary>
    public void Initialize()
    {
        var assets = ApplicationManager.assets;
        // Loading can leave a field null; ??= stores the new dictionary in the field itself, so
        // the loop below fills the record's own counters.
        CurrenciesSaves[] counters =
            [currencyGained ??= [], currencySpent ??= [], bestCurrencyGained ??= [], bestCurrencySpent ??= []];
        foreach (var counter in counters)
        {
            // TryAdd leaves existing keys alone: a loaded count of 500 stays, and a currency new
            // to the catalogue starts at 0.
            foreach (var type in assets.currencyAssetDictionary.Keys) counter.TryAdd(type, 0);
        }
        CollectibleSaves[] collections = [collectibleCollected ??= [], bestCollectibleCollected ??= []];
        foreach (var collection in collections)
        {
            // new() runs the struct's constructor and gives an empty dictionary, where default
            // would leave it null.
            foreach (var type in assets.collectibleAchievementAssetDictionary.Keys) collection.TryAdd(type, new());
        }
        int general = set.achievements.Length;
        // A missing array has a null length, which differs from any number, so it is replaced too.
        // An array of another length is dropped with its counts, since its positions may no longer
        // match the catalogue.
        if (achievementStat?.Length != general) achievementStat = new ulong[general];
        if (bestAchievementStat?.Length != general) bestAchievementStat = new ulong[general];
    }

    public void IncrementCurrencyGained(Currency.Type type, ulong value) => Count(currencyGained, type, value);

    public void IncrementCurrencySpent(Currency.Type type, ulong value) => Count(currencySpent, type, value);

    public void IncrementCollectibleCollected(GameAssets.CollectibleType type, int index)
    {
        // An unknown type yields a default struct whose dictionary is null, hence the check below.
        // For a known type the struct is a copy, but it refers to the same dictionary, so setting
        // a flag changes the record.
        var flags = collectibleCollected.GetValueOrDefault(type).collectibleCollectedDictionary;
        if (flags is not null && flags.ContainsKey(index)) flags[index] = true;
        AnnounceClaimable();
    }

    public void IncrementStat(ulong value, int statIndex)
    {
        // An index outside the catalogue's range counts nothing.
        if (statIndex >= 0 && statIndex < achievementStat.Length)
        {
            achievementStat[statIndex] = Sum(achievementStat[statIndex], value);
        }
        AnnounceClaimable();
    }

    public bool HasRewardToClaim()
    {
        for (int i = 0; i < achievementStat.Length; i++)
        {
            // The three arrays share one index, which holds because Initialize sizes both counters
            // to the catalogue.
            if (set.achievements[i].HasTierToClaim(bestAchievementStat[i], achievementStat[i])) return true;
        }
        foreach (var (type, achievement) in set.currencyGainedAchievements)
        {
            // Relies on both counters having a key for each listed currency; Initialize adds those
            // of currencyAssetDictionary.
            if (achievement.HasTierToClaim(bestCurrencyGained[type], currencyGained[type])) return true;
        }
        foreach (var (type, achievement) in set.currencySpentAchievements)
        {
            if (achievement.HasTierToClaim(bestCurrencySpent[type], currencySpent[type])) return true;
        }
        foreach (var (type, achievement) in set.collectibleAchievements)
        {
            // Collectibles store flags instead of a number, so the set flags are counted on both
            // sides before comparing.
            int claimed = bestCollectibleCollected[type].GetCollectibleCount();
            int found = collectibleCollected[type].GetCollectibleCount();
            if (achievement.HasTierToClaim((ulong)claimed, (ulong)found)) return true;
        }
        return false;
    }

    // A lifetime total stops at the top instead of wrapping round.
    private static ulong Sum(ulong total, ulong value) => total + Math.Min(value, ulong.MaxValue - total);

    private void Count(CurrenciesSaves counters, Currency.Type type, ulong value)
    {
        // Sum caps the total: at 5 below ulong.MaxValue, a value of 10 adds only 5.
        counters[type] = Sum(counters[type], value);
        AnnounceClaimable();
    }

    private void AnnounceClaimable()
    {
        if (HasRewardToClaim()) onRewardClaimable?.Invoke();
    }

    public sealed class CurrenciesSaves : SerializableDictionary<Currency.Type, ulong>;

    public sealed class CollectibleSaves : SerializableDictionary<GameAssets.CollectibleType, CollectibleCollectedSavesStruct>;

    public struct CollectibleCollectedSavesStruct()
    {
        public CollectibleCollectedSaves collectibleCollectedDictionary = [];

        /// <summary>
        /// Entries that are present but false are not counted, and a null dictionary, as in a
        /// default struct, counts as 0.
        /// </summary>
        public readonly int GetCollectibleCount() => collectibleCollectedDictionary?.Count(entry => entry.Value) ?? 0;

        public sealed class CollectibleCollectedSaves : SerializableDictionary<int, bool>;
    }
}
