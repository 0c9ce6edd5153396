/*
 * Decides whether an advertisement may be offered, and watches the network and the rewarded video.
 * The checks join configuration switches, the agent's state and the player's saved noAds. Two
 * endless routines, one started at creation and the other when the game starts, compare a fresh
 * answer with the last one and raise an event only on a change.
 */
namespace Vantor;

public sealed partial class ApplicationManager
{
    private const string PolledPlacement = "RV_WinPanel_GaugeMultiplyReward";

    private static readonly Wait PollInterval = Wait.Seconds(1f);

    public static event Action<bool>? onNetworkReachabilityChange;
    public static event Action<bool>? onRewardedVideoAvailabilityChange;

    public static bool isAdsEnabled => config.application.enableAds;
    public static bool networkReachable => OutsideServices.current.NetworkReachable;

    /// <summary>
    /// Starts as false, so a network that is reachable at the first poll raises the event, and an
    /// unreachable one does not.
    /// </summary>
    public bool lastNetworkReachable { get; private set; }
    public bool lastRewardedVideoAvailable { get; private set; }

    /// <summary>Once past the switches, asking counts as one opportunity in the agent's pacing.</summary>
    public static bool CanWatchInterstitial(string placement) =>
        isAdsEnabled && adsAgent.IsAlive() && config.ads.useInterstitial && !datas.noAds
        && adsAgent.IsInterstitialReady(placement, 0);

    /// <summary>
    /// Does not look at noAds: a player without advertisements can still choose to watch one for a
    /// reward.
    /// </summary>
    public static bool CanWatchRewardedVideo(string placement) =>
        isAdsEnabled && adsAgent.IsAlive() && adsAgent.IsRewardedAdReady(placement);

    public static bool ShouldShowBannerAd() => isAdsEnabled && config.ads.useBanner && !datas.noAds;

    private IEnumerator PollReachability()
    {
        while (true)
        {
            if (networkReachable != lastNetworkReachable)
            {
                // Flipping stores the value just compared without asking again, when the answer
                // might differ. It precedes the event, so listeners that read the property see the
                // new state.
                lastNetworkReachable = !lastNetworkReachable;
                onNetworkReachabilityChange?.Invoke(lastNetworkReachable);
            }
            yield return PollInterval;
        }
    }

    private IEnumerator PollRewardedVideo()
    {
        while (true)
        {
            if (CanWatchRewardedVideo(PolledPlacement) != lastRewardedVideoAvailable)
            {
                lastRewardedVideoAvailable = !lastRewardedVideoAvailable;
                onRewardedVideoAvailabilityChange?.Invoke(lastRewardedVideoAvailable);
            }
            yield return PollInterval;
        }
    }
}
