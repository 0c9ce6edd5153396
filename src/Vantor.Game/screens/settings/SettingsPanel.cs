namespace Vantor.UI;

/// <summary>The settings on a screen of their own, with a row for the carried stacks and a way to reload the world.</summary>
public sealed partial class SettingsPanel : APausingPanel
{
    private SettingsForm m_form = null!;

    public void Init() => m_form.ShowSavedValues();

    public void UpdateRateBtnVisibility() => m_form.UpdateRateBtnVisibility();

    public void OnClickCloseBtn()
    {
        UIManager.sceneManager.ShowBanner();
        UIManager.Back();
    }

    public void OnClickRate() => RateMePopup.Open(UIManager);

    public void OnClickReloadLevel()
    {
        OnClickCloseBtn();
        SettingsForm.ReloadWorld();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SoundManager.Instance.PlaySound(SoundKeys.UI.SwooshOpen);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SoundManager.Instance.PlaySound(SoundKeys.UI.SwooshClose);
    }
}
