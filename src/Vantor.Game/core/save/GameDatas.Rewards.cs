/*
 * Hands out the daily reward track and works out the daily money of the IAP panel. A caller asks
 * IsNextDailyRewardAvailable, then GetNextDailyReward, which grants by reward type and moves the
 * index on.
 */
namespace Vantor;

public sealed partial class GameDatas
{
    private const float MinDailyMoney = 100f;

    /// <summary>The first form and its level, just before it joins the collection.</summary>
    public static event Action<TavvikInfos, int>? OnDailyRewardTavvikUnlocked;

    public bool IsDailyRewardAvailable(int index) => index < dailyRewardAvailable && index < assets.dailyRewards.Count;

    public bool IsNextDailyRewardAvailable() => IsDailyRewardAvailable(nextDailyRewardIndex);

    /// <summary>Grants the next reward of the track. The caller has asked <see cref="IsNextDailyRewardAvailable"/>.</summary>
    public GameAssets.DailyReward GetNextDailyReward()
    {
        var reward = assets.dailyRewards[nextDailyRewardIndex];
        switch (reward.dailyRewardType)
        {
            case GameAssets.DailyReward.Type.Money:
                ApplicationManager.AddCurrency(Currency.Type.Soft, reward.moneyGain, FeedbackFlags.Haptic);
                break;
            case GameAssets.DailyReward.Type.PlayerSkin:
                UnlockContent(reward.unlockableContent!);
                break;
            case GameAssets.DailyReward.Type.Tavvik:
                var firstForm = reward.tavvikFamilyInfos!.familyMemberList[0];
                OnDailyRewardTavvikUnlocked?.Invoke(firstForm, 1);
                AddTavvikToCollection(firstForm, 1);
                break;
        }
        // Moved last, so a grant that throws leaves the same reward next in line.
        nextDailyRewardIndex++;
        return reward;
    }

    /// <summary>
    /// Widened to long so that a saved time ahead of the clock gives a negative difference, not a
    /// huge unsigned one.
    /// </summary>
    public bool IAPPanelDailyMoneyAvailable() =>
        (long)ApplicationManager.utcTime - lastIAPDailyMoneyCollectionTime >= TimeSpan.SecondsPerDay;

    /// <summary>
    /// With a multiplier of 0.05, a highest price of 4000 gives 200, while 1000 gives 50 and is
    /// lifted to 100.
    /// </summary>
    public ulong GetIAPPanelDailyMoneyAmount() =>
        (ulong)MathF.Max(highestTilePriceEncountered * config.idleArcade.dailyClaimableMoneyTilePriceMultiplier, MinDailyMoney);
}
