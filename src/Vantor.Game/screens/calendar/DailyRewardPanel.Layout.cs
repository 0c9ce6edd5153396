/*
 * Lays out the calendar as a card of week rows, with two counts and the claim button below it. The
 * rows are built empty, and Init gives them their week numbers and rewards.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

public sealed partial class DailyRewardPanel
{
    private Label m_rewardsAmountAvailableTxt = null!;
    private Label m_rewardsAmountClaimedTxt = null!;
    private WeekDailyRewardsDisplay[] m_weekDailyRewardsDisplays = [];
    private PushButton m_claimRewardPushBtn = null!;
    private PushButton m_closeBtn = null!;
    private CanvasGroup m_canvasGroup = null!;
    private SceneObject m_comeBackGO = null!;

    protected override void BuildLayout()
    {
        m_weekDailyRewardsDisplays = [.. Enumerable.Range(0, Weeks).Select(_ => WeekDailyRewardsDisplay.Build())];
        var card = Sheet(m_weekDailyRewardsDisplays).Width(1040f).Gap(14f).Pad(new(24f, 24f, 84f, 48f)).Holds(
            Ribbon(Title("Calendar_Title")).Colored(Palette.Gold).Width(680f),
            m_closeBtn = CloseButton(Close).On(Anchor.TopRight, -72f, -12f));
        // The group wraps the backdrop and all it holds, so one alpha fades the whole panel. The
        // come-back caption is held by the claim button and hangs 36 below its bottom edge, so it
        // moves with the button.
        this.AsGroup(out m_canvasGroup).Holds(Backdrop(Palette.Violet, Column(
            card,
            Column(m_rewardsAmountClaimedTxt = Outlined(44f), m_rewardsAmountAvailableTxt = Outlined(44f))
                .Named("Counts").Gap(4f),
            m_claimRewardPushBtn = TextButton("Calendar_Claim", ClaimNextReward, Icons.Gift).Named("ClaimBtn").Size(560f, 160f)
                .Sounding(PushButton.ButtonType.Claim).Shining()
                .Holds(Caption("Calendar_ComeBack").On(Anchor.Bottom, 0f, -36f).AsObject(out m_comeBackGO)))
            .On(Anchor.Center, 0f, -70f)));
    }
}
