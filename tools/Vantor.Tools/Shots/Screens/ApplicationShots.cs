/*
 * Shows what lies outside play itself: the loading screen, the consent pop-up and the simulated
 * ads. The methods open these directly, without playing up to the point where the game would.
 */
using AdsManagement;
using Vantor.UI;

namespace Vantor.Tools;

internal static class ApplicationShots
{
    /// <summary>
    /// The game is quit and launched anew, and 0.15 seconds is short enough to find it still
    /// loading.
    /// </summary>
    [Shot("loading")]
    [Shot("loading-wide", 1600, 900)]
    private static void Loading(HeadlessGame game) => game.Quit().Launch().Wait(seconds: 0.15f);

    [Shot("consent")]
    private static void Consent(HeadlessGame game) => ApplicationManager.singleton.m_GDPRPopup.SceneObject.SetActive(true);

    /// <summary>
    /// The placement id is set on the view that the call returns, after it has been opened.
    /// </summary>
    [Shot("ad-interstitial")]
    private static void Interstitial(HeadlessGame game) => SimulatedAdViews.Interstitial().placementId = "TileOpening";

    [Shot("ad-rewarded")]
    [Shot("ad-rewarded-wide", 1600, 900)]
    private static void RewardedVideo(HeadlessGame game) => SimulatedAdViews.RewardedVideo().placementId = "rv_tavvik_evolve";

    [Shot("ad-loading")]
    private static void Processing(HeadlessGame game) =>
        SceneTree.Find<AUIManager>()!.OpenProcessingPopup(ProcessingPopup.Type.LoadingAd);

    [Shot("ad-banner")]
    private static void Banner(HeadlessGame game) => ApplicationManager.adsAgent.ShowBanner();

    [Shot("ad-banner-kinds", 1600, 900)]
    private static void BannerKinds(HeadlessGame game)
    {
        // Two kinds of banner are shown at once, one at the top and one at the bottom.
        SimulatedBanner.TabletSmartTop.Show();
        SimulatedBanner.PhoneBottom.Show();
    }
}
