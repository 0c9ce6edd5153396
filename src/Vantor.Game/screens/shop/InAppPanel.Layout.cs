/*
 * Lays out the shop as one scrolling list under a fixed header: the daily coins, two offers and an
 * empty column that CreateTavvikBtnList fills with creature cards. The fields set here are what
 * the rest of the panel shows, hides and slides.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

public sealed partial class InAppPanel
{
    private const float SlotSize = 132f;

    protected override void BuildLayout()
    {
        m_list = ScrollList(Column(
            DailyMoney(),
            Heading("Shop_Packs"),
            // Said before the first stamp, so that "included" does not read as "already yours".
            Caption("Shop_NothingToBuy").Wrapped(),
            m_startPackBtn = InAppBtn.BuildOffer(Palette.Orange, "Shop_StarterPack", OfferArt.Starters(230f)),
            m_unlockAllSlotsBtn = InAppBtn.BuildOffer(Palette.Sky, "Shop_UnlockAllSlots", TeamSlots()),
            Heading("Shop_Creatures"),
            Column().Wide().AsRect(out m_tavvikParent)).Pad(new(0f, 0f, 10f, 60f)));
        var page = Page(PageHeader("Shop_Title", OnClickExit), m_list).Pad(new(40f, 40f, 40f, 0f));
        // This rect belongs to the whole backdrop, so the show and hide coroutines move the header
        // along with the list.
        this.Holds(Backdrop(Palette.Violet, page).AsRect(out m_scrollViewRect));
    }

    private ColumnLayout DailyMoney()
    {
        // Stays without a text until UpdateClaimableMoneyAvailability writes the amount.
        var amount = Outlined(84f).Named("DailyAmount");
        m_claimableMoneyArrayLabel = [amount];
        // Both claim buttons are built into the same column, and UpdateClaimableMoneyAvailability
        // shows at most one of them.
        m_claimFreeMoneyButton = TextButton("Shop_Free", ClaimFreeMoney).Named("ClaimBtn").Size(400f, 150f);
        m_rvClaimFreeMoneyButton = VideoButton("Shop_Claim", RVClaimFreeMoney).Named("ClaimVideoBtn").Size(400f, 150f);
        m_claimFreeMoneyButton.Sounding(PushButton.ButtonType.Claim).Shining();
        var claim = Column(amount, m_claimFreeMoneyButton, m_rvClaimFreeMoneyButton);
        var coins = Stage(290f, Palette.Gold, Picture(Icons.Coins, 230f).Pulsing(0.05f));
        // The stored object is the whole block, heading included, so switching it off removes the
        // daily coins from the list.
        return Column(Heading("Shop_Daily"), CardRow(coins, claim.Gap(8f).Wide()))
            .Named("DailyMoney").Wide().AsObject(out m_claimableMoneyTitle);
    }

    private RowLayout TeamSlots()
    {
        var (_, most) = GameContent.config.quorrel.minMaxTavvikEquiped;
        var row = Row().Gap(14f);
        // One plate more than the largest team, for the trainer at 0: a limit of 3 gives four
        // plates, 0 to 3.
        m_unlockPlusIconArray = new SceneObject[most + 1];
        for (int i = 0; i <= most; i++)
        {
            var plus = Box(Shapes.Plate, Palette.Slate, Picture(Icons.Plus, 80f)).Named($"Plus{i}").Stretched();
            var member = Picture(i == 0 ? Icons.Player : Icons.Paw, 92f);
            // The plus plate comes after the member and covers it, so hiding the plus reveals the
            // picture of an unlocked slot.
            row.Holds(Box(Shapes.Plate, Palette.Cream, member, plus).Size(SlotSize, 160f));
            m_unlockPlusIconArray[i] = plus.SceneObject;
        }
        return row;
    }
}
