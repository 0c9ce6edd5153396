/*
 * Builds an offer's tab and animates it between a small grey look and a large lit one. Build
 * assembles the button, keeps the widgets that will change, and attaches the tab to the button's
 * own object. A click raises one static event, shared by all tabs, with the kind of the tab
 * clicked. SetHighlighted runs the change as a single sequence, which the next call replaces and
 * OnDisable stops.
 */
using static Vantor.GameAssets.InAppPurchasableInfo;
using static Vantor.UI.Kit;

namespace Vantor.UI;

/// <summary>An offer's tab. The chosen one grows, lights up and shows its title.</summary>
public sealed class IAPTabBtn : Component
{
    /// <summary>
    /// The height of a highlighted tab, which IAPPanel also gives to its row so that a grown tab
    /// fits.
    /// </summary>
    public const float TallestSize = 170f;

    private const float m_tweenDuration = 0.3f;

    private static readonly Vector2 m_unselectedPreferedSize = new(104f, 124f);
    private static readonly Vector2 m_highlightedPreferedSize = new(226f, TallestSize);
    /// <summary>
    /// The unselected title has a preferred height of zero, so while it is faded out it asks for no
    /// height under the icon.
    /// </summary>
    private static readonly Vector2 m_unselectedTitlePreferedSize = new(60f, 0f), m_highlightedTitlePreferedSize = new(190f, 40f);

    private LayoutElement m_layoutElement = null!, m_titleLayoutElement = null!;

    /// <summary>Greys the tab while it is not the chosen one.</summary>
    private Image m_highLightBackImg = null!;

    private Label m_titleLabel = null!;
    private Sequence? m_sequence;

    /// <summary>
    /// One subscription covers every tab. Whoever subscribes must also unsubscribe, since the event
    /// keeps its handlers alive.
    /// </summary>
    public static event Action<IAPType>? onClickIAPTab;

    public static GameConfig gameConfig => ApplicationManager.config;
    public static GameAssets gameAssets => ApplicationManager.assets;
    public static GameDatas gameData => ApplicationManager.datas;

    public IAPType iapType { get; private init; }

    public void SetHighlighted(bool on)
    {
        // The old sequence writes to the same four values, so it has to stop before a new one
        // starts, or the two would pull against each other.
        m_sequence?.Kill();
        // The joined tweens run beside the first one, so the whole change takes 0.3 seconds and
        // not four times that.
        m_sequence = Tween.Sequence()
            .Append(m_highLightBackImg.TweenAlpha(on ? 0f : 1f, m_tweenDuration).Eased(Ease.Linear))
            .Join(Resize(m_titleLayoutElement, on ? m_highlightedTitlePreferedSize : m_unselectedTitlePreferedSize))
            .Join(m_titleLabel.TweenAlpha(on ? 1f : 0f, m_tweenDuration).Eased(Ease.Linear))
            .Join(Resize(m_layoutElement, on ? m_highlightedPreferedSize : m_unselectedPreferedSize));
    }

    internal static IAPTabBtn Build(IAPType kind)
    {
        var tab = new IAPTabBtn { iapType = kind };
        // Creature tabs use the element's type name as their term, others a name built from the
        // kind, such as Shop_NoAds_Tab.
        string term = kind >= IAPType.Tavvik1 ? new CreaturePack(kind).element.type.ToString() : $"Shop_{kind}_Tab";
        tab.m_titleLabel = Outlined(32f, term);
        var content = Column(Picture(OfferArt.IconOf(kind), 72f), tab.m_titleLabel).Gap(0f)
            .Stretched(new(0f, 0f, 4f, Shapes.Lip));
        tab.m_highLightBackImg = Box(Shapes.Button, Palette.Grey).Stretched();
        // The event is read at the moment of the click, so tabs can be built before anyone has
        // subscribed.
        var button = ShapedButton(
            Shapes.Button, Palette.Gold, () => onClickIAPTab?.Invoke(kind), tab.m_highLightBackImg, content);
        // Both elements start at the unselected size, and SetHighlighted later animates these same
        // two.
        tab.m_titleLayoutElement = Sized(tab.m_titleLabel, m_unselectedTitlePreferedSize);
        tab.m_layoutElement = Sized(button, m_unselectedPreferedSize);
        // The tab lives on the button's object, so moving the tab's Transform in ReorderTab moves
        // the whole button.
        return button.Named($"{kind}Btn").SceneObject.Add(tab);
    }

    protected override void OnDisable() => m_sequence?.Kill();

    private static LayoutElement Sized(Component widget, Vector2 size)
    {
        // Reuses a layout element the widget already has, so that only one sets its size.
        var element = widget.SceneObject.GetOrAdd<LayoutElement>();
        (element.MinSize, element.PreferredSize) = (Vector2.Zero, size);
        return element;
    }

    private static Tween Resize(LayoutElement element, Vector2 to) =>
        Tween.To(() => element.PreferredSize, size => element.PreferredSize = size, to, m_tweenDuration).Eased(Ease.OutQuad);
}
