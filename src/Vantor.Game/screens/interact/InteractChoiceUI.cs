/*
 * Fills the buttons from the event's options and lets the player take one. Option 0 must be paid
 * for with a rewarded video, while the others are picked at once; either way Pick tells the event
 * and then closes the pop-up as used.
 */
namespace Vantor.UI;

/// <summary>A button for each of a character's options.</summary>
public sealed partial class InteractChoiceUI : InteractUI
{
    private const int VideoOption = 0;

    private PushButton[] m_optionButtonList = [];
    private ChoiceInteractEvent m_choiceInteractEvent = null!;

    public bool CanClick { get; private set; }

    public override void Init(IInteractEvent interactEvent, InteractPopup popup)
    {
        base.Init(interactEvent, popup);
        m_choiceInteractEvent = (ChoiceInteractEvent)interactEvent;
        CanClick = true;
        // Zip stops at the shorter side, so a button without an option keeps what it was built
        // with.
        foreach (var (button, option) in m_optionButtonList.Zip(m_choiceInteractEvent.options))
        {
            (button.Text, button.Icon) = (option.name, option.sprite);
        }
    }

    private void OnOptionClicked(int index)
    {
        if (!CanClick) return;
        CanClick = false;
        string placement = m_interactEvent.GetInteractBtnEventName();
        // After a direct pick CanClick stays false until the next Init.
        if (index != VideoOption) Pick(index);
        else if (!ApplicationManager.currentSceneManager.ShowRewardedVideo(OnVideoEnded, placement)) CanClick = true;
    }

    private void OnVideoEnded(RewardedVideoEvent outcome)
    {
        if (outcome == RewardedVideoEvent.Rewarded) Pick(VideoOption);
        CanClick = true;
    }

    private void Pick(int index)
    {
        m_choiceInteractEvent.OnOptionClicked(index);
        m_popup.CloseAsUsed();
    }
}
