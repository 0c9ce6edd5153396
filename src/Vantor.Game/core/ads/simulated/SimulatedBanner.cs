/*
 * Describes the looks of the simulated banner as immutable records and builds the chosen one on
 * request. Name, edge, height and optional width are all that differs between looks, and Show
 * reads nothing else from them. The object Show returns belongs to the caller, who needs it to
 * take the banner down.
 */
using Vantor;
using Vantor.UI;
using static Vantor.UI.Kit;

namespace AdsManagement;

/// <summary>One look of the simulated banner. A smart banner spans the screen; the others have a fixed width.</summary>
internal sealed record SimulatedBanner(string Name, Vector2 Edge, float Height, float? Width = null)
{
    private const float FixedWidth = 1024f, PhoneHeight = 160f, TabletHeight = 128f;
    private const float LogoHeightShare = 0.8f, LogoAspect = 2.3f;

    /// <summary>
    /// Leaving out the last argument makes Width null, which is what Show takes as the sign of a
    /// smart banner.
    /// </summary>
    public static readonly SimulatedBanner
        PhoneTop = new("EditorPhoneBannerTop", Anchor.Top, PhoneHeight, FixedWidth),
        PhoneBottom = new("EditorPhoneBannerBottom", Anchor.Bottom, PhoneHeight, FixedWidth),
        TabletTop = new("EditorTabletBannerTop", Anchor.Top, TabletHeight, FixedWidth),
        TabletBottom = new("EditorTabletBannerBottom", Anchor.Bottom, TabletHeight, FixedWidth),
        PhoneSmartTop = new("EditorPhoneSmartBannerTop", Anchor.Top, PhoneHeight),
        PhoneSmartBottom = new("EditorPhoneSmartBannerBottom", Anchor.Bottom, PhoneHeight),
        TabletSmartTop = new("EditorTabletSmartBannerTop", Anchor.Top, TabletHeight),
        TabletSmartBottom = new("EditorTabletSmartBannerBottom", Anchor.Bottom, TabletHeight);

    /// <summary>It stays up across scenes, until its object is destroyed.</summary>
    public SceneObject Show()
    {
        var canvas = OverlayCanvas.Build(Name, OverlayCanvas.BannerOrder);
        canvas.KeepAcrossScenes = true;
        // The logo scales with the strip: a phone height of 160 gives a logo 128 high and 294.4
        // wide, a tablet height of 128 gives 102.4 by about 235.5.
        float logoHeight = Height * LogoHeightShare;
        var strip = Row(Picture(Icons.Logo, logoHeight * LogoAspect, logoHeight), Outlined(44f, "Ad_Banner"))
            .Gap(48f).Backed(null, Palette.Slate).Blocking().Height(Height);
        (Width is { } width ? strip.Width(width).At(Edge) : strip.Across(Edge)).In(canvas.Transform);
        canvas.SetActive(true);
        return canvas;
    }
}
