namespace Vantor;

/// <summary>The screen canvases that lie above the main scene's own, from back to front.</summary>
internal static class OverlayCanvas
{
    public const int ArenaMaskOrder = 80;
    public const int BannerOrder = 90;
    public const int FadeOrder = 100;
    public const int LoadingOrder = 200;
    public const int AdvertisementOrder = 300;
    public const int ConsentOrder = 400;

    /// <summary>Inactive, for the caller to fill.</summary>
    public static SceneObject Build(string name, int order, Transform? parent = null)
    {
        var canvas = SceneObject.Widget(name, parent, active: false);
        canvas.Add(new Canvas { SortOrder = order });
        return canvas;
    }
}
