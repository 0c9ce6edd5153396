/*
 * Lays out the consent dialog, whose two text buttons pass false or true to Answer, while the
 * links below only open the privacy and terms pages and so leave the question open.
 */
using Vantor.UI;
using static Vantor.UI.Kit;

namespace Vantor;

public sealed partial class GDPRPopup
{
    private void BuildLayout() => this.Holds(StillDialog(
        Ribbon(Title("Consent_Title")),
        Stage(340f, Palette.Sky, Picture(Icons.Shield, 240f), Picture(Icons.Check, 116f).On(Anchor.Center, 0f, 4f)),
        Body("Consent_Message"),
        Row(
            TextButton("Consent_Decline", () => Answer(false)).Named("DeclineBtn").Colored(Palette.Blue).Wide(),
            TextButton("Consent_Accept", () => Answer(true)).Named("AcceptBtn").Wide()),
        Row(
            PageLink("Consent_Privacy", WebPages.OpenPrivacyPolicy).Named("PrivacyBtn"),
            PageLink("Consent_Terms", WebPages.OpenTerms).Named("TermsBtn"))));
}
