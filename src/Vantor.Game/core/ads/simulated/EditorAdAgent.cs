/*
 * Simulates the ad service by showing the game's own views after a short loading time. Starting is
 * immediate, so InitializeAds and SetConsent have nothing to do. Each show takes its callback
 * along into a routine, whose view reports the outcome when it is closed or skipped.
 */
namespace AdsManagement;

/// <summary>Simulates advertisements with views of the game's own.</summary>
public sealed class EditorAdAgent : AAdsAgent
{
    private static readonly Wait LoadingTime = Wait.RealSeconds(0.5f);

    private SceneObject? m_banner;

    public override void InitializeAds() { }

    public override void SetConsent(bool consent) { }

    public override bool IsRewardedAdReady(string placementId) => true;

    public override void ShowBanner()
    {
        // Does nothing while a banner is alive, so there is one at a time.
        if (!m_banner.IsAlive()) m_banner = SimulatedBanner.PhoneBottom.Show();
    }

    public override void HideBanner()
    {
        m_banner?.Destroy();
        m_banner = null;
    }

    protected override void InitializeInternal()
    {
        m_isInitilized = true;
        StartPacing();
        // Runs before Initialize returns, and always says that consent must be asked for.
        m_onInitializeDone?.Invoke(true);
    }

    protected override void OnFrame()
    {
        if (m_isInitilized) m_timeSinceLastAd += Time.Delta;
    }

    protected override bool ShowInterstitialInternal(string placementId)
    {
        // Taken at once rather than when the view closes, so a later request cannot replace it
        // during the loading time.
        StartRoutine(RunInterstitial(placementId, Take(ref m_interstitialEventAction)));
        return true;
    }

    protected override void ShowRewardedVideoInternal(string placementId) =>
        StartRoutine(RunRewardedVideo(placementId, Take(ref m_rewardedVideoEventAction)));

    private IEnumerator RunInterstitial(string placementId, Action<InterstitialEvent>? report)
    {
        yield return LoadingTime;
        var view = SimulatedAdViews.Interstitial();
        view.placementId = placementId;
        view.onClose += () =>
        {
            view.SceneObject.Destroy();
            report?.Invoke(InterstitialEvent.Closed);
            // The wait counts from the closing, after the caller has had its outcome.
            RestartPacing();
        };
    }

    private IEnumerator RunRewardedVideo(string placementId, Action<RewardedVideoEvent>? report)
    {
        yield return LoadingTime;
        var view = SimulatedAdViews.RewardedVideo();
        view.placementId = placementId;
        view.onSkip += () =>
        {
            view.SceneObject.Destroy();
            report?.Invoke(RewardedVideoEvent.Failed);
        };
        view.onClose += () =>
        {
            view.SceneObject.Destroy();
            // A video watched to the end calls back twice, with the reward first. A skipped one
            // calls back once, with Failed.
            report?.Invoke(RewardedVideoEvent.Rewarded);
            report?.Invoke(RewardedVideoEvent.Closed);
            if (m_rewardedResetsInterTimers) RestartPacing();
        };
    }
}
