/*
 * Checks small helpers against fixed examples, from the upgrade curve to name searches among
 * children. xUnit builds a new instance per test case, so each case launches its own headless game
 * in the field initializer and disposes of it in Dispose. Just the followed-object test drives
 * that game, to run a frame after the destroy.
 */
using Vantor.Helpers;
using Vantor.Utils;

namespace Vantor.Game.Tests;

public sealed class HelperTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Create().Launch();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0UL, "0", "0")]
    [InlineData(1000UL, "1K", "1000")]
    [InlineData(10_500UL, "10.5K", "10.5K")]
    [InlineData(12_345UL, "12.3K", "12.34K")]
    [InlineData(100_099UL, "100K", "100K")]
    [InlineData(123_456UL, "123K", "123.4K")]
    [InlineData(1_005_000UL, "1M", "1M")]
    [InlineData(ulong.MaxValue, "18.4Qi", "18.44Qi")]
    public void LargeNumbersAreCutShortAndNeverRoundedUp(ulong value, string three, string four) => Assert.Equal(
        (three, four), (
            MathHelper.ConvertToEngineeringNotation(value, 3, 2), MathHelper.ConvertToEngineeringNotation(value, 4, 2)));

    /// <summary>
    /// Level n takes n + 3 steps: 12 is 3 + 4 + 5, so level 3 starts there with nothing inside.
    /// Level 4 is the cap, where 99 still leaves 0 inside.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 2, 3)]
    [InlineData(3, 1, 0, 4)]
    [InlineData(6, 1, 3, 4)]
    [InlineData(12, 3, 0, 6)]
    [InlineData(99, 4, 0, 7)]
    public void TheUpgradeCurve(int progress, int level, int inside, int steps) => Assert.Equal((level, inside, steps), (
        IdleArcadeUtils.GetUpgradeLevelFromProgress(progress),
        IdleArcadeUtils.GetLeftUpgradeProgressionFromProgress(progress),
        IdleArcadeUtils.GetUpgradeThresholdFromProgress(progress)));

    [Fact]
    public void AFollowedObjectLeavesItsLastPointBehind()
    {
        var followed = new SceneObject("Followed");
        var target = new FollowingUtility(followed.Transform, Vector3.Up);
        followed.Transform.Position = Vector3.Right;
        Assert.Equal(new(1f, 1f, 0f), target.GetPosition());
        // No position is asked for after this move, so the point worked out at the earlier call,
        // Right plus the Up offset, is the one that stays.
        followed.Transform.Position = Vector3.Zero;
        followed.Destroy();
        _game.Frames(1);
        Assert.Equal(new(1f, 1f, 0f), target.GetPosition());
    }

    [Fact]
    public void AViewChangesTheListItWrapsAndTellsOnceForEachCall()
    {
        List<int> saved = [1];
        int told = 0;
        ObservedList.OnObservedListUpdated += () => told++;
        var view = new ObservedList<int>(saved) { 2 };
        view.AddRange([3, 4]);
        view.RemoveAt(0);
        Assert.False(view.Remove(9));
        Assert.Throws<ArgumentOutOfRangeException>(() => view[7] = 0);
        Assert.Equal([2, 3, 4], saved);
        Assert.Equal(4, told);
    }

    [Fact]
    public void TheTwoChildSearchesGoInDifferentOrders()
    {
        var root = new SceneObject("Root").Transform;
        // The inner constructor runs first, so First precedes the shallow Wanted under Root: going
        // depth first meets the deep one, going level by level the shallow one.
        var deep = new SceneObject("Wanted", new SceneObject("First", root).Transform).Transform;
        var shallow = new SceneObject("Wanted", root).Transform;
        Assert.Equal((shallow, deep), (root.FindDeepChild("Wanted"), root.FindDeeperChild("Wanted")));
    }

    [Fact]
    public void ACounterRefillsWhenItEnds()
    {
        var counter = new Counter(4f).Tick(3f);
        // Tuple items are evaluated left to right. 3 + 2 passes 4 and reads as 1; the surplus 1 is
        // dropped, so the last tick gives 1 / 4.
        Assert.Equal((0.75f, 1f, 0.25f), (counter.completion, counter.Tick(2f).completion, counter.Tick(1f).completion));
    }
}
