/*
 * Builds the offer's dialog with three alternative reward buttons, all made by RewardButton. The
 * setters in the other half of the class show one of them and fill in its text and icon. The whole
 * dialog sits in one canvas group, which starts transparent and is faded by SetVisible.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

public sealed partial class AdPopup
{
    protected override void BuildLayout()
    {
        var dialog = StillDialog(
            Stage(520f, Palette.Teal, out var picture),
            m_descText = Body(),
            m_interBtn = RewardButton(Palette.Blue, Icons.Play, OnClickInterstitial).Named("InterstitialBtn"),
            m_rewardedBtn = RewardButton(Palette.Gold, Icons.Video, OnClickRewarded).Named("ClaimBtn").ForVideo(),
            m_fakeRvBtn = RewardButton(Palette.Green, null, OnClickFree).Named("FreeBtn")
                .Wearing(Tag(Palette.Red, Caption("Offer_Free")).On(Anchor.TopLeft, 60f, -4f).Turned(8f)),
            Ribbon(Title("Offer_Title")).Colored(Palette.Orange),
            m_noThanksBtn = LinkButton("", OnClickNoThanks).Named("NoThanksBtn").On(Anchor.Bottom, 0f, -90f));
        picture.Stretched(20f).Sprite = new ModelSprite(OfferTemplates.PileMesh) { Tilt = 22f, Turn = 15f };
        // The card's contents change size with the offer, so ForceRebuildLayouts lays it out
        // again.
        m_rectTransformsToRebuild = [dialog.Card.RectTransform];
        dialog.AsGroup(out m_canvasGroup);
        m_canvasGroup.Alpha = 0f;
        this.Holds(dialog);
    }

    /// <summary>
    /// A null picture of the means leaves just the text and the reward icon, as on the free button.
    /// </summary>
    private static PushButton RewardButton(Color color, Sprite? means, Action onClick) => FaceButton(
        color, onClick, Row(means is null ? null : Picture(means, 96f), Outlined(64f), Recolorable(Icons.Coin, 80f)).Gap(18f))
        .Size(560f, 160f).Shining();
}
