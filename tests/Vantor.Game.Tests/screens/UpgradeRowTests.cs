/*
 * Checks the upgrade curve, the row that shows progress and price, payment by coins or video, and
 * the tutorial over the pay button. Each test starts its own game, and where a row is needed Show
 * places a SampleUpgrade on the overlay layer. Paying only raises onUpgradeRequested: the test
 * applies the step itself through Upgrade, and until then the row takes no further payment.
 */
using Vantor.Helpers;
using Vantor.Scene.MainScene.UI;
using Vantor.UI;

namespace Vantor.Game.Tests;

public class UpgradeRowTests
{
    /// <summary>
    /// The levels take 3, 4, 5, 6 and 7 steps, so they begin at 0, 3, 7, 12 and 18. Progress 6 is
    /// therefore level 1 with 6 - 3 = 3 of 4 steps done, and 99 is held at the start of level 4.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 2, 3)]
    [InlineData(3, 1, 0, 4)]
    [InlineData(6, 1, 3, 4)]
    [InlineData(12, 3, 0, 6)]
    [InlineData(99, 4, 0, 7)]
    public void TheUpgradeCurve(int progress, int level, int inside, int steps)
    {
        using var game = HeadlessGame.Create().Launch();
        Assert.Equal((level, inside, steps), (
            IdleArcadeUtils.GetUpgradeLevelFromProgress(progress),
            IdleArcadeUtils.GetLeftUpgradeProgressionFromProgress(progress),
            IdleArcadeUtils.GetUpgradeThresholdFromProgress(progress)));
    }

    /// <summary>
    /// From progress 0 the value is 10 + 5 × progress, so 13 gives 75. Progress -1 shows the plain
    /// 10 with no bonus, and 18 is the end: no steps, no bonus and no price.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0, 3, "Value: 10")]
    [InlineData(2, 0, 2, 3, "Value: 20 <color=green>+5</color>")]
    [InlineData(3, 1, 0, 4, "Value: 25 <color=green>+5</color>")]
    [InlineData(13, 3, 1, 6, "Value: 75 <color=green>+5</color>")]
    [InlineData(18, 4, 0, 0, "Value: 100")]
    public void A_row_shows_its_level_in_steps(int progress, int level, int filled, int steps, string stats)
    {
        using var game = HeadlessGame.Start();
        var row = Show(game, progress, price: 0).Row;

        // A finished row has no bar, which counts here as zero steps.
        var shown = row.SceneObject.GetInChildren<ProgressBar>()?.SceneObject.GetAllInChildren<Image>() ?? [];
        Assert.Equal(
            (level, filled, steps),
            (row.upgradeLevel, shown.Count(step => step.Color == ProgressBar.FilledColor), shown.Count));
        string[] texts = steps > 0 ? [stats, "FREE"] : [stats];
        Assert.Equal(texts, row.SceneObject.GetAllInChildren<Label>().Select(label => label.Text));
    }

    [Fact]
    public void It_is_paid_once_with_coins_or_else_with_a_video()
    {
        using var game = HeadlessGame.Start().WithStarter();
        var upgrade = Show(game, progress: 0, price: 100);
        int requests = 0;
        GameUpgrade.onUpgradeRequested += _ => requests++;
        Assert.False(game.CanTap("PayBtn"));

        // Only the video watched to its end makes a request. The 250 coins would cover the price,
        // but the request is still open, so PayBtn stays shut.
        game.Tap("GameUpgrade/VideoBtn").SkipAd().Wait(seconds: 0.5f).Tap("GameUpgrade/VideoBtn").WatchAd();
        game.GiveSoft(250).Wait(seconds: 0.5f);
        Assert.Equal((1, false), (requests, game.CanTap("PayBtn")));

        upgrade.Upgrade();
        game.Frames(1).Tap("PayBtn");
        Assert.Equal((2, 150ul, false), (requests, game.Soft, game.CanTap("PayBtn")));
        upgrade.Upgrade();
        Assert.True(game.Frames(1).CanTap("PayBtn"));
    }

    [Fact]
    public void The_tutorial_leaves_only_the_pay_button_until_it_is_hidden()
    {
        using var game = HeadlessGame.Start().WithStarter().Wait(seconds: 0.6f);
        var row = Show(game, progress: 0, price: 0).Row;

        row.CreateTutoAnimation();
        Assert.Equal((true, false), (game.Wait(seconds: 1).CanTap("PayBtn"), game.CanTap("TeamBtn")));
        row.HideTuto();
        Assert.True(game.Frames(1).CanTap("TeamBtn"));
    }

    [Theory]
    [InlineData(0.2f, false)]
    [InlineData(1.5f, false)]
    [InlineData(1.5f, true)]
    public void A_change_of_world_leaves_the_tutorial_whole_and_pressing_or_else_gone(float shownSeconds, bool hidden)
    {
        using var game = HeadlessGame.Start().WithStarter().Wait(seconds: 0.6f);
        var row = Show(game, progress: 0, price: 0).Row;
        row.CreateTutoAnimation();
        var modal = row.SceneObject.GetAllInChildren<Image>().Single(image => image.SceneObject.Name == "Modal");
        // The scale is animated on the finger's parent. Both objects are fetched now because
        // hiding the tutorial destroys the finger.
        var finger = row.SceneObject.GetAllInChildren<Image>().Single(image => image.SceneObject.Name == "Finger").Transform.Parent!;
        game.Wait(shownSeconds);
        if (hidden) row.HideTuto();

        // Still growing, pressing, or shrinking away as the trip kills every tween.
        game.Wait(seconds: 0.1f);
        Tween.KillAll();
        var scales = new HashSet<float>();
        // Samples the scale for 90 frames. More than 20 distinct values, reaching below 0.65 and
        // above 0.75, show a finger that still presses and is not frozen at one size.
        game.Frames(90, () => scales.Add(finger.LocalScale.X));
        Assert.Equal(hidden ? 0f : 0.6f, modal.Alpha, 0.001f);
        if (hidden) Assert.False(finger.IsAlive());
        else Assert.True(scales.Count > 20 && scales.Min() < 0.65f && scales.Max() > 0.75f, $"the finger stood at {string.Join(", ", scales)}");
    }

    private static SampleUpgrade Show(HeadlessGame game, int progress, ulong price)
    {
        var card = Kit.Sheet().On(Anchor.Center).In(MainSceneUIManager.Instance.overlayLayer);
        var upgrade = new SampleUpgrade(card.Transform, progress, price);
        // Lets the new row go through one frame before a test reads or taps it.
        game.Frames(1);
        return upgrade;
    }
}
