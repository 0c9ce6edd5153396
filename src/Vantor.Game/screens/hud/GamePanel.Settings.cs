namespace Vantor;

public sealed partial class GamePanel
{
    private PushButton m_settingsBtn = null!;

    private void RouteSettings() => m_settingsBtn.onClick += OpenSettings;

    private void OpenSettings()
    {
        ui.CloseActivePopup();
        ui.OpenPopup<SettingsPopup>().Init();
    }
}
