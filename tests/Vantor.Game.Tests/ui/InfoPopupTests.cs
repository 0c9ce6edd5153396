/*
 * Checks that a notice closed while it is still growing shrinks from the size it has reached, with
 * no jump to full size, and is then no longer the active popup.
 */
using Vantor.Scene.MainScene.UI;

namespace Vantor.Game.Tests;

public class InfoPopupTests
{
    [Fact]
    public void Closed_while_it_grows_a_notice_shrinks_from_where_it_is()
    {
        using var game = HeadlessGame.Start();
        var notice = SampleInfoPopup.Open();
        Assert.Equal((0f, true), (notice.Scale, notice.CanClick));

        game.Wait(seconds: 0.12f);
        float reached = notice.Scale;
        notice.Close(0f, instant: true);
        game.Wait(seconds: 0.2f);
        Assert.InRange(notice.Scale, reached * 0.5f, reached * 0.9f);
        game.Wait(seconds: 0.3f);
        Assert.Null(MainSceneUIManager.Instance.ActivePopup);
    }
}
