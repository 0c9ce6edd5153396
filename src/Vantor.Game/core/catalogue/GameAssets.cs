/*
 * Keeps the loaded content and the lookups derived from it. The content lists have to be filled
 * first; Initialize then builds the tables by type, prepares the biomes and numbers families and
 * species. The groupings by element and by biome are worked out on first request and kept, so they
 * should be asked for only after Initialize. Worlds and families are identified by list position,
 * which makes the order of those lists part of the save format.
 */
namespace Vantor;

/// <summary>
/// The content catalogue. Its lists are filled by the <see cref="ContentTopic"/>s, its tables by <see cref="Initialize"/>.
/// </summary>
public sealed partial class GameAssets
{
    public List<LevelTemplate> gameLevels = [];
    public List<LevelTemplate> captureLevels = [];
    public Color[] minimapWaterColorArray = [];
    /// <summary>One place for each world; each is painted when it is first shown, as painting it costs a frame.</summary>
    public Minimap?[] minimaps = [];
    public ThemeProfile[] themes = [];

    /// <summary>A family's position here is its index everywhere, also in saves.</summary>
    public List<TavvikFamilyInfos> tavvikFamilyInfosList = [];

    /// <summary>
    /// Replaced by CheckMetaDex with the forms of all families in family order, so entries added by
    /// hand before Initialize are lost. The species with index n stands at position n - 1.
    /// </summary>
    public List<TavvikInfos> tavvikInfosList = [];
    public List<BaseStatisticsConfig> statisticsConfigs = [];
    public List<BiomeInfos> biomeInfosList = [];
    public TavvikInfos firstWildTavvik = null!;

    /// <summary>The first forms that a new player chooses from.</summary>
    public TavvikInfos[] starterTavviks = [];

    public List<DailyReward> dailyRewards = [];
    public InAppPurchasableInfo[] inAppPurchasableInfos = [];
    public UnlockableContentInfo[] unlockableContentInfoArray = [];
    public List<SkinPreset> characterSkinPresets = [];
    public TavvikElementInfo[] tavvikElementInfoList = [];
    public List<ArenaSpecialAttack> specialAttackList = [];
    public RarityInfo[] rarityInfoList = [];
    public CurrencyAsset[] currencyAssetList = [];
    public BuffAsset[] buffAssetList = [];
    /// <summary>
    /// May stay null, which Initialize treats as an empty list.
    /// </summary>
    public CollectibleAchievementAsset[]? collectibleAchievementAssetList;
    public AchievementSetInfo achievementSetInfo = new();
    public ObjectiveIcons objectiveIcons = new();
    public ObjectiveScriptable objectiveScriptable = new();

    /// <summary>
    /// These three hold the groupings once they have been asked for. Callers receive the kept lists
    /// themselves, so changing one changes it for everybody.
    /// </summary>
    private List<List<TavvikFamilyInfos>>? m_familiesByType;
    private List<List<TavvikFamilyInfos>>? m_familiesByBiome;
    private List<List<TavvikInfos>>? m_speciesByBiome;

    /// <summary>
    /// The tables have no setter: Initialize clears and refills the same instances, so a reference
    /// taken earlier stays valid.
    /// </summary>
    public Dictionary<Currency.Type, CurrencyAsset> currencyAssetDictionary { get; } = [];
    public Dictionary<BuffType, BuffAsset> buffAssetDictionary { get; } = [];
    public CollectibleAchievementAssetDictionary collectibleAchievementAssetDictionary { get; } = [];
    public Dictionary<TavvikElementType, TavvikElementInfo> tavvikElementInfoDictionary { get; } = [];
    public Dictionary<Rarity, RarityInfo> rarityInfoDictionary { get; } = [];

    /// <summary>The worlds in use. A world's position here is its index everywhere, also in saves.</summary>
    public List<LevelTemplate> levels => GameContent.config.idleArcade.useCaptureSettings ? captureLevels : gameLevels;

    public ThemeProfile theme
    {
        // Automatic moves on one theme after every levelCountBeforeNewTheme finished levels and
        // starts over after the last. With 3 levels per theme and 4 themes, 7 finished levels give
        // 7 / 3 = 2, and 13 give 4 % 4 = 0. Both the level count and the number of themes must be
        // above 0, or the division throws.
        get
        {
            var settings = GameContent.config.theme;
            return settings.selectedTheme == GameConfig.ThemeSettings.Automatic
                ? themes[ApplicationManager.datas.totalLevelDoneCount / settings.levelCountBeforeNewTheme % themes.Length]
                : themes[settings.selectedTheme];
        }
    }

    /// <summary>
    /// Can be run again after the lists change, as the tables are cleared before they are refilled.
    /// If two entries share a type, the first one stays in the table.
    /// </summary>
    public void Initialize()
    {
        currencyAssetDictionary.Refill(currencyAssetList, entry => entry.type);
        tavvikElementInfoDictionary.Refill(tavvikElementInfoList, entry => entry.type);
        rarityInfoDictionary.Refill(rarityInfoList, entry => entry.type);
        buffAssetDictionary.Refill(buffAssetList, entry => entry.type);
        collectibleAchievementAssetDictionary.Refill(collectibleAchievementAssetList ?? [], entry => entry.type);
        // Init compares families by reference and does not read their index, so it can run before
        // CheckMetaDex numbers them.
        foreach (var biome in biomeInfosList) biome.Init();
        CheckMetaDex();
    }

    /// <summary>One list for each element, in element order.</summary>
    public List<List<TavvikFamilyInfos>> GetAllTavvikFamilyInfosByType() => m_familiesByType ??=
    [
        .. Enum.GetValues<TavvikElementType>()
            .Select(element => tavvikFamilyInfosList.FindAll(family => family.tavvikFamilyElementType == element)),
    ];

    public List<List<TavvikFamilyInfos>> GetAllTavvikFamilyInfosByBiome() =>
        m_familiesByBiome ??= ByFirstBiome(biome => biome.GetAllTavvikFamilyInfos());

    /// <summary>
    /// Built from the wild families of the zones. The forms of a family that occurs only as a
    /// biome's egg are therefore absent here, though the family itself is in
    /// GetAllTavvikFamilyInfosByBiome.
    /// </summary>
    public List<List<TavvikInfos>> GetAllTavvikInfosByBiome() =>
        m_speciesByBiome ??= ByFirstBiome(biome => biome.GetAllTavvikInfos());

    /// <summary>
    /// Returns the first offer of that type, or null when there is none.
    /// </summary>
    public InAppPurchasableInfo? GetIapPurchasableInfo(InAppPurchasableInfo.IAPType type) =>
        Array.Find(inAppPurchasableInfos, offer => offer.iapType == type);

    /// <summary>
    /// Puts each item only under the first biome that has it: with A and B in the first biome and B
    /// and C in the second, the result is [A, B] and [C]. HashSet.Add returns false for an item
    /// seen before, which makes FindAll drop it; this also removes an egg family that is wild in
    /// the same biome. A biome with nothing new keeps an empty list, so positions still match
    /// biomeInfosList.
    /// </summary>
    private List<List<T>> ByFirstBiome<T>(Func<BiomeInfos, List<T>> foundIn)
    {
        HashSet<T> listed = [];
        return biomeInfosList.ConvertAll(biome => foundIn(biome).FindAll(listed.Add));
    }

    /// <summary>
    /// Links forms to their families and numbers both. Until this has run, a form has no family,
    /// and its evolutionLevel and statistics cannot be calculated.
    /// </summary>
    private void CheckMetaDex()
    {
        tavvikInfosList = [];
        foreach (var (index, family) in tavvikFamilyInfosList.Index())
        {
            family.index = index;
            family.CompleteEvolveLevels();
            foreach (var form in family.familyMemberList)
            {
                tavvikInfosList.Add(form);
                form.tavvikFamilyInfos = family;
                // Read after the Add, so numbering starts at 1 and runs on across families: if the
                // first family has three forms, the second one's first form is 4. A family's own
                // index starts at 0.
                form.index = tavvikInfosList.Count;
            }
        }
    }
}
