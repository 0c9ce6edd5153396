namespace Vantor.UI;

/// <summary>A panel that stops the game and hides the banner for as long as it is on screen.</summary>
public abstract class APausingPanel : AUIPanel
{
    protected override void OnEnable()
    {
        base.OnEnable();
        UIManager.sceneManager.SetTimeScale(0f);
        UIManager.sceneManager.HideBanner();
    }

    protected override void OnDisable()
    {
        base.OnDisable();

        // What opened while this panel was sliding out may want the game to stay stopped.
        if (UIManager.currentPanel is APausingPanel next && next != this) return;
        UIManager.sceneManager.SetTimeScale(1f);
        UIManager.sceneManager.ShowBanner();
        UIManager.ActivePopup?.TakeOver();
    }
}
