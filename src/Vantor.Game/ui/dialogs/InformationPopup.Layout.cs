/*
 * Lays out the notice and fills the label fields that the title and message setters write to.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

public sealed partial class InformationPopup
{
    protected override void BuildLayout() => this.Holds(Dialog(
        Space(4f),
        Well(m_message = Body()).Pad(44f),
        Ribbon(m_title = Title()),
        m_closeButton = CloseButton()));
}
