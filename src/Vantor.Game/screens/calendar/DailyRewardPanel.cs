/*
 * Runs the daily reward calendar: it fills the week rows, grants the next reward on a press and
 * shows how many are waiting. Init prepares the rows and ends with RefreshDisplay, which a claim
 * calls again once the saved data has changed. Cells hear of a claim through a static event, and a
 * creature won as a reward comes back through an event of GameDatas that opens the capture pop-up.
 */
namespace Vantor.UI;

/// <summary>The calendar of daily rewards, which are claimed in order, one for each press.</summary>
public sealed partial class DailyRewardPanel : AUIPanel
{
    public const int Weeks = 4;
    public const int Days = Weeks * WeekDailyRewardsDisplay.DaysPerWeek;

    /// <summary>With the reward's index, just before it is granted.</summary>
    public static event Action<int>? onDailyRewardClaimed;

    /// <summary>
    /// False once all 28 days are claimed.
    /// </summary>
    public bool CanOpen() => gameData.nextDailyRewardIndex < Days;

    public void Init()
    {
        foreach (var (week, row) in m_weekDailyRewardsDisplays.Index()) row.Init(week);
        RefreshDisplay();
    }

    public void ClaimNextReward()
    {
        if (!gameData.IsNextDailyRewardAvailable()) return;
        // Read before the grant, so that the analytics, the event and the reward all concern the
        // same day.
        int index = gameData.nextDailyRewardIndex;
        var reward = gameAssets.dailyRewards[index];
        AnalyticsManager.SendEvent("daily_reward_claimed", new()
        {
            ["reward_index"] = index,
            ["reward_rarity"] = reward.dailyRewardRarity,
            ["reward_type"] = reward.dailyRewardType,
        });
        onDailyRewardClaimed?.Invoke(index);
        gameData.GetNextDailyReward();
        RefreshDisplay();
    }

    public void Close() => UIManager.OpenPanel<GamePanel>();

    public override bool OnBackAction() => false;

    protected override void OnCreate()
    {
        base.OnCreate();
        GameDatas.OnDailyRewardTavvikUnlocked += OnTavvikUnlocked;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Undoes the subscription of OnCreate, since a static event would go on calling a
        // destroyed panel.
        GameDatas.OnDailyRewardTavvikUnlocked -= OnTavvikUnlocked;
    }

    protected override IEnumerator ShowPanelCR(float delay, bool instant)
    {
        m_canvasGroup.Alpha = 0f;
        // The fade is started and not waited for, so it runs alongside the base routine.
        Fade(1f, m_showDuration);
        yield return base.ShowPanelCR(delay, instant);
    }

    protected override IEnumerator HidePanelCR(float delay, bool instant)
    {
        Fade(0f, m_hideDuration);
        SoundManager.Instance.PlaySound(SoundKeys.UI.SwooshClose);
        yield return base.HidePanelCR(delay, instant);
    }

    private void Fade(float alpha, float seconds)
    {
        // Closing during the fade-in would otherwise leave two tweens writing the same alpha.
        m_canvasGroup.KillTweens();
        m_canvasGroup.TweenAlpha(alpha, seconds).Unscaled().EndingOnKillAll();
    }

    private void OnTavvikUnlocked(TavvikInfos species, int level) =>
        UIManager.OpenPopup<CapturePopup>(showInstant: true).Init(species, level, _wildCatch: false);

    private void RefreshDisplay()
    {
        foreach (var row in m_weekDailyRewardsDisplays) row.RefreshDisplays();

        // A clock that was set back takes days away, even claimed ones.
        int earned = Math.Max(gameData.dailyRewardAvailable, 0);
        // With 30 days earned and 5 claimed, 28 - 5 = 23 wait. With 3 earned and 5 claimed the
        // result would be -2, so it is held at zero.
        int waiting = Math.Max(Math.Min(Days, earned) - gameData.nextDailyRewardIndex, 0);
        m_rewardsAmountClaimedTxt.Text = $"{Terms.Get("Total cumulated days")} : <color=#FFC000>{earned}</color>";
        m_rewardsAmountAvailableTxt.Text = $"{Terms.Get("Rewards available")} : <color=#7EFF17>{waiting}</color>";
        m_claimRewardPushBtn.isInteractable = gameData.IsNextDailyRewardAvailable();
        // Shown when nothing can be claimed now but unclaimed days remain.
        m_comeBackGO.SetActive(!gameData.IsNextDailyRewardAvailable() && CanOpen());
    }
}
