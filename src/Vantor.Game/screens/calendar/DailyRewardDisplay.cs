/*
 * Fills one calendar cell with its reward and keeps its look in step with the player's progress.
 * Init sets what stays fixed for a day, RefreshAvailability sets what changes with earning and
 * claiming, and the panel's claim event starts a short effect in the cell whose index it carries.
 * Init must come first, since the other methods rely on the day number and reward it stores.
 */
namespace Vantor.UI;

/// <summary>One day of the calendar.</summary>
public sealed partial class DailyRewardDisplay : Component
{
    private const int ValueDigits = 3, ValueDecimals = 2;
    private const float ChargeSeconds = 0.2f, AfterglowSeconds = 0.8f;
    private const float Punch = 0.2f, PunchSeconds = 0.5f, PunchElasticity = 0.3f;
    private const int PunchVibrato = 3;

    private static readonly Color NotEarnedColor = new(0.5f, 0.5f, 0.5f);

    private int m_dayNumber;

    /// <summary>None for a day beyond the list of rewards.</summary>
    private GameAssets.DailyReward? m_dailyReward;

    public void Init(int dayNumber)
    {
        (m_dayNumber, m_dailyReward) = (dayNumber, ApplicationManager.assets.dailyRewards.ElementAtOrDefault(dayNumber));
        SceneObject.Name = $"Day{dayNumber + 1}";
        // A day without a reward hides its whole cell, and the method stops before it reads a
        // rarity.
        SceneObject.SetActive(m_dailyReward is not null);
        if (m_dailyReward is not { dailyRewardRarity: var rarity } reward) return;

        var colors = ApplicationManager.assets.rarityInfoDictionary[rarity];
        bool isMoney = reward.dailyRewardType == GameAssets.DailyReward.Type.Money, isLegendary = rarity == Rarity.Legendary;
        m_rewardImg.Sprite = reward.rewardSprite;
        PlaceReward(aboveValue: isMoney);
        m_valueTmp.Text = isMoney ? MathHelper.ConvertToEngineeringNotation(reward.moneyGain, ValueDigits, ValueDecimals) : "";
        m_valueTmp.OutlineColor = colors.secondaryColor;
        // Exactly one back should show, the one whose index equals the number of the rarity.
        foreach (var (index, back) in m_backArray.Index()) back.SetActive(index == (int)rarity);
        m_stroke.Color = m_tickStroke.Color = colors.lightColor;
        m_stroke.SceneObject.SetActive(!isLegendary);
        m_legendaryStroke.SetActive(isLegendary);
        m_legendaryFX.SetActive(isLegendary);
        m_dayTmp.Text = $"{Terms.Get("Day")} {dayNumber + 1}";
    }

    public void RefreshAvailability()
    {
        if (m_dailyReward is null) return;
        var datas = ApplicationManager.datas;
        // Days count from zero, so with a next index of 3, days 0 to 2 are claimed and day 3 is
        // the one to claim.
        bool earned = datas.IsDailyRewardAvailable(m_dayNumber), claimed = m_dayNumber < datas.nextDailyRewardIndex;
        m_lockedContainer.SetActive(!earned);
        m_dayTmp.Color = !earned ? NotEarnedColor
            : claimed ? ApplicationManager.assets.rarityInfoDictionary[m_dailyReward.dailyRewardRarity].lightColor
            : Color.White;
        // The next day is highlighted even when it has not been earned yet.
        m_highlightStrokeGO.SetActive(m_dayNumber == datas.nextDailyRewardIndex);
        m_tickGO.SetActive(claimed);
    }

    protected override void OnCreate() => DailyRewardPanel.onDailyRewardClaimed += CheckRewardClaimed;

    /// <summary>
    /// Hides the glow if the cell is switched off before UnlockCR has reached its end.
    /// </summary>
    protected override void OnDisable() => m_unlockFx.SetActive(false);

    /// <summary>
    /// The event is static and would otherwise keep a reference to the destroyed cell.
    /// </summary>
    protected override void OnDestroy() => DailyRewardPanel.onDailyRewardClaimed -= CheckRewardClaimed;

    private void CheckRewardClaimed(int rewardIndex)
    {
        if (rewardIndex == m_dayNumber && SceneObject.IsActive) StartRoutine(UnlockCR());
    }

    private IEnumerator UnlockCR()
    {
        m_unlockFx.SetActive(true);
        yield return Wait.Seconds(ChargeSeconds);
        m_unlockPS.Play();
        Transform.PunchScale(Punch, PunchSeconds, PunchVibrato, PunchElasticity);
        yield return Wait.Seconds(AfterglowSeconds);
        m_unlockFx.SetActive(false);
    }
}
