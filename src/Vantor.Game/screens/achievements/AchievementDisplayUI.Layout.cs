/*
 * Builds the widgets of an achievement's row and keeps those that Setup fills later. The icon
 * stands on the left, the title above the progress bar in the middle. On the right the next
 * reward, the medal and the claim button lie in one stack, of which Setup shows exactly one.
 */
using static Vantor.UI.Kit;

namespace Vantor;

public sealed partial class AchievementDisplayUI
{
    /// <summary>Below the tier, and at it.</summary>
    private readonly Color[] m_fillColorArray = [Palette.Violet, Palette.Green];

    /// <summary>
    /// Switched on for every other row of a group, to give the list its stripes.
    /// </summary>
    private Image m_backImg = null!;
    private Label m_title = null!;
    private Image m_icon = null!;
    private Image m_progressFill = null!;
    private Label m_progressText = null!;
    private PushButton m_claimBtn = null!;
    private Image m_rewardIcon = null!;
    private Label m_rewardLabel = null!;
    private SceneObject m_rewardGO = null!;
    private SceneObject m_completedGO = null!;

    internal static AchievementDisplayUI Build(AchievementType type) => new AchievementDisplayUI { type = type }.Lay();

    /// <summary>
    /// Attaches this component to the finished row's own object, so hiding SceneObject hides the
    /// whole row.
    /// </summary>
    private AchievementDisplayUI Lay()
    {
        // Shared by the stack and its button, so the row keeps its shape when one replaces the
        // other.
        const float rewardWidth = 250f;
        var reward = Stack(rewardWidth, 150f,
            Column(m_rewardIcon = Picture(null, 72f), m_rewardLabel = Inked(42f)).Gap(0f).AsObject(out m_rewardGO),
            Picture(Icons.Medal, 124f).AsObject(out m_completedGO),
            m_claimBtn = FaceButton(Palette.Green, ClaimReward, Amount(Icons.Coin, out _, 42f))
                .Named("ClaimBtn").Size(rewardWidth, 124f).Shining().Sounding(PushButton.ButtonType.Claim));
        return Row(
            Box(Shapes.OutlinedPill, Palette.White, m_icon = Picture(null, 104f)).Size(148f),
            Column(
                m_title = Inked(42f).Justified(TextAlign.Left).Wide(),
                Gauge(Palette.Violet, out m_progressFill, m_progressText = Caption().Stretched()).Height(64f)).Gap(12f).Wide(),
            reward)
            .Pad(new(22f, 0f)).Wide().Height(208f).Backed(Shapes.Soft, Palette.Sand).AsImage(out m_backImg).SceneObject.Add(this);
    }
}
