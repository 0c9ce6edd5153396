/*
 * Stages pictures of the objective display. A method marked with Shot is given a freshly launched
 * game and leaves it in the state to be drawn. Where a shot needs currency or kill counts, they
 * are set before SkipToObjective brings up the objective.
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
        ApplicationManager.datas.tavvikKilledByType[TavvikElementType.Water] = 5;
        game.SkipToObjective(ObjectiveInfo.Type.KillTavvikType).Wait(seconds: 1.5f);
    }

    [Shot("objective-reward")]
    private static void Reward(HeadlessGame game)
    {
        // The reward is shown directly, so no objective has to be completed first. A missing
        // container throws here, which fails this shot.
        SceneTree.Find<ObjectiveUIContainer>()!.ShowRewardUI(new() { currencyAmountRewarded = 1250 });
        game.Wait(seconds: 0.5f);
    }

    [Shot("objective-travel")]
    private static void Travel(HeadlessGame game) =>
        game.WithStarter().OpenAllTiles().SkipToObjective(ObjectiveInfo.Type.TravelToWorld).Wait(seconds: 1.5f);
}
