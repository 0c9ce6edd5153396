namespace AdsManagement;

public sealed partial class MediationAdAgent
{
    private const string RewardedType = "rewarded";

    /// <summary>The placements already reported as having no video.</summary>
    private readonly HashSet<string> m_triedToLaunchAds = [];
    private int m_rewardedRetryAttempt;
    private bool m_rvClicked;
    private bool m_rvRewarded;

    /// <summary>Whether a video is loaded is found out when it is shown.</summary>
    public override bool IsRewardedAdReady(string placementId) => true;

    protected override void ShowRewardedVideoInternal(string placementId)
    {
        m_rvClicked = m_rvRewarded = false;

        // The game is frozen for the video by now, and only an outcome brings it back, whichever call of the service throws.
        try
        {
            if (!service.Rewarded.IsLoaded(m_rewardedAdUnitId))
            {
                if (m_triedToLaunchAds.Add(placementId)) ReportUnavailable(RewardedType, placementId);
                Take(ref m_rewardedVideoEventAction)?.Invoke(RewardedVideoEvent.Failed);
                return;
            }
            m_triedToLaunchAds.Clear();
            ReportStart(RewardedType, placementId);
            service.Rewarded.Show(m_rewardedAdUnitId, placementId);
        }
        catch (Exception exception)
        {
            Log.Error("The rewarded video cannot be shown", exception);
            Take(ref m_rewardedVideoEventAction)?.Invoke(RewardedVideoEvent.Failed);
            throw;
        }
    }

    private void LoadRewarded() =>
        Log.Guard(() => service.Rewarded.Load(m_rewardedAdUnitId), "Failed Load Rewarded : Please Check Ad Unit");

    private void OnRewardedNotified(AdNotification notification, AdInfo ad)
    {
        switch (notification)
        {
            case AdNotification.Loaded: m_rewardedRetryAttempt = 0; break;
            case AdNotification.LoadFailed: StartRoutine(RetryLater(LoadRewarded, ++m_rewardedRetryAttempt)); break;
            case AdNotification.Clicked: m_rvClicked = true; break;
            case AdNotification.RewardReceived: m_rvRewarded = true; break;
            case AdNotification.Hidden:
                EndRewarded(ad, m_rvClicked ? "clicked" : m_rvRewarded ? "watched" : "canceled", m_rvRewarded);
                break;
            case AdNotification.DisplayFailed: EndRewarded(ad, "failed", rewarded: false); break;
            case AdNotification.RevenuePaid: ReportRevenue(ad); break;
        }
    }

    private void EndRewarded(AdInfo ad, string result, bool rewarded)
    {
        ReportEnd(RewardedType, ad, result);
        Take(ref m_rewardedVideoEventAction)?.Invoke(rewarded ? RewardedVideoEvent.Rewarded : RewardedVideoEvent.Failed);

        // A negative time is the wait before the first interstitial, which a video must not shorten.
        if (rewarded && m_rewardedResetsInterTimers)
        {
            (m_timeSinceLastAd, m_interstitialCounter) = (Math.Min(m_timeSinceLastAd, 0f), 0);
        }
        LoadRewarded();
    }
}
