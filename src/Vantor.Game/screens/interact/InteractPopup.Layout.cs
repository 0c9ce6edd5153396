/*
 * Places the offer in a column near the bottom: room for custom content, three alternative
 * buttons, the close button and the blocker. They share one canvas group, which lets the pop-up
 * fade them together.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

public sealed partial class InteractPopup
{
    /// <summary>Between the HUD's lower buttons and the player.</summary>
    private const float Height = 560f;

    // The blocker covers only the offer, so that the joystick works around it.
    protected override void BuildLayout() => this.Holds(
        Column(
                Column().AsRect(out m_interactUIContainer),
                m_normalBtn = Offer("Interact_Take", Palette.Green, OnNormalClicked).Named("InteractBtn"),
                m_fakeRvBtn = Offer("Interact_Free", Palette.Green, OnFreeClicked).Named("InteractFreeBtn").Shining(),
                m_rewardedBtn = Offer("Interact_Take", Palette.Gold, OnRewardedClicked, Icons.Video).Named("InteractVideoBtn"),
                m_closeButton = CloseButton(),
                ClickBlocker(out m_blockClickGO))
            .At(Anchor.Bottom, 0f, Height).AsGroup(out m_canvasGroup));

    /// <summary>
    /// The gift stands in until Init sets the event's own sprite. Without a cost no second picture
    /// is added, so only the video offer shows one.
    /// </summary>
    private static PushButton Offer(string term, Color color, Action onClick, Sprite? cost = null) => FaceButton(
        color, onClick, Row(Recolorable(Icons.Gift, 112f), Title(term), cost is null ? null : Picture(cost, 88f)).Gap(18f))
        .Size(500f, 176f);
}
