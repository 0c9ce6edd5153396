/*
 * Ties a rewarded-video button to the state of advertisements and of the network. The class's
 * start and destroy handlers call StartFollowingAds and StopFollowingAds, and in between a change
 * of availability or reachability re-applies the look. Of the two, only reachability enters
 * looksUsable; isAdAvailable is a snapshot for callers to read.
 */
namespace Vantor.UI;

public partial class PushButton
{
    private const string AdPlacement = "RV_WinPanel_GaugeMultiplyReward";

    internal bool m_adButton;

    /// <summary>Such a button is hidden when advertisements are off, and looks disabled while offline.</summary>
    public bool AdButton
    {
        get => m_adButton;
        set
        {
            m_adButton = value;
            if (value) UpdateIsAdAvailable();
            // Forced, since this flag can change looksUsable while m_isInteractable stays the
            // same, and an unforced update would then return early.
            UpdateInteractableState(force: true);
        }
    }

    public bool isAdAvailable { get; private set; }

    private bool looksUsable => m_isInteractable && (!m_adButton || ApplicationManager.networkReachable);

    public void UpdateIsAdAvailable() => isAdAvailable = ApplicationManager.CanWatchRewardedVideo(AdPlacement);

    private void StartFollowingAds()
    {
        if (!ApplicationManager.isAdsEnabled) SceneObject.SetActive(false);
        else ApplicationManager.onRewardedVideoAvailabilityChange += OnRewardedVideoAvailabilityChange;
        ApplicationManager.onNetworkReachabilityChange += OnNetworkReachabilityChange;
    }

    private void StopFollowingAds()
    {
        // Removing a handler that was not added does nothing, so a button that never followed the
        // advertisements may come through here too.
        ApplicationManager.onRewardedVideoAvailabilityChange -= OnRewardedVideoAvailabilityChange;
        ApplicationManager.onNetworkReachabilityChange -= OnNetworkReachabilityChange;
    }

    private void OnNetworkReachabilityChange(bool reachable) => UpdateInteractableState(force: true);

    private void OnRewardedVideoAvailabilityChange(bool available) => RefreshAdState();

    private void RefreshAdState()
    {
        UpdateIsAdAvailable();
        UpdateInteractableState(force: true);
    }
}
