/*
 * Gathers the groups of settings under one root and announces when they are ready.
 * GameContent.Load deserialises the object; Initialize then builds the currency lookup, passes the
 * haptic interval on and raises onInitialized. Readiness is static and so shared by all instances:
 * code that runs early subscribes to the event, code that runs late tests the flag. Most nested
 * classes just hold values for other code to read.
 */
namespace Vantor;

/// <summary>
/// What a designer tunes, from <c>content/config.json</c>. Times are seconds. Never changed while the game runs.
/// </summary>
public sealed partial class GameConfig
{
    /// <summary>
    /// The groups start as new objects, so a section that is absent from the JSON yields its
    /// defaults and not null.
    /// </summary>
    public ApplicationConfig application = new();
    public AdsSettings ads = new();
    public RatingPromptSettings ratingPrompt = new();
    public GameSettings game = new();
    public IdleArcade idleArcade = new();
    public QuorrelSettings quorrel = new();
    public UISettings ui = new();
    public ProgressionSettings meta = new();
    public ThemeSettings theme = new();

    /// <summary>Raised once. Whoever comes later finds <see cref="isInitialized"/> set and must not wait.</summary>
    public static event Action? onInitialized;

    public static bool isInitialized { get; private set; }

    /// <summary>
    /// Needs idleArcade and game to be filled already. A second call refills the lookup but reaches
    /// only handlers subscribed since the first, because the handlers are dropped at the end.
    /// </summary>
    public void Initialize()
    {
        // Lowered first, so that the flag does not claim a ready configuration if a step below
        // throws.
        isInitialized = false;
        idleArcade.currencyConfigDictionary.Refill(idleArcade.currencyConfigList, entry => entry.type);
        HapticPlayer.SetGlobalMinInterval(game.hapticMinInterval);
        // Raised before the event, so a handler that tests the flag finds it set and the currency
        // lookup filled.
        isInitialized = true;
        Log.Info("GameConfig - OnRemoteSettingsUpdate()");
        onInitialized?.Invoke();
        // Releases the subscribers and keeps a later Initialize from calling them again.
        onInitialized = null;
    }

    public sealed class ApplicationConfig
    {
        public BuildInfos buildInfos = new();
        public int targetFrameRate = 60;
        public string notificationChannelID = "MainNotificationChannel";
        public bool enableAds;
        public bool enableInAppPopup;
        public bool cheatMode;

        /// <summary>No regular interstitials; with <see cref="cheatMode"/>, rewarded videos pay without being shown.</summary>
        public bool skipRV;
    }

    public sealed class AdsSettings
    {
        public bool useBanner;
        public bool useInterstitial = true;
        public bool useUpgradeInterstitial = true;
        public bool needToUpgradeToShowInterstitial = true;
        public bool useTileOpenInterstitial;
        public bool useAFKInterstitial;
        public bool useInterstitialAfterTrade;
        public int minPlayerObjectiveIndexForInterstitial = 4;
        public int minPlayerObjectiveIndexForInAppPopup = 24;
        public float shopAdPopupMinTimeInterval = 180f;
        public LayerMask RVEventAvoidLayer;
        public float randomOfferTimeInterval = 180f;
        public float randomClickableAdsTimeInterval = 180f;
        public bool useClickableUIAds = true;
        public bool useClickableBuffAds = true;
        public int tilesCountBeforeClickableAds = 5;
    }

    public sealed class RatingPromptSettings
    {
        public bool useRatingPrompt;
        public uint delayBetweenLaterRating;

        /// <summary>Counted in play time.</summary>
        public uint delayAfterFirstLaunch;
    }

    public sealed class GameSettings
    {
        public bool useAchievements;
        public bool spawnBoosts = true;
        /// <summary>
        /// In the JSON a mask is a list of layer names, which ContentJson combines; an unknown name
        /// stops the load.
        /// </summary>
        public LayerMask terrainCollisionLayer;
        public LayerMask charactersLayer;
        public LayerMask waterLayer;
        public LayerMask obstacleLayer;
        public float maxPlayerSpeed = 5f;
        public float maxVehicleSpeed = 10f;
        public float timeBeforeAfkInSeconds = 10f;

        /// <summary>Of the arrows that point at wild creatures.</summary>
        public float distanceFromPlayer;

        public float secondsBeforeDestroyArrows;
        /// <summary>
        /// Initialize passes this number on to HapticPlayer, so changing the field afterwards does
        /// not reach the player by itself.
        /// </summary>
        public float hapticMinInterval = 0.2f;
        public HapticType hapticOnCurrencyWorldSpawn = HapticType.None;
    }

    public sealed class UISettings
    {
        public float fadeTransitionDelay = 0.5f;
        public float fadeTransitionDuration = 0.5f;
        public float fadeScaleRatio = 6f;
        public float defaultCounterGainTimer = 1.5f;
        public float defaultCounterLooseTimer = 1f;
        public float timeBeforeMoveTuto = 1.5f;
    }

    public sealed class ProgressionSettings;

    public sealed class ThemeSettings
    {
        /// <summary>
        /// Sits one below the first valid index, which lets ThemesTopic.Check accept it with one
        /// range test: with 3 themes, selectedTheme may be -1, 0, 1 or 2.
        /// </summary>
        public const int Automatic = -1;

        public int selectedTheme = Automatic;
        public int levelCountBeforeNewTheme = 1;
    }
}
