using Vantor;
using static Vantor.PlainWidgets;

namespace AdsManagement;

/// <summary>The looks of the simulated advertisements.</summary>
internal static class SimulatedAdViews
{
    private const float BannerHeight = 160f;

    public static EditorAgentInterstitial Interstitial()
    {
        var view = FullScreen<EditorAgentInterstitial>("EditorIniterstitial", "Ad_Interstitial");
        Choice(view.Transform, "CloseBtn", -200f, "Ad_Continue", view.Close);
        return view;
    }

    public static EditorAgentRewardedVideo RewardedVideo()
    {
        var view = FullScreen<EditorAgentRewardedVideo>("EditorRewardedVideo", "Ad_Rewarded");
        Choice(view.Transform, "CloseBtn", -200f, "Ad_GetReward", view.Close);
        Choice(view.Transform, "SkipBtn", -350f, "Ad_Skip", view.Skip);
        return view;
    }

    public static SceneObject Banner()
    {
        var canvas = OverlayCanvas.Build("EditorPhoneBannerBottom", OverlayCanvas.BannerOrder);
        canvas.KeepAcrossScenes = true;
        var strip = Cover(canvas.Transform, Color.Ink).RectTransform;
        strip.AnchorMax = new(1f, 0f);
        strip.OffsetMax = new(0f, BannerHeight);
        Text(strip, 0f, Terms.Get("Ad_Banner"));
        canvas.SetActive(true);
        return canvas;
    }

    private static T FullScreen<T>(string name, string titleTerm) where T : AEditorAdView, new()
    {
        var view = OverlayCanvas.Build(name, OverlayCanvas.AdvertisementOrder).Add<T>();
        Cover(view.Transform, Color.Ink);
        Text(view.Transform, 300f, Terms.Get(titleTerm));
        view.m_placementLabel = Text(view.Transform, 150f, "");
        view.SceneObject.SetActive(true);
        return view;
    }
}
