using static Vantor.UI.Kit;

namespace Vantor.UI;

public sealed partial class SettingsPanel
{
    protected override void BuildLayout()
    {
        m_form = new(withStacking: true, OnClickRate);
        var page = Page(
            PageHeader("Settings_Title", OnClickCloseBtn),
            Card(m_form.rows, m_form.versionText),
            Row(TextButton("Settings_Reload", OnClickReloadLevel, Icons.Refresh).Named("ReloadBtn"), m_form.rateBtn));
        this.Holds(Backdrop(Palette.Blue).Sliding(0f, 0f, out var backdrop), Layer(page).Sliding(0f, -160f, out var content));
        m_containerMoveArray = [backdrop, content];
    }
}
