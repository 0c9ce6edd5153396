/*
 * Checks when achievement rewards become claimable, from currency gained or spent and from general
 * counters, and how that state lives through a restart or a second Initialize.
 */
namespace Vantor.Game.Tests;

public sealed class AchievementStatsTests : IDisposable
{
    private const Currency.Type Soft = Currency.Type.Soft;

    private readonly HeadlessGame _game = HeadlessGame.Start();

    private static AchievementStats Stats => ApplicationManager.datas.achievementStats;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TiersBecomeClaimableOneAfterTheOtherAndSurviveARestart()
    {
        var tiers = AchievementManager.Instance.currencyGainedAchievementDictionary[Soft];
        int announced = 0;
        AchievementStats.onRewardClaimable += () => announced++;
        ApplicationManager.AddCurrency(Soft, tiers[0].threshold - 1, FeedbackFlags.None);
        Assert.Equal(0, announced);
        ApplicationManager.AddCurrency(Soft, 1, FeedbackFlags.None);
        // The total gained is now the second threshold, so each of the two tiers has been
        // announced once.
        ApplicationManager.AddCurrency(Soft, tiers[1].threshold - tiers[0].threshold, FeedbackFlags.None);
        Assert.Equal(2, announced);

        // The value written here acts as the mark of what is claimed: at the first threshold the
        // second tier is still open, at the second nothing is.
        Stats.bestCurrencyGained[Soft] = tiers[0].threshold;
        _game.Restart();
        Assert.True(Stats.HasRewardToClaim());
        Stats.bestCurrencyGained[Soft] = tiers[1].threshold;
        Assert.False(Stats.HasRewardToClaim());
        ApplicationManager.RemoveCurrency(Soft, tiers[1].threshold, FeedbackFlags.None);
        Assert.True(Stats.HasRewardToClaim());
    }

    [Fact]
    public void GeneralCountersStartAgainWhenTheirNumberChanges()
    {
        var set = ApplicationManager.assets.achievementSetInfo;
        Stats.achievementStat = [9, 9];
        set.achievements =
            [new() { nameTerm = "", icon = default, achievementsTier = [new() { threshold = 3, rewardAmount = 1f }] }];
        Stats.Initialize();
        Stats.IncrementStat(2, statIndex: 0);
        Stats.IncrementStat(5, statIndex: 1);
        // A second Initialize with the number unchanged must keep the 2, so that 1 more reaches
        // the threshold of 3. Had the old 9 survived, a reward would be claimable at once.
        Stats.Initialize();
        Assert.False(Stats.HasRewardToClaim());
        Stats.IncrementStat(1, statIndex: 0);
        Assert.True(Stats.HasRewardToClaim());
    }
}
