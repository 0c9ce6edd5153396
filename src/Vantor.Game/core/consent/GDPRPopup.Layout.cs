/*
 * Builds the consent popup, in which accept and decline both report to Answer, with true or false,
 * while the privacy and terms choices only open a page and give no answer.
 */
using static Vantor.PlainWidgets;

namespace Vantor;

public sealed partial class GDPRPopup
{
    private void BuildLayout()
    {
        Cover(Transform, Color.Ink);
        Text(Transform, 450f, Terms.Get("Consent_Title"));
        Text(Transform, 280f, Terms.Get("Consent_Message"));
        Choice(Transform, "AcceptBtn", 50f, "Consent_Accept", () => Answer(true));
        Choice(Transform, "DeclineBtn", -100f, "Consent_Decline", () => Answer(false));
        Choice(Transform, "PrivacyBtn", -300f, "Consent_Privacy", WebPages.OpenPrivacyPolicy);
        Choice(Transform, "TermsBtn", -450f, "Consent_Terms", WebPages.OpenTerms);
    }
}
