/*
 * Holds the whole state of a game, with a new game's values as field initialisers. SaveJson writes
 * the public fields, and a field that a file leaves out keeps its initialiser on reading.
 * LoadDatas passes the record through reading, mending and completing before it writes it back, so
 * a field with limits needs its check in the mending step too. Initialised lists and strings can
 * still come out of a file as null until ReplaceNulls has run.
 */
namespace Vantor;

public sealed partial class GameDatas
{
    /// <summary>
    /// All that is kept between runs. The fields' names and order are the save file's keys: add new ones at the end.
    /// Times are seconds of Unix time.
    /// </summary>
    public sealed partial class SavedDatas
    {
        /// <summary>
        /// Also replaces a loaded name that is null or longer than MaxNameLength.
        /// </summary>
        private const string DefaultPlayerName = "PLAYER";

        /// <summary>
        /// On loading, a time more than 366 days ahead of the device's clock becomes the present; a
        /// smaller lead is kept.
        /// </summary>
        public uint lastApplicationLaunchTime;
        public uint consecutiveDaysLaunches;
        public uint lastApplicationQuitTime;
        public uint firstApplicationLaunchTime;
        public uint sessionCount;
        public string appVersionAtInstall = "";
        public string appVersion = "";
        public LocalNotifications localNotifications = [];

        public bool vibrationActive = true;
        public bool joystickVisible;
        public bool joystickIsDynamic;
        public bool isStackingVisible = true;
        public bool enableNotifications = true;
        public bool isFPSCounterVisible;
        public int inGameQuality = 2;
        public bool enableShadow = true;
        public bool enableOutline = true;
        public bool noAds;

        /// <summary>0 not asked yet, above 0 the number of "later" answers, -1 never ask again.</summary>
        public int ratingPromptUsed;

        public int givenRateOutOfFive = -1;
        public bool rideHoverboard = true;
        public bool characterDefaultSkinsUnlocked;
        public bool dailyRewardFirstLaunch = true;
        /// <summary>
        /// May be negative: loading accepts values down to -366.
        /// </summary>
        public int dailyRewardAvailable;
        /// <summary>
        /// May equal the number of daily rewards, one past the last index.
        /// </summary>
        public int nextDailyReward;
        public uint lastIAPDailyMoneyCollectionTime;

        /// <summary>The index of the highest world reached.</summary>
        public int levelProgression;

        public int postGameLevelDoneCount;
        public int totalLevelDoneCount;
        /// <summary>
        /// When the team has members, loading raises this to the team's size or the configured
        /// minimum, whichever is larger: 1 becomes 3 for a team of three with a minimum of two.
        /// </summary>
        public int nbrTeamSlot;
        public ulong totalTavvikKill;
        /// <summary>
        /// UpdateSaveDatas adds a 0 for each element that is missing. While the objective chain is
        /// unfinished, loading also raises a count to what a passed step asked: 12 becomes 20 after
        /// a step that wanted 20.
        /// </summary>
        public TavvikKilledByType tavvikKilledByType = [];
        public int highestTavvikLevel = 1;
        public ulong totalTavvikLevelUp;
        public ulong totalTavvikEvolve;

        /// <summary>Tile x, tile y and world index.</summary>
        public List<Vector3Int> killedBosses = [];

        public int checkArenaCount;
        public bool haveCompleteTutorial;
        public bool hasDoneTavvikSwapTutorial;
        public bool hasAlreadyUpgradeTrade;
        public bool hasAlreadySellLoot;
        public bool shopBtnVisible;
        public bool allowRandomPopupSpawn;
        public Vector2Int playerTilePosition;
        public int nbInterstitialsWatched;

        /// <summary>Seconds left, by <see cref="BoostCollectBehaviour.BoostType"/>.</summary>
        public float[] boostTimerArray = [];

        public int currentSkinsBoughtAmount;
        public List<UnlockableContentData> unlockableContentDataList = [];
        /// <summary>
        /// After mending, this is at most levelProgression.
        /// </summary>
        public int currentWorldIndex;
        public List<Buff> currentBuffs = [];
        public List<Choice> currentChoices = [];
        public List<float> currentQuestGiverCooldowns = [];
        public List<TilesSaves> tileSaves = [];

        /// <summary>The rewarded-video offers whose free first use is spent.</summary>
        public List<string> freeRVSaves = [];

        public TavvikFamilyDataSaves tavvikFamilyDictionary = [];
        /// <summary>
        /// Keys into tavvikFamilyDictionary, without repeats once mended: [4, 4, 9] becomes [4] if
        /// only family 4 is owned.
        /// </summary>
        public List<int> currentTavvikTeam = [];
        public EggDataSaves collectedEggs = [];

        public int arenaMatchesAvailable = 5;
        public int arenaFights;
        public int arenaVictories;
        public int arenaVictoriesInARow;
        public float playerElo;
        public string playerName = DefaultPlayerName;
        /// <summary>
        /// -1 means none chosen. UpdateSaveDatas then takes the icon of the first team member's
        /// current form, and leaves -1 while the team is empty.
        /// </summary>
        public int arenaPlayerIconID = -1;

        public AchievementStats achievementStats = new();
        /// <summary>
        /// Equals the chain's length once every step is done. A file without this field reads as
        /// LostStep, since 0 is a genuine position.
        /// </summary>
        public int objectiveIndex;
        /// <summary>
        /// On a portal step, anything above 0 counts as having arrived in the target world.
        /// </summary>
        public ulong objectiveProgress;
        public CurrenciesSaves currencyDictionary = [];
        public CurrenciesLevels currenciesLevelsDictionary = [];
        public ulong highestTilePriceEncountered;
        public ulong lowestTilePriceAvailable;
        public bool hasAvailablePriceCondition;

        /// <summary>-1 while not counting, like <see cref="currentLevelTimer"/>.</summary>
        public int currentLevelReviveCount = -1;

        /// <summary>
        /// Mending lets -1 through, and turns a NaN into it.
        /// </summary>
        public float currentLevelTimer = -1f;
        public float currentPlayTime;
        public uint lastRatingPopupUtcTime;
        public bool firstAdPopupDisplayed;
    }
}
