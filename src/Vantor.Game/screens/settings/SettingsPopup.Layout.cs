/*
 * Builds the settings dialog around a SettingsForm made with stacking off. The form has to come
 * first, because the dialog places its rows, rate button and version text among the links and the
 * ribbon.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

public sealed partial class SettingsPopup
{
    protected override void BuildLayout()
    {
        m_form = new(withStacking: false, OnClickRateGame);
        this.Holds(Dialog(
            m_form.rows,
            m_form.m_rateBtn,
            Column(
                Row(
                    PageLink("Consent_Privacy", OnClickPrivacy).Named("PrivacyBtn"),
                    PageLink("Settings_Consent").Named("ConsentBtn").Hidden(),
                    PageLink("Consent_Terms", OnClickTos).Named("TermsBtn")).Wide(),
                m_form.m_versionText).Gap(0f).Wide(),
            Ribbon(Title("Settings_Title")),
            CloseButton(OnClickCloseBtn)));
    }
}
