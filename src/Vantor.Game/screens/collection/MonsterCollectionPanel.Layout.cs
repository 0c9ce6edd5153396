/*
 * Builds the panel's widgets and fills the fields that the rest of the class works on. The team
 * row, the swap question and the collection's parent share one column, which is also the scrolled
 * content, so the team scrolls together with the collection. The change sheet is built from the
 * scroll view and held on the backdrop beside the page. Clicks are not wired here; OnCreate does
 * that.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

public sealed partial class MonsterCollectionPanel
{
    private const float HeaderHeight = 130f, TeamRowHeight = 444f, ClosedTeamRowHeight = 90f;

    private static Image Separator() => Box(Shapes.OutlinedPill, Palette.White).Size(280f, 22f);

    protected override void BuildLayout()
    {
        m_verticalLayoutGr = Column(
            TeamRow(),
            Column(Picture(Icons.Swap, 190f).Pulsing(0.05f), Title("Collection_TeamFull"), Heading("Collection_WhoLeaves"))
                .Gap(12f).Pad(new(0f, 70f)).Wide().AsObject(out m_swapQuestion),
            Column().Wide().AsRect(out m_zoneCollectionParent)).Pad(new(0f, 0f, 0f, 40f));
        m_scrollRect = ScrollList(m_verticalLayoutGr).Stretched();
        m_scrollRect.RectTransform.Pivot = Anchor.Top;

        var page = Page(Header(), Stack(0f, 0f, m_scrollRect).Wide().Tall().Masked()).Pad(new(40f, 40f, 36f, 0f));
        HoldOnBackdrop(Palette.Blue, page, m_changeTavvikContainer = ChangeTavvikContainer.Build(m_scrollRect));
    }

    private LayoutElement Header() => Stack(0f, HeaderHeight,
        Counter(Icons.Paw, out _, out m_currencyCounter).Width(270f).At(Anchor.Left, 14f),
        Title("Collection_Title").On(Anchor.Center, 50f),
        m_closeBtn = CloseButton().At(Anchor.Right)).Wide();

    private LayoutElement TeamRow()
    {
        // X is the closed height and Y the open one, so OpenTeamRow goes from 90 to 444.
        m_myTeamLayoutHiddenShowHeight = new(ClosedTeamRowHeight, TeamRowHeight);
        var slots = Row().Gap(14f).Wide().Height(TavvikButton.Height).AsRect(out m_GridTeamTransform);
        m_howToChange = Inked(36f, "Collection_HowToChange").Colored(Palette.Muted);
        // The card has its full height from the start; only the masked row around it grows, which
        // uncovers the card instead of stretching it.
        var card = Card(Inked(52f, "Collection_Team"), slots, m_howToChange).Gap(16f).Height(TeamRowHeight).Across(Anchor.Top);
        m_myTeamLayout = Stack(0f, 0f, card).Named("Team").Wide().Masked();
        return m_myTeamLayout;
    }
}
