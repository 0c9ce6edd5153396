/*
 * Opens the team collection in its different states. Collector gives a team of two and four more
 * caught creatures, and Catch adds a capture pop-up on top of that. The shots then go on by
 * tapping. Picked and Unlocking call Browsing first, so a change to that shot changes theirs too.
 */
using Vantor.Scene.MainScene.UI;
using Vantor.UI;

namespace Vantor.Tools;

internal static class CollectionShots
{
    [Shot("collection")]
    [Shot("collection-wide", 1280, 720)]
    private static void Browsing(HeadlessGame game) => Collector(game).Tap("TeamBtn").Wait(seconds: 1);

    [Shot("collection-picked")]
    private static void Picked(HeadlessGame game)
    {
        Browsing(game);
        game.Tap("NettikBtn").Wait(seconds: 1);
    }

    [Shot("collection-unlocking")]
    private static void Unlocking(HeadlessGame game)
    {
        Browsing(game);
        // The path picks the unlock button of one slot. The ad has to be watched before the
        // unlocking can play.
        game.Tap("Slot2/UnlockSlotBtn").WatchAd().Wait(seconds: 0.9f);
    }

    [Shot("collection-swap")]
    private static void Swap(HeadlessGame game) => Catch(game).Tap("AddToTeamBtn").Wait(seconds: 1);

    /// <summary>
    /// Closes the capture pop-up without adding the creature to the team, then opens the
    /// collection, where the tutorial takes over.
    /// </summary>
    [Shot("collection-tutorial")]
    private static void Tutorial(HeadlessGame game) =>
        Catch(game).Tap("CapturePopup/CloseBtn").Wait(seconds: 1).Tap("TeamBtn").Wait(seconds: 2);

    private static HeadlessGame Collector(HeadlessGame game) => game
        .WithTeam(level: 5, "brazzik", "tubbin").WithCaught(level: 4, "nettik", "vinnow", "dribbo", "hoolin").Wait(seconds: 1);

    private static HeadlessGame Catch(HeadlessGame game)
    {
        Collector(game);
        MainSceneUIManager.Instance.OpenPopup<CapturePopup>().Init(HeadlessGame.Species("hoolin"), 4, false);
        return game.Wait(seconds: 1.5f);
    }
}
