using Vantor.UI;

namespace Vantor.Tools.Play;

/// <summary>With a full team, a catch that is no better stays in the collection.</summary>
internal sealed class CaptureReply : Reply<CapturePopup>
{
    protected override void Answer(CapturePopup screen) =>
        Hands.Tap(screen, Datas.IsTeamFull() && Roster.NextChange() is null ? "CloseBtn" : "AddToTeamBtn");
}
