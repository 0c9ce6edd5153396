/*
 * Shows the objective card at three kinds of objective, each after 1.5 seconds of play.
 */
namespace Vantor.Tools;

internal static class ObjectiveShots
{
    [Shot("objective-capture")]
    private static void Capture(HeadlessGame game) => game.Wait(seconds: 1.5f);

    [Shot("objective-tile")]
    private static void Tile(HeadlessGame game)
    {
        ApplicationManager.AddCurrency(Currency.Type.PlayerXP, 1240);
        game.SkipToObjective(ObjectiveInfo.Type.UnlockTile).Wait(seconds: 1.5f);
    }

    [Shot("objective-progress")]
    private static void Progress(HeadlessGame game)
    {
        // Set before the skip, so that the count of 14 is in place when the kill objective comes
        // up.
        ApplicationManager.datas.tavvikKilledByType[TavvikElementType.Plant] = 14;
        game.SkipToObjective(ObjectiveInfo.Type.KillTavvikType).Wait(seconds: 1.5f);
    }
}
