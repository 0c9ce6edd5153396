/*
 * Builds the full-screen settings page around a SettingsForm, which is made first because the card
 * and the bottom row take its widgets.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

public sealed partial class SettingsPanel
{
    protected override void BuildLayout()
    {
        m_form = new(withStacking: true, OnClickRate);
        var page = Page(
            PageHeader("Settings_Title", OnClickCloseBtn),
            Card(m_form.rows, m_form.m_versionText),
            Row(TextButton("Settings_Reload", OnClickReloadLevel, Icons.Refresh).Named("ReloadBtn"), m_form.m_rateBtn));
        HoldOnBackdrop(Palette.Blue, page);
    }
}
