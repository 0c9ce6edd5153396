/*
 * Lays out a closable dialog that explains new team slots, and hands its close button to
 * m_closeButton.
 */
using static Vantor.UI.Kit;

namespace Vantor;

/// <summary>Tells how the team grows.</summary>
public sealed class TeamSlotUnlockPopup : AClosablePopup
{
    protected override void BuildLayout() => this.Holds(Dialog(
        Picture(Icons.Paw, 200f),
        Body("TeamBar_NewSlotHelp"),
        Ribbon(Title("TeamBar_NewSlot")),
        m_closeButton = CloseButton()));
}
