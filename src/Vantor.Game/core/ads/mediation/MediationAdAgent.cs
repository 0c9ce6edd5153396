/*
 * Connects the game to the mediation service in two stages. Initialize sets the service up and
 * starts it, and the service's answer tells the caller whether to ask for consent. InitializeAds
 * then subscribes to the ads' notifications, loads the first of each kind, starts the pacing and
 * creates the banner if the settings want one. The reports and the retry wait here serve
 * interstitials and rewarded videos alike.
 */
using Vantor;

namespace AdsManagement;

/// <summary>Drives an ad-mediation service.</summary>
public sealed partial class MediationAdAgent(IAdMediation service, ServiceSettings.AdSettings settings) : AAdsAgent
{
    private readonly string m_sdkKey = settings.sdkKey;
    private readonly string m_interstitialAdUnitId = settings.android.interstitial;
    private readonly string m_rewardedAdUnitId = settings.android.rewarded;
    private readonly string m_bannerAdUnitId = settings.android.banner;
    private bool m_adsInitilized;
    private bool m_showBannerAtInit;

    public bool isBannerShowing { get; private set; }

    public override void SetConsent(bool consent) => service.SetUserConsent(consent);

    public override void InitializeAds()
    {
        // A second run would subscribe the handlers again, and each notification would be handled
        // twice.
        if (m_adsInitilized) return;
        service.Interstitials.Notified += OnInterstitialNotified;
        LoadInterstitial();
        service.Rewarded.Notified += OnRewardedNotified;
        LoadRewarded();
        m_adsInitilized = true;
        // Overwrites what the clock has counted since the service started, so the first wait runs
        // from here.
        StartPacing();
        if (ApplicationManager.config.ads.useBanner) InitializeBanner();
    }

    public override void ShowBanner()
    {
        if (!service.HasStarted)
        {
            // Only noted until the service has started; InitializeBanner makes up for it.
            m_showBannerAtInit = true;
            return;
        }
        service.ShowBanner(m_bannerAdUnitId);
        isBannerShowing = true;
    }

    public override void HideBanner()
    {
        service.HideBanner(m_bannerAdUnitId);
        isBannerShowing = false;
    }

    protected override void InitializeInternal()
    {
        service.SetSdkKey(m_sdkKey);
        service.Started += configuration =>
        {
            // Undetermined counts as a need to ask, like Applies. This runs even when the start
            // has failed, but the clock then stands still, since OnFrame needs m_isInitilized.
            m_onInitializeDone?.Invoke(configuration.ConsentDialog != ConsentDialogState.DoesNotApply);
            m_isInitilized = configuration.Succeeded;
        };
        service.SetPartnerDataProcessingOptions([]);
        service.Start();
    }

    protected override void OnFrame()
    {
        // Unscaled, so that the wait goes on while the game is frozen.
        if (m_isInitilized) m_timeSinceLastAd += Time.UnscaledDelta;
    }

    private static void Report(string eventName, string adType, string placement, string result) =>
        AnalyticsManager.SendEvent(eventName, new()
        {
            ["ad_type"] = adType,
            ["placement"] = placement,
            ["result"] = result,
            ["connection"] = ApplicationManager.networkReachable,
        });

    private static void ReportStart(string adType, string placement)
    {
        Report("video_ads_available", adType, placement, "success");
        Report("video_ads_started", adType, placement, "start");
    }

    private static void ReportUnavailable(string adType, string placement) =>
        Report("video_ads_available", adType, placement, "not_available");

    /// <summary>
    /// The placement is the one the service gives back with the notification.
    /// </summary>
    private static void ReportEnd(string adType, AdInfo ad, string result) =>
        Report("video_ads_watch", adType, ad.Placement, result);

    private static IEnumerator RetryLater(Action load, int attempt)
    {
        // Doubles with each failure in a row: 2 seconds for attempt 1, 4 for 2, 8 for 3.
        yield return Wait.Seconds(MathF.Pow(2f, attempt));
        load();
    }

    private void ReportRevenue(AdInfo ad) => AnalyticsManager.ReportAdRevenue(ad, service.CountryCode);

    private void InitializeBanner()
    {
        service.BannerRevenuePaid += ReportRevenue;
        Log.Guard(() => service.CreateBanner(m_bannerAdUnitId, Color.Black), "Failed Create Banner : Please Check Ad Unit");
        if (!m_showBannerAtInit) return;
        Log.Info("Showing Banner init");
        ShowBanner();
    }
}
