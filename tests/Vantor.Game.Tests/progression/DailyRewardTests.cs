/*
 * Checks that earned daily rewards are handed out until the list runs out, with money, a hat and a
 * creature family in a list of the test's own.
 */
using static Vantor.Game.Tests.CosmeticTests;
using static Vantor.GameAssets;

namespace Vantor.Game.Tests;

/// <summary>What the daily rewards grant, and when; the calendar that shows them has tests of its own.</summary>
public sealed class DailyRewardTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start();

    private static GameDatas Datas => ApplicationManager.datas;
    private static GameAssets Assets => ApplicationManager.assets;
    private static GameConfig Config => ApplicationManager.config;
    private static List<TavvikFamilyInfos> Families => Assets.tavvikFamilyInfosList;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void DailyRewardsAreGrantedInOrderWhileEarnedAndListed()
    {
        Config.quorrel = new();
        var hat = Hats((ClaimType.Shop, 1), (ClaimType.DailyReward, 1))[1];
        Assets.dailyRewards =
        [
            new() { dailyRewardType = DailyReward.Type.Money, dailyRewardRarity = Rarity.Epic },
            new() { dailyRewardType = DailyReward.Type.PlayerSkin, unlockableContent = hat },
            new() { dailyRewardType = DailyReward.Type.Tavvik, tavvikFamilyInfos = Families[5] },
        ];
        // Rewards are listed, but none has been earned yet.
        Assert.False(Datas.IsNextDailyRewardAvailable());
        // Nine are earned but only three are listed, so the end of the list has to stop the loop.
        // The 60 below is the epic money reward, paid once.
        Datas.dailyRewardAvailable = 9;
        while (Datas.IsNextDailyRewardAvailable()) Datas.GetNextDailyReward();
        Assert.Equal(
            (60UL, true, true), (_game.Soft, Datas.IsContentUnlocked(hat), Datas.IsTavvikFamilyAlreadyCaught(Families[5])));
    }
}
