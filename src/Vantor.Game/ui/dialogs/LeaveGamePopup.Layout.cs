/*
 * Lays out the question of leaving the game, with a red button to leave, one to stay and a close
 * button, and stores all three in fields for the rest of the class.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

public sealed partial class LeaveGamePopup
{
    /// <summary>
    /// Shared by both answers, so that neither looks larger.
    /// </summary>
    private const float AnswerWidth = 390f;

    protected override void BuildLayout() => this.Holds(Dialog(
        Space(10f),
        Inked(50f, "LeaveGame_Question").Wrapped(),
        Body("LeaveGame_Saved").Colored(Palette.Muted),
        Space(6f),
        Row(
            m_acceptButton = TextButton("LeaveGame_Accept").Colored(Palette.Red).Width(AnswerWidth).Named("LeaveBtn"),
            m_declineButton = TextButton("LeaveGame_Decline").Width(AnswerWidth).Named("StayBtn")),
        Ribbon(Title("LeaveGame_Title")),
        m_closeButton = CloseButton()));
}
