/*
 * Keeps the single object behind the static accessors for configuration, data, advertisements and
 * camera, and ties saving to the application's life. OnCreate claims the singleton or removes a
 * duplicate, and the accessors work only after that. OnFrame runs the delayed save and lowers the
 * quality of a slow game, while pausing, quitting and destruction save at once. The start-up,
 * clock, advertisement and wallet code of the class all rely on these accessors.
 */
using System.Globalization;

namespace Vantor;

/// <summary>The one persistent application object, through which the game reaches its data, advertisements and camera.</summary>
public sealed partial class ApplicationManager : Component
{
    private const float SaveDebounceSeconds = 1f;
    private const float QualityDropSeconds = 5f;
    private const string FallbackLanguage = "English";

    /// <summary>
    /// Zero or less means that no delayed save is pending.
    /// </summary>
    private static float m_timeBeforeSave;

    internal GameConfig m_gameConfig = null!;
    internal GameAssets m_gameAssets = null!;
    internal GameDatas m_gameDatas = null!;
    internal GDPRPopup m_GDPRPopup = null!;
    internal AAdsAgent m_adsAgent = null!;
    internal Camera m_mainCamera = null!;
    internal CameraBrain m_cameraBrain = null!;

    private readonly int m_minimumFPS = 30;
    /// <summary>
    /// Starts above QualityDropSeconds, so the first drop takes ten seconds of slow frames and
    /// later ones five.
    /// </summary>
    private float m_underMinimumTimer = 10f;

    public static event Action<BoostCollectBehaviour.BoostType>? onBoostBonusStateChanged;

    public static ApplicationManager singleton { get; set; } = null!;
    public static bool exist => singleton.IsAlive();
    public static GameConfig config => singleton.m_gameConfig;
    public static GameAssets assets => singleton.m_gameAssets;
    public static GameDatas datas => singleton.m_gameDatas;
    public static AAdsAgent adsAgent => singleton.m_adsAgent;
    public static Camera mainCamera => singleton.m_mainCamera;
    public static CameraBrain cameraBrain => singleton.m_cameraBrain;
    public static ASceneManager currentSceneManager { get; private set; } = null!;
    public static CultureInfo currentCulture { get; private set; } = CultureInfo.InvariantCulture;
    public static string currentScene => SceneTree.SceneName;
    public static bool quitting { get; private set; }

    public static void SetCurrentSceneManager(ASceneManager sceneManager) => currentSceneManager = sceneManager;

    public static void RaiseBoostBonusStateChanged(BoostCollectBehaviour.BoostType type) =>
        onBoostBonusStateChanged?.Invoke(type);

    /// <summary>Writes the save a second after the last call.</summary>
    public static void SaveGameDatas() => m_timeBeforeSave = SaveDebounceSeconds;

    /// <summary>
    /// The name must match a member of the enum exactly, including case; otherwise the parse
    /// throws.
    /// </summary>
    public static void LoadScene(string sceneName) => LoadScene(Enum.Parse<ASceneManager.Scene>(sceneName));

    public static void LoadScene(ASceneManager.Scene scene)
    {
        // Only starts the countdown. The write comes about a second later from OnFrame, which
        // still runs because this object is kept across scenes.
        SaveGameDatas();
        if (scene == ASceneManager.Scene.InitScene) StartSceneTemplate.Load();
        else MainSceneTemplate.Load();
    }

    public static void Quit() => Runtime.RequestQuit();

    protected override void OnCreate()
    {
        if (exist)
        {
            // Switched off as well, or its start step would load the save again before the frame ends.
            Enabled = false;
            SceneObject.Destroy();
            return;
        }
        singleton = this;
        SceneObject.KeepAcrossScenes = true;
        currentCulture = CultureOf(Runtime.Options.SystemLanguage) ?? CultureOf(FallbackLanguage) ?? CultureInfo.InvariantCulture;
        StartRoutine(PollReachability());
    }

    protected override void OnFrame()
    {
        // Calls to SaveGameDatas at 0 and 0.6 seconds give one save at about 1.6. The first test
        // stops the countdown once it has fired, and unscaled time keeps it independent of the
        // game's speed.
        if (m_timeBeforeSave > 0f && (m_timeBeforeSave -= Time.UnscaledDelta) <= 0f) datas.SaveDatas();
        // Quality 0 is the floor: the check here is what keeps DropQualityWhenSlow from going
        // below it.
        if (GameManager.exists && GameManager.Instance.level.IsAlive() && datas.inGameQuality != 0) DropQualityWhenSlow();
    }

    protected override void OnPause(bool paused)
    {
        Log.Info($"Application paused: {paused}");
        if (paused)
        {
            // The game may be ended in the background, and pieces in the air would never land.
            CurrencyTransations.SettleAll();
            // Must come before the save, or the quit time would be missing from it and the time
            // away would be measured from an older one.
            StoreQuitTime();
            datas.SaveDatas();
        }
        else if (isInitialized)
        {
            // Load sets isInitialized one frame before it checks the launch time. A resume in that
            // gap does the launch check here, and the later one then normally finds no new day to
            // count.
            if (utcInitialized) CheckResumeTime();
            else CheckLaunchTime();
        }
    }

    protected override void OnQuit()
    {
        // A duplicate that OnCreate rejected must not mark the running game as quitting or save on
        // its behalf.
        if (singleton != this) return;
        CurrencyTransations.SettleAll();
        quitting = true;
        StoreQuitTime();

        // Only the game knows whether its last save was written. A failure that repeats is logged only the first time.
        if (datas.SaveDatas()) Log.Info("Saved");
        else if (GameDatas.isInitialized) Log.Error("The game quits without saving: the last save that was written stays");
    }

    protected override void OnDestroy()
    {
        if (singleton != this) return;
        quitting = true;
        datas.SaveDatas();
    }

    /// <summary>
    /// Takes the first specific culture whose English name contains the language, so the region
    /// depends on the order of the platform's list. Null when none matches.
    /// </summary>
    private static CultureInfo? CultureOf(string language) =>
        CultureInfo.GetCultures(CultureTypes.SpecificCultures).FirstOrDefault(culture => culture.EnglishName.Contains(language));

    /// <summary>
    /// A smoothed frame of 0.04 seconds is 25 frames per second, below the minimum of 30, so the
    /// timer runs down; at 0.025 seconds, or 40, it refills towards five seconds. Short dips
    /// therefore cancel out, and each drop lowers the quality by one step.
    /// </summary>
    private void DropQualityWhenSlow()
    {
        if (1f / Time.SmoothDelta >= m_minimumFPS)
        {
            if (m_underMinimumTimer < QualityDropSeconds) m_underMinimumTimer += Time.UnscaledDelta;
        }
        else if ((m_underMinimumTimer -= Time.UnscaledDelta) <= 0f)
        {
            datas.inGameQuality--;
            m_underMinimumTimer = QualityDropSeconds;
        }
    }
}
