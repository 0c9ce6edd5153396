namespace Vantor;

public sealed partial class ApplicationManager
{
    /// <summary>Holds the answer itself, 1 or 0; the form was answered when the key exists at all.</summary>
    internal const string ConsentKey = "GDPRAnswered";

    private APublisherInterface? m_publisher;

    /// <summary>The catalogue, the game data and the configuration are ready.</summary>
    public static bool isInitialized { get; private set; }

    /// <summary>The advertisement agent said that the consent form applies to this player.</summary>
    public static bool shouldShowGDPR { get; private set; }

    /// <summary>Remembers an answer to the consent form and passes it to the advertisement agent.</summary>
    public static void StoreConsent(bool accepted)
    {
        Runtime.Settings.SetInt(ConsentKey, accepted ? 1 : 0);
        Runtime.Settings.Save();
        adsAgent.SetConsent(accepted);
    }

    protected override void OnStart()
    {
        GameDatas.onLoadComplete += OnDatasLoaded;
        datas.LoadDatas();
    }

    private void OnDatasLoaded()
    {
        GameDatas.onLoadComplete -= OnDatasLoaded;
        m_publisher = new() { onInitialised = StartAdvertisements };
        m_publisher.Initialize();
    }

    // Without advertisements nobody is asked for consent, so the services that need it stay off.
    private void StartAdvertisements()
    {
        if (isAdsEnabled) m_adsAgent.Initialize(onInitializeDone);
        else StartGame();
    }

    private void onInitializeDone(bool consentApplies)
    {
        CheckConsent(consentApplies);
        StartGame();
    }

    private void StartGame()
    {
        StartRoutine(Load());
        StartRoutine(PollRewardedVideo());
    }

    private void CheckConsent(bool consentApplies)
    {
        shouldShowGDPR = consentApplies;
        m_GDPRPopup.onGDPRAnswered += OnGDPRAnswered;
        if (consentApplies && !Runtime.Settings.Has(ConsentKey))
        {
            m_GDPRPopup.SceneObject.SetActive(true);
            return;
        }
        m_adsAgent.SetConsent(Runtime.Settings.GetInt(ConsentKey, fallback: 1) > 0);
        StartOutsideServices();
    }

    private void OnGDPRAnswered(bool accepted)
    {
        m_GDPRPopup.SceneObject.SetActive(false);
        StoreConsent(accepted);
        StartOutsideServices();
    }

    private void StartOutsideServices()
    {
        m_adsAgent.InitializeAds();
        AnalyticsManager.StartServices();
    }

    private IEnumerator Load()
    {
        assets.Initialize();
        datas.Initialize();
        config.Initialize();
        isInitialized = true;
        Haptics.Enabled = datas.isVibrationActive;
        yield return null;

        foreach (var group in assets.unlockableContentInfoArray) group.CopyTypeToItems();
        string version = new BuildInfos().GetApplicationVersion();
        datas.appVersion = version;
        if (datas.sessionCount == 0) datas.appVersionAtInstall = version;
        datas.sessionCount++;
        datas.LoadSettings();
        Runtime.TargetFrameRate = config.application.targetFrameRate;
        Time.PhysicsStep = 1f / Runtime.TargetFrameRate;
        CheckLaunchTime();
    }
}
