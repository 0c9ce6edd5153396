/*
 * Gives the rest of the game direct access to the record in m_savedDatas, in three ways. Plain
 * values are ref properties, which callers can assign, increment or pass by reference although
 * they have no setter. Dictionaries and other holders are handed out as the record's own objects.
 * Lists are reached through ObservedList wrappers that LoadDatas builds anew, so a wrapper fetched
 * before a load does not belong to the record loaded after it.
 */
namespace Vantor;

// The saved fields that are read and written with no further effect. A change reaches the file at the next save.
public sealed partial class GameDatas
{
    public ref uint lastApplicationLaunchTime => ref m_savedDatas.lastApplicationLaunchTime;
    public ref uint consecutiveDaysLaunches => ref m_savedDatas.consecutiveDaysLaunches;
    public ref uint lastApplicationQuitTime => ref m_savedDatas.lastApplicationQuitTime;
    public ref uint firstApplicationLaunchTime => ref m_savedDatas.firstApplicationLaunchTime;
    /// <summary>
    /// Initialize reads this together with appVersion to recognise an older save, so both must
    /// still hold their loaded values when it runs.
    /// </summary>
    public ref uint sessionCount => ref m_savedDatas.sessionCount;
    public ref string appVersion => ref m_savedDatas.appVersion;
    public ref string appVersionAtInstall => ref m_savedDatas.appVersionAtInstall;
    public ref float currentPlayTime => ref m_savedDatas.currentPlayTime;

    public ref bool isVibrationActive => ref m_savedDatas.vibrationActive;
    public ref bool noAds => ref m_savedDatas.noAds;
    public ref bool firstAdPopupDisplayed => ref m_savedDatas.firstAdPopupDisplayed;
    public ref int ratingPromptUsed => ref m_savedDatas.ratingPromptUsed;
    public ref uint lastRatingPopupUtcTime => ref m_savedDatas.lastRatingPopupUtcTime;
    public ref int givenRateOutOfFive => ref m_savedDatas.givenRateOutOfFive;

    public ref int levelProgression => ref m_savedDatas.levelProgression;
    public ref int currentWorldIndex => ref m_savedDatas.currentWorldIndex;
    public ref float currentLevelTimer => ref m_savedDatas.currentLevelTimer;
    public ref int currentLevelReviveCount => ref m_savedDatas.currentLevelReviveCount;
    public ref int postGameLevelDoneCount => ref m_savedDatas.postGameLevelDoneCount;
    public ref int totalLevelDoneCount => ref m_savedDatas.totalLevelDoneCount;
    public ref Vector2Int playerTilePosition => ref m_savedDatas.playerTilePosition;
    /// <summary>
    /// Scales the daily money of the IAP panel, see GetIAPPanelDailyMoneyAmount.
    /// </summary>
    public ref ulong highestTilePriceEncountered => ref m_savedDatas.highestTilePriceEncountered;
    public ref ulong lowestTilePriceAvailable => ref m_savedDatas.lowestTilePriceAvailable;
    public ref bool hasAvailablePriceCondition => ref m_savedDatas.hasAvailablePriceCondition;

    public ref int currentSkinsBoughtAmount => ref m_savedDatas.currentSkinsBoughtAmount;
    public ref bool characterDefaultSkinsUnlocked => ref m_savedDatas.characterDefaultSkinsUnlocked;
    public ref bool rideHoverboard => ref m_savedDatas.rideHoverboard;
    public ref bool dailyRewardFirstLaunch => ref m_savedDatas.dailyRewardFirstLaunch;
    /// <summary>
    /// An exclusive upper bound on the reward index, not a count of unclaimed rewards: at 3,
    /// indices 0, 1 and 2 are open.
    /// </summary>
    public ref int dailyRewardAvailable => ref m_savedDatas.dailyRewardAvailable;
    /// <summary>
    /// Moved on by GetNextDailyReward and compared with dailyRewardAvailable to tell whether a
    /// claim is open.
    /// </summary>
    public ref int nextDailyRewardIndex => ref m_savedDatas.nextDailyReward;
    /// <summary>
    /// In seconds, on the same clock as ApplicationManager.utcTime.
    /// </summary>
    public ref uint lastIAPDailyMoneyCollectionTime => ref m_savedDatas.lastIAPDailyMoneyCollectionTime;

    public ref bool haveCompleteTutorial => ref m_savedDatas.haveCompleteTutorial;
    public ref bool hasDoneTavvikSwapTutorial => ref m_savedDatas.hasDoneTavvikSwapTutorial;
    public ref bool hasAlreadyUpgradeTrade => ref m_savedDatas.hasAlreadyUpgradeTrade;
    public ref bool hasAlreadySellLoot => ref m_savedDatas.hasAlreadySellLoot;

    public ref int checkArenaCount => ref m_savedDatas.checkArenaCount;
    public ref int arenaMatchesAvailable => ref m_savedDatas.arenaMatchesAvailable;
    public ref int arenaFights => ref m_savedDatas.arenaFights;
    public ref int arenaVictories => ref m_savedDatas.arenaVictories;
    public ref int arenaVictoriesInARow => ref m_savedDatas.arenaVictoriesInARow;
    public ref int arenaPlayerIconID => ref m_savedDatas.arenaPlayerIconID;
    public ref float playerElo => ref m_savedDatas.playerElo;
    public ref string playerName => ref m_savedDatas.playerName;

    /// <summary>
    /// AddTavvikToCollection and LevelUpTavvik raise this through Math.Max, so a lower level leaves
    /// it as it is.
    /// </summary>
    public ref int highestTavvikLevel => ref m_savedDatas.highestTavvikLevel;
    public ref ulong totalTavvikLevelUp => ref m_savedDatas.totalTavvikLevelUp;
    public ref ulong totalTavvikEvolve => ref m_savedDatas.totalTavvikEvolve;
    public ref ulong totalTavvikKilled => ref m_savedDatas.totalTavvikKill;

    /// <summary>
    /// Initialize adds an entry for each currency of the catalogue, and lookups by indexer depend
    /// on that.
    /// </summary>
    public CurrenciesSaves currencyDictionary => m_savedDatas.currencyDictionary;
    public CurrenciesLevels currenciesLevelsDictionary => m_savedDatas.currenciesLevelsDictionary;
    public LocalNotifications localNotifications => m_savedDatas.localNotifications;
    public AchievementStats achievementStats => m_savedDatas.achievementStats;
    /// <summary>
    /// Indexed by the number of the BoostType. A boost runs while its entry is above zero.
    /// </summary>
    public float[] boostTimerArray => m_savedDatas.boostTimerArray;
    public TavvikKilledByType tavvikKilledByType => m_savedDatas.tavvikKilledByType;
    /// <summary>
    /// Keyed by family index. The presence of a key is what marks a family as caught, so adding an
    /// empty entry would count as a catch.
    /// </summary>
    public TavvikFamilyDataSaves tavvikFamilyDictionary => m_savedDatas.tavvikFamilyDictionary;
    /// <summary>
    /// Keyed by world index. HatchEgg removes the entry, so a hatched egg no longer counts as
    /// collected.
    /// </summary>
    public EggDataSaves eggDictionary => m_savedDatas.collectedEggs;

    /// <summary>
    /// These wrappers start over empty lists and are replaced by LoadDatas. SaveDatas passes on
    /// only m_savedDatas, so a change made here is saved only by way of the record's list beneath.
    /// </summary>
    public ObservedList<SavedDatas.UnlockableContentData> unlockableContentDataArray { get; private set; } = new([]);
    public ObservedList<Buff> currentBuffs { get; private set; } = new([]);
    public ObservedList<float> currentQuestGiverCooldowns { get; private set; } = new([]);
    public ObservedList<Choice> currentChoices { get; private set; } = new([]);
    /// <summary>
    /// Initialize pads this to one entry per level in the assets.
    /// </summary>
    public ObservedList<TilesSaves> tileSaves { get; private set; } = new([]);
    /// <summary>
    /// Holds family indices, not species, so evolving a member leaves the team list unchanged.
    /// </summary>
    public ObservedList<int> currentTavvikTeam { get; private set; } = new([]);
    public ObservedList<string> freeRVSaves { get; private set; } = new([]);
}
