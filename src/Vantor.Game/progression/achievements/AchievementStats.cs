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

    /// <summary>Completes a loaded or new record against the catalogue.</summary>
    public void Initialize()
    {
        var assets = ApplicationManager.assets;
        CurrenciesSaves[] counters = [currencyGained ??= [], currencySpent ??= [], bestCurrencyGained ??= [], bestCurrencySpent ??= []];
        foreach (var counter in counters)
        {
            foreach (var type in assets.currencyAssetDictionary.Keys) counter.TryAdd(type, 0);
        }
        CollectibleSaves[] collections = [collectibleCollected ??= [], bestCollectibleCollected ??= []];
        foreach (var collection in collections)
        {
            foreach (var type in assets.collectibleAchievementAssetDictionary.Keys) collection.TryAdd(type, new());
        }
        achievementStat ??= [];
        bestAchievementStat ??= [];
    }

    public void IncrementCurrencyGained(Currency.Type type, ulong value) => currencyGained[type] += value;

    public void IncrementCurrencySpent(Currency.Type type, ulong value) => currencySpent[type] += value;

    public sealed class CurrenciesSaves : SerializableDictionary<Currency.Type, ulong>;

    public sealed class CollectibleSaves : SerializableDictionary<GameAssets.CollectibleType, CollectibleCollectedSavesStruct>;

    public struct CollectibleCollectedSavesStruct()
    {
        public CollectibleCollectedSaves collectibleCollectedDictionary = [];

        public readonly int GetCollectibleCount() => collectibleCollectedDictionary?.Count(entry => entry.Value) ?? 0;

        public sealed class CollectibleCollectedSaves : SerializableDictionary<int, bool>;
    }
}
