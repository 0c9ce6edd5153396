/*
 * Builds the popup's tree and fills the fields that the rest of the class works on. Three titles
 * share one place and three prize containers share another; Present later switches on one of each,
 * according to what was gained. Texts and sprites stay empty here, since the Init overloads supply
 * them. The rect transforms kept here are the ones that ShowPopupCR scales up.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

public sealed partial class ItemUnlockPopup
{
    /// <summary>
    /// Filled in the order of UnlockedItemType, because Present compares the index with the enum's
    /// value.
    /// </summary>
    private readonly SceneObject[] m_titleGOArray = new SceneObject[3];
    private readonly SceneObject[] m_iconContainerGOArray = new SceneObject[3];
    private CanvasGroup m_canvasGroup = null!;
    private RectTransform m_titleRectTransform = null!;
    /// <summary>
    /// Holds the whole prize stack, rays and glow included, for each kind of gain and not just for
    /// a tool.
    /// </summary>
    private RectTransform m_toolRectTransform = null!;
    private RectTransform m_closeBtnRectTransform = null!;
    private Label m_descriptionText = null!;
    private Label m_moneyText = null!;
    private Image m_unlockableContentIcon = null!;
    private Image m_toolIcon = null!;
    private Image m_toolOutlineIcon = null!;

    protected override void BuildLayout()
    {
        const float iconSize = 380f;
        var title = Stack(0f, 140f,
            Ribbon(Title("Unlock_SoftTitle")).Colored(Palette.Gold).AsObject(out m_titleGOArray[0]),
            Ribbon(Title("Unlock_ContentTitle")).Colored(Palette.Violet).AsObject(out m_titleGOArray[1]),
            Ribbon(Title("Unlock_ItemTitle")).AsObject(out m_titleGOArray[2]));
        var prize = Stack(560f, 560f,
            Sunburst(1000f, Palette.Gold.WithAlpha(0.6f)),
            Glow(760f, Palette.Cream),
            Column(Picture(Icons.Coins, iconSize), m_moneyText = Outlined(96f)).Gap(0f).AsObject(out m_iconContainerGOArray[0]),
            m_unlockableContentIcon = Picture(null, iconSize).AsObject(out m_iconContainerGOArray[1]),
            Layer(m_toolOutlineIcon = Picture(null, iconSize), m_toolIcon = Picture(null, iconSize))
                .AsObject(out m_iconContainerGOArray[2]));
        m_closeButton = TextButton("").Named("CloseBtn");
        this.AsGroup(out m_canvasGroup).Holds(
            Shade(),
            prize.On(Anchor.Center, 0f, 100f).AsRect(out m_toolRectTransform),
            title.On(Anchor.Center, 0f, 460f).AsRect(out m_titleRectTransform),
            m_descriptionText = Heading().Width(DialogWidth).Wrapped().On(Anchor.Center, 0f, -310f),
            Stack(0f, 0f, m_closeButton).On(Anchor.Center, 0f, -520f).AsRect(out m_closeBtnRectTransform));
        // Starts invisible, until ShowPopupCR fades the group in.
        m_canvasGroup.Alpha = 0f;
    }
}
