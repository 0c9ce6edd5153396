/*
 * Keeps the player's collection of creatures, one record per caught family in
 * tavvikFamilyDictionary, keyed by family index. A family counts as caught once its key exists,
 * and its currentEvolutionLevel is a zero-based index into familyMemberList. The queries read that
 * record and answer for an uncaught family without failing, except GetTavvikInfos, which needs a
 * caught one. Adding, levelling and evolving each change the record first, then send analytics,
 * raise the static event and save, so changes that handlers make to the record go into the same
 * save.
 */
namespace Vantor;

public sealed partial class GameDatas
{
    public static event Action<TavvikInfos>? onNewTavvikAdded;
    /// <summary>
    /// AnnounceTeam also raises this and onTavvikEvolved for each team member to refresh what is
    /// shown, so a handler must not count calls as real level-ups or evolutions.
    /// </summary>
    public static event Action<SavedDatas.TavvikFamilyData>? onTavvikLeveledUp;
    public static event Action<TavvikInfos>? onTavvikEvolved;

    public bool IsTavvikFamilyAlreadyCaught(TavvikFamilyInfos family) => tavvikFamilyDictionary.ContainsKey(family.index);

    /// <summary>
    /// An uncaught family gives null, and a comparison with null is false. A family at evolution
    /// level 1 counts its forms 0 and 1 as caught, but not form 2.
    /// </summary>
    public bool IsTavvikAlreadyCaught(TavvikInfos species) =>
        GetTavvikFamilyData(species.tavvikFamilyInfos)?.currentEvolutionLevel >= species.evolutionLevel;

    public SavedDatas.TavvikFamilyData? GetTavvikFamilyData(int familyIndex) =>
        tavvikFamilyDictionary.GetValueOrDefault(familyIndex);

    public SavedDatas.TavvikFamilyData? GetTavvikFamilyData(TavvikFamilyInfos family) => GetTavvikFamilyData(family.index);

    /// <summary>The current form of a caught family.</summary>
    public TavvikInfos GetTavvikInfos(int familyIndex) =>
        assets.tavvikFamilyInfosList[familyIndex].familyMemberList[tavvikFamilyDictionary[familyIndex].currentEvolutionLevel];

    /// <summary>
    /// The + 1 binds before the ??, so an uncaught family subtracts 0. With three forms: uncaught
    /// gives 3, first form gives 2, last form gives 0.
    /// </summary>
    public int GetEvolutionsRemaining(TavvikFamilyInfos family) =>
        family.familyMemberList.Count - (GetTavvikFamilyData(family)?.currentEvolutionLevel + 1 ?? 0);

    public bool CanLevelUpTavvik(TavvikFamilyInfos family) => GetTavvikFamilyData(family) is { } data
        && currencyDictionary[Currency.Type.Soft]
        >= config.quorrel.CalculateCostToLevelUp(data.currentLevel, family.starCount, family.powerScaleMultiplier);

    public bool CanEvolveTavvik(TavvikFamilyInfos family) =>
        GetTavvikFamilyData(family) is { } data && CanEvolveTavvik(family, data);

    /// <summary>
    /// levelToEvolveList is indexed by the form being left: entry 0 is the level needed to go from
    /// the first form to the second. The count test comes first so that the last form never reaches
    /// that lookup.
    /// </summary>
    public bool CanEvolveTavvik(TavvikFamilyInfos family, SavedDatas.TavvikFamilyData savedData) =>
        savedData.currentEvolutionLevel + 1 < family.familyMemberList.Count
        && savedData.currentLevel >= family.levelToEvolveList[savedData.currentEvolutionLevel];

    /// <summary>To pick from evenly: once a family is caught, one wild member in four is its second form.</summary>
    public List<TavvikInfos> GetSpawnableWildTavvikList(TavvikFamilyInfos family, int level = 0) =>
        IsTavvikFamilyAlreadyCaught(family) && family.familyMemberList is [var first, var second, ..]
            ? [first, first, first, second]
            : [family.familyMemberList[0]];

    /// <summary>
    /// The lists are joined, not balanced: a caught family with two or more forms adds four entries
    /// and any other adds one, which weights an even pick.
    /// </summary>
    public List<TavvikInfos> GetSpawnableWildTavvikList(IEnumerable<TavvikFamilyInfos> families, int level = 0) =>
        [.. families.SelectMany(family => GetSpawnableWildTavvikList(family, level))];

    /// <summary>Whatever form was caught, the family starts at its first.</summary>
    public void AddTavvikToCollection(TavvikInfos species, int level)
    {
        var family = species.tavvikFamilyInfos;
        // A family caught already keeps its record, and the method ends with no currency, event or
        // save.
        if (!tavvikFamilyDictionary.TryAdd(family.index, new(family.index, config.quorrel.lowCaptureLevel ? 1 : Math.Max(1, level), 0)))
        {
            return;
        }
        highestTavvikLevel = Math.Max(highestTavvikLevel, level);
        ApplicationManager.AddCurrency(Currency.Type.MonstersCollected, 1, FeedbackFlags.None);
        AnalyticsManager.SendEvent("tavvik_caught", new()
        {
            ["tavvik_name"] = species.tavvikName,
            ["tavvik_level"] = level,
            ["tavvik_family_name"] = family.name,
            ["total_tavviks_caught_count"] = currencyDictionary[Currency.Type.MonstersCollected],
            ["world_id"] = GameManager.Instance.currentLevelIndex,
        });
        onNewTavvikAdded?.Invoke(species);
        SaveDatas();
    }

    /// <summary>Takes no money. Returns whether the family can now evolve.</summary>
    public bool LevelUpTavvik(TavvikFamilyInfos family)
    {
        var data = tavvikFamilyDictionary[family.index];
        // The record is the stored object itself, so the change needs no writing back to the
        // dictionary.
        data.currentLevel++;
        totalTavvikLevelUp++;
        highestTavvikLevel = Math.Max(highestTavvikLevel, data.currentLevel);
        AnalyticsManager.SendEvent("tavvik_level_up", new()
        {
            ["tavvik_family_name"] = family.name,
            ["tavvik_level"] = data.currentLevel,
            ["highest_tavvik_level"] = highestTavvikLevel,
            ["total_tavvik_level_up_count"] = totalTavvikLevelUp,
        });
        onTavvikLeveledUp?.Invoke(data);
        SaveDatas();
        // Judged on the raised level: if the current form needs level 10, going from 9 to 10
        // returns true.
        return CanEvolveTavvik(family, data);
    }

    /// <summary>Returns the new form. The caller has asked <see cref="CanEvolveTavvik(TavvikFamilyInfos)"/>.</summary>
    public TavvikInfos EvolveTavvik(TavvikFamilyInfos family)
    {
        var data = tavvikFamilyDictionary[family.index];
        // Looked up before anything changes, so a family at its last form fails here with its
        // record intact.
        var form = family.familyMemberList[data.currentEvolutionLevel + 1];
        data.currentEvolutionLevel++;
        totalTavvikEvolve++;
        AnalyticsManager.SendEvent("tavvik_evolved", new()
        {
            ["tavvik_family_name"] = family.name,
            ["tavvik_evolution_level"] = data.currentEvolutionLevel,
            ["total_tavvik_evolved_count"] = totalTavvikEvolve,
        });
        onTavvikEvolved?.Invoke(form);
        SaveDatas();
        return form;
    }
}
