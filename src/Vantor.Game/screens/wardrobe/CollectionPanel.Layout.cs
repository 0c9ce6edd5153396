/*
 * Builds the wardrobe panel: a row of tabs over a card that holds the item grid, the page arrows
 * and the bottom buttons. BuildLayout assembles the tree, with PageTurner and BottomBar making
 * their parts and filling the fields that the paging and buying code uses later. The grid starts
 * with bare sockets, and item buttons are added when a page is shown. The header and the body are
 * wrapped separately, so that they slide in opposite directions.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

public sealed partial class CollectionPanel
{
    private const int Columns = 4;
    private const float SheetWidth = 1056f, CellWidth = 232f, CellHeight = 190f, CellGap = 18f, BarHeight = 164f;
    /// <summary>
    /// 12 buttons in 4 columns make 3 rows: 3 * (190 + 18) - 18 = 606, with no gap after the last
    /// row. The division is between whole numbers, so ButtonsPerPage must stay a multiple of
    /// Columns.
    /// </summary>
    private const float GridHeight = (ButtonsPerPage / Columns * (CellHeight + CellGap)) - CellGap;

    protected override void BuildLayout()
    {
        m_tabBtnArray = [.. Enum.GetValues<UnlockableContentType>().Select(category => CollectionTabBtn.Build((int)category))];
        // Sockets are never removed with a page's buttons, so a page of fewer than 12 items shows
        // them in its free places.
        var sockets = Enumerable.Range(0, ButtonsPerPage).Select(_ => Box(Shapes.Soft, Palette.Sand.WithAlpha(0.5f)));
        // The button grid is stretched over the sockets and made by the same Cells call, which
        // makes each button land on a socket.
        var grid = Cells().Holds([.. sockets]).Holds(Cells().Stretched().AsRect(out m_skinBtnParent));
        var card = Column(grid.Height(GridHeight), PageTurner(), BottomBar())
            .Gap(8f).Pad(new(37f, 37f, 36f, 44f)).Wide().Backed(Shapes.Dialog, Palette.Cream);
        var tabs = Row([.. m_tabBtnArray]).Gap(0f).Height(CollectionTabBtn.Height);
        // The negative gap tucks the tabs and the card into each other.
        var sheet = Column(tabs, card).Gap(-CollectionTabBtn.Tuck).Width(SheetWidth).At(Anchor.Bottom, 0f, 12f);
        m_rectTransformsToRebuild = [sheet.RectTransform];

        var burst = Stack(0f, 0f).On(Anchor.Center, 0f, 440f);
        m_equipPS = ParticleEffect.Named("ui-confetti").AddTo(burst.Transform);
        m_closeBtn = CloseButton(OnClickClose).At(Anchor.TopLeft, 36f, -30f);
        this.Holds(
            Layer().Blocking(),
            Layer(m_closeBtn).Sliding(0f, 160f, out var header),
            Layer(sheet).Sliding(0f, -420f, out var body),
            burst);
        m_containerMoveArray = [header, body];
    }

    private static GridLayout Cells() => Grid(Columns, CellWidth, CellHeight).Gap(CellGap).Aligned(Anchor.TopLeft);

    private LayoutElement PageTurner() => Stack(460f, 84f,
        m_leftArrowBtn = Arrow(Icons.ArrowLeft, OnClickLeftArrow).Named("LeftBtn").At(Anchor.Left),
        (m_pagePointManager = PagePointManager.Build()).On(Anchor.Center),
        m_rightArrowBtn = Arrow(Icons.ArrowRight, OnClickRightArrow).Named("RightBtn").At(Anchor.Right));

    private static PushButton Arrow(Sprite icon, Action onClick) => IconButton(icon, onClick, 84f).Width(130f);

    // The equip button shows what is worn.
    private RowLayout BottomBar()
    {
        var (icon, name) = (Picture(null, 120f), Outlined(42f));
        // Gets the same icon and label that are placed in the button below, so that showing a
        // category updates the button's face.
        m_wornDisplay = new() { m_iconArray = [icon], m_nameArray = [name] };
        var worn = Row(icon, Column(Inked(30f, "Wardrobe_Wearing"), name).Gap(0f).Wide()).Gap(8f).With(m_wornDisplay);
        m_equipBtn = FaceButton(Palette.Sky, OnClickEquip, worn).Named("EquipBtn").Size(500f, BarHeight);
        // The price is left out here, as UpdateBottomBtn writes it whenever a page is built or a
        // purchase is made.
        m_buyBtn = PriceButton("Wardrobe_Random", out m_priceText, OnClickBuyBtn)
            .Named("BuyBtn").Size(462f, BarHeight).Shining().Sounding(PushButton.ButtonType.Upgrade);
        return Row(m_equipBtn, m_buyBtn).Gap(20f);
    }
}
