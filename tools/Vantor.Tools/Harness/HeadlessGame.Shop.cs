using Vantor.Scene.MainScene.UI;
using Vantor.UI;

namespace Vantor.Tools;

public sealed partial class HeadlessGame
{
    private const float ScreenOpensSeconds = 0.6f;

    /// <summary>Taps, and waits for the screen that this opens or closes.</summary>
    public HeadlessGame TapThrough(string name) => Tap(name).Wait(ScreenOpensSeconds);

    public HeadlessGame OpenShop()
    {
        // The button shows when the flag turns on.
        ApplicationManager.datas.shopBtnVisible = false;
        ApplicationManager.datas.shopBtnVisible = true;
        return Wait(ScreenOpensSeconds).TapThrough("ShopBtn");
    }

    public HeadlessGame OpenSettings() => Wait(ScreenOpensSeconds).TapThrough("SettingsBtn");

    /// <summary>Puts a widget that no screen hosts in the middle of the window.</summary>
    public T Host<T>(T widget) where T : Component => widget.On(Anchor.Center).In(MainSceneUIManager.Instance.overlayLayer);
}
