/*
 * Builds the simulated interstitial and rewarded video in code. Each public method creates the
 * view first, since its buttons take that view's own methods as handlers, and passes both to Show.
 * Show lays out the card, puts it on an overlay canvas above a backdrop and returns the activated
 * view.
 */
using Vantor;
using Vantor.UI;
using static Vantor.UI.Kit;

namespace AdsManagement;

/// <summary>The looks of the simulated full-screen advertisements.</summary>
internal static class SimulatedAdViews
{
    public static EditorAgentInterstitial Interstitial()
    {
        var view = new EditorAgentInterstitial();
        return Show(view, "EditorIniterstitial", "Ad_Interstitial", Palette.Teal, Icons.Egg,
            TextButton("Ad_Continue", view.Close).Named("CloseBtn").Size(600f, 160f));
    }

    public static EditorAgentRewardedVideo RewardedVideo()
    {
        // The skip button raises onSkip without going through Close, which lets a listener tell
        // leaving early from claiming the reward.
        var view = new EditorAgentRewardedVideo();
        return Show(view, "EditorRewardedVideo", "Ad_Rewarded", Palette.Violet, Icons.Gift,
            TextButton("Ad_GetReward", view.Close).Named("CloseBtn").Size(600f, 160f).Shining(),
            TextButton("Ad_Skip", view.Skip).Named("SkipBtn").Colored(Palette.Grey).Size(600f, 120f));
    }

    private static T Show<T>(
        T view, string name, string titleTerm, Color color, Sprite star, params ReadOnlySpan<Component?> buttons)
        where T : ASimulatedAdView
    {
        // Building the card also fills the view's m_placementLabel, so nothing may write to that
        // label before this statement.
        var card = Sheet(
            Ribbon(Title(titleTerm)).Colored(color).Width(780f),
            Stage(760f, color,
                Picture(star, 330f).On(Anchor.Center, 0f, 130f).Pulsing(0.04f),
                Picture(Icons.Logo, 620f, 270f).At(Anchor.Bottom, 0f, 30f)),
            view.m_placementLabel = Inked(32f).Colored(Palette.Muted).Wide());
        OverlayCanvas.Build(name, OverlayCanvas.AdvertisementOrder).Add(view).Holds(Backdrop(Palette.Slate, card.Holds(buttons)));
        view.SceneObject.SetActive(true);
        return view;
    }
}
