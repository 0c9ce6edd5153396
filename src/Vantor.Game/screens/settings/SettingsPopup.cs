namespace Vantor.UI;

/// <summary>The settings, over a paused game. Every change acts at once.</summary>
public sealed partial class SettingsPopup : AUIPopup
{
    /// <summary>A switch that is off, and the back of a chosen value.</summary>
    public static readonly Color BACKDARKGRAY = new(0.08f, 0.08f, 0.08f);

    /// <summary>A switch that is on, and the flash of a changed value.</summary>
    public static readonly Color YELLOW = new(1f, 0.7529413f, 0f);

    private SettingsForm m_form = null!;

    public void Init() => m_form.ShowSavedValues();

    public void UpdateRateBtnVisibility() => m_form.UpdateRateBtnVisibility();

    public void OnClickCloseBtn()
    {
        UIManager.sceneManager.ShowBanner();
        Close(0f, instant: true);
    }

    public void OnClickRateGame()
    {
        Close(0f, instant: true);
        RateMePopup.Open(UIManager);
    }

    public void OnClickConsent()
    {
        Close(0f, instant: true);
        UIManager.OpenPopup<AUIGDPRPopup>();
    }

    public void OnClickReloadLevel()
    {
        OnClickCloseBtn();
        SettingsForm.ReloadWorld();
    }

    public void OnClickStacking() => m_form.OnClickStacking();

    public static void OnClickPrivacy() => WebPages.OpenPrivacyPolicy();

    public static void OnClickTos() => WebPages.OpenTerms();

    protected override void OnEnable()
    {
        base.OnEnable();
        SoundManager.Instance.PlaySound(SoundKeys.UI.SwooshOpen);
        PauseGame();
    }

    protected override void OnTakeOver() => UIManager.sceneManager.HideBanner();

    protected override void OnDisable()
    {
        base.OnDisable();
        UnpauseGame();
    }
}
