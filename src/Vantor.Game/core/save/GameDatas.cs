/*
 * Loads, completes and saves the record that the other members read and change. The order is
 * LoadDatas, then Initialize, then any number of saves. Initialize needs ApplicationManager's
 * config and assets, as it fills gaps in the record from them.
 */
namespace Vantor;

/// <summary>The single store of the player's progress, and the rules that change it.</summary>
public sealed partial class GameDatas
{
    private const ulong CaptureStartingMoney = 999_999;

    private SavedDatas m_savedDatas = new();
    private PlayerPrefDatas m_playerPrefDatas = new();

    public static event Action? onLoadComplete;

    /// <summary>Raised just before <see cref="isInitialized"/> is set, so a handler cannot save yet.</summary>
    public static event Action? onDatasInitialized;

    public static bool isInitialized { get; private set; }

    public SavedDatas savedDatas => m_savedDatas;

    private static GameConfig config => ApplicationManager.config;
    private static GameAssets assets => ApplicationManager.assets;

    public void LoadDatas()
    {
        LoadSettings();
        m_savedDatas = SavedDatas.LoadDatas();
        // The wrappers must be rebuilt here, since the old ones stand over the lists of the record
        // just replaced.
        unlockableContentDataArray = new(m_savedDatas.unlockableContentDataList);
        currentBuffs = new(m_savedDatas.currentBuffs);
        currentQuestGiverCooldowns = new(m_savedDatas.currentQuestGiverCooldowns);
        currentChoices = new(m_savedDatas.currentChoices);
        tileSaves = new(m_savedDatas.tileSaves);
        currentTavvikTeam = new(m_savedDatas.currentTavvikTeam);
        freeRVSaves = new(m_savedDatas.freeRVSaves);
        onLoadComplete?.Invoke();
    }

    public void LoadSettings() => m_playerPrefDatas = PlayerPrefDatas.LoadDatas();

    /// <summary>Completes the loaded record against the catalogue.</summary>
    public void Initialize()
    {
        while (tileSaves.Count < assets.levels.Count) tileSaves.Add([]);
        ApplyOutlineSetting();
        foreach (var type in assets.currencyAssetDictionary.Keys)
        {
            // TryAdd keeps a loaded balance; only a currency missing from the record gets a
            // starting amount.
            currencyDictionary.TryAdd(
                type, type == Currency.Type.Soft && config.idleArcade.useCaptureSettings ? CaptureStartingMoney : 0);
            currenciesLevelsDictionary.TryAdd(type, 0);
        }
        achievementStats.Initialize();
        // An empty team puts the slot count back to the configured minimum, and the setter raises
        // its event.
        if (currentTavvikTeam.Count == 0) nbrTeamSlot = config.quorrel.minMaxTavvikEquiped.X;

        // A save from before versions were recorded.
        if (sessionCount != 0 && appVersion.Length == 0) haveCompleteTutorial = true;
        onDatasInitialized?.Invoke();
        isInitialized = true;
    }

    /// <returns>Whether the save file was written.</returns>
    public bool SaveDatas()
    {
        // Until Initialize has finished, a save is refused, so an incomplete record cannot
        // overwrite the file.
        if (!isInitialized) return false;
        // Comes before the write so that whatever leaving the match changes in the record is saved
        // too.
        if (ApplicationManager.quitting && ArenaManager.IsInFight()) ArenaManager.QuitArenaDuringMatch();
        bool saved = SavedDatas.SaveData(m_savedDatas);
        m_playerPrefDatas.SaveDatas();
        // Speaks for the game record only; the outcome of saving the preferences is not reported.
        return saved;
    }
}
