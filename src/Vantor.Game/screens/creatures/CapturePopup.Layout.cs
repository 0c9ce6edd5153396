/*
 * Lays out the capture pop-up: a framed showcase with two stats and two buttons. It keeps the
 * labels, the showcase and the close button, because Init fills them for each creature and shows
 * that button just when the team is full.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

public sealed partial class CapturePopup
{
    private ShowcaseView m_view = null!;
    private Label m_hpStat = null!, m_attackStat = null!;
    private PushButton m_closeButton = null!;

    protected override void BuildLayout() => this.Holds(m_view = ShowcaseView.Build(
        "Capture_Title", framed: 960f,
        ShowcaseView.Stats(out m_hpStat, out m_attackStat),
        m_closeButton = TextButton("Capture_Later", OnClickCloseBtn).Named("CloseBtn").Colored(Palette.Grey).Size(320f, 170f),
        TextButton("Capture_AddToTeam", OnClickAddToTeam).Named("AddToTeamBtn").Colored(Palette.Gold).Size(580f, 170f)
            .Shining()));
}
