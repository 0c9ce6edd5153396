/*
 * Shows a week's name above its seven day cells. The label and cells are created with the object,
 * Build arranges them, and Init must give them their days before RefreshDisplays has anything to
 * show.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

/// <summary>One row of the calendar.</summary>
public sealed class WeekDailyRewardsDisplay : Component
{
    public const int DaysPerWeek = 7;

    private readonly Label m_weekNameTmp = Inked(40f).Justified(TextAlign.Left).Wide();
    private readonly DailyRewardDisplay[] m_rewardDisplay =
        [.. Enumerable.Range(0, DaysPerWeek).Select(_ => DailyRewardDisplay.Build())];

    public void Init(int weekNumber)
    {
        m_weekNameTmp.Text = $"{Terms.Get("Week")} {weekNumber + 1}";
        // Turns week and day into one index over the calendar: week 2, day 3 gives 2 * 7 + 3 = 17.
        foreach (var (day, cell) in m_rewardDisplay.Index()) cell.Init(weekNumber * DaysPerWeek + day);
    }

    public void RefreshDisplays()
    {
        foreach (var cell in m_rewardDisplay) cell.RefreshAvailability();
    }

    internal static WeekDailyRewardsDisplay Build()
    {
        var week = new WeekDailyRewardsDisplay();
        return Column(Row(week.m_weekNameTmp).Pad(new(14f, 0f)).Wide(), Row(week.m_rewardDisplay).Gap(8f))
            .Named("Week").Gap(8f).Wide().SceneObject.Add(week);
    }
}
