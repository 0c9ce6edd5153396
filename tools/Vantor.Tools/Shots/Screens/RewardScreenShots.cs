/*
 * Stages the minimap, achievements, daily reward and item unlock screens. Most methods are a
 * single chain of HeadlessGame steps, run in the order written, so anything a screen displays has
 * to be given before the call that opens it. The last wait decides which moment the picture
 * catches.
 */
using Vantor.Scene.MainScene.UI;
using Vantor.UI;

namespace Vantor.Tools;

internal static class RewardScreenShots
{
    [Shot("minimap")]
    private static void Minimap(HeadlessGame game) => game.OpenTiles(16).GiveSoft(600).OpenMinimap().Wait(seconds: 0.1f);

    [Shot("minimap-other-world")]
    private static void OtherWorld(HeadlessGame game) =>
        game.OpenTiles(12).EnterPortal().ChooseWorld(1).OpenMinimap().Tap("PreviousWorldBtn").Wait(seconds: 0.5f);

    [Shot("achievements")]
    private static void Achievements(HeadlessGame game)
    {
        var stats = ApplicationManager.datas.achievementStats;
        // The chained assignment writes 50 to both tables, so the gained and best-gained figures
        // for hard currency agree.
        stats.currencyGained[Currency.Type.Hard] = stats.bestCurrencyGained[Currency.Type.Hard] = 50;
        game.WithStarter().GiveSoft(1234).OpenAchievements();
    }

    [Shot("calendar")]
    private static void Calendar(HeadlessGame game) =>
        game.WithStarter().ComeBackAfter(days: 3).Tap("DailyRewardPanel/ClaimBtn").Wait(seconds: 2.5f);

    [Shot("calendar-waiting")]
    private static void CalendarWaiting(HeadlessGame game) => game.WithStarter().ComeBackAfter(days: 0);

    [Shot("item-unlock")]
    private static void ItemUnlock(HeadlessGame game)
    {
        MainSceneUIManager.Instance.OpenPopup<ItemUnlockPopup>().Init(1250);
        game.Wait(seconds: 1);
    }
}
