namespace Vantor;

public sealed partial class GamePanel
{
    private PushButton m_settingsBtn = null!;

    private void RouteSettings() => m_settingsBtn.onClick += OpenSettings;

    // An islander's offer is left to give way as it does to any pop-up, so that it comes back after the settings.
    private void OpenSettings()
    {
        if (ui.ActivePopup is not { GivesWay: true }) ui.CloseActivePopup();
        ui.OpenPopup<SettingsPopup>().Init();
    }
}
