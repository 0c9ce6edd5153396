/*
 * Shows a pending reward and passes the player's claim on without granting anything itself. Build
 * creates the widgets, Init fills them from the reward, and the button raises
 * onClaimObjectiveReward, on which ObjectiveManager pays out and moves to the next step.
 */
using static Vantor.UI.Kit;

namespace Vantor;

/// <summary>The card of a reward that waits to be claimed, for a step that does not collect its own.</summary>
public sealed class ObjectiveRewardUI : Component
{
    private const float IconSize = 112f;

    private Image m_icon = null!;
    private Image m_iconOutline = null!;
    private Label m_rewardText = null!;

    /// <summary>
    /// Being static, it outlives any one card or world, so each subscriber has to remove itself
    /// when destroyed, as ObjectiveManager does.
    /// </summary>
    public static event Action? onClaimObjectiveReward;

    public string RewardText { set => m_rewardText.Text = value; }

    public void Init(ObjectiveReward reward)
    {
        var currency = ApplicationManager.assets.currencyAssetDictionary[reward.currencyTypeRewarded];
        (m_icon.Sprite, m_iconOutline.Sprite) = (currency.sprite, currency.outlineSprite);
        RewardText = ObjectiveInfoUI.Short(reward.currencyAmountRewarded);
    }

    /// <summary>
    /// The manager ignores a claim unless the current step is finished and waiting.
    /// </summary>
    public void ClaimReward() => onClaimObjectiveReward?.Invoke();

    internal static ObjectiveRewardUI Build() => new ObjectiveRewardUI().BuildLayout();

    private ObjectiveRewardUI BuildLayout() =>
        Widget("RewardCard", this).Holds(CardRow(
            Stack(IconSize, IconSize, m_iconOutline = Picture(null, IconSize), m_icon = Picture(null, IconSize)),
            m_rewardText = Title().Justified(TextAlign.Left).Wide(),
            TextButton("Objective_Claim", ClaimReward).Named("ClaimRewardBtn").Size(280f, 116f)).Stretched());
}
