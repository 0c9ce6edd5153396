/*
 * Builds, in code, the widgets that float over characters, and the pools that two or more of each
 * start from. BuildPools gives each pool a builder method as its template, so TradeTable, TaskSign
 * and Bubble are passed as delegates and not called here. A builder creates its component first,
 * fills the component's fields while the layout is put together, then attaches the component to
 * the finished layout and sets the parent. The pooled widgets share Balloon, which supplies the
 * card and the follower.
 */
using static Vantor.UI.Kit;

namespace Vantor;

/// <summary>What floats over traders, stations and talking characters, and its pools.</summary>
internal static class FolkWidgetTemplates
{
    private const int PoolSize = 2;

    public static void BuildPools(Transform layer)
    {
        Add(new TradeConditionDisplayPool { m_poolTemplate = TradeTable }, layer);
        Add(new TaskDisplayPool { m_poolTemplate = TaskSign }, layer);
        Add(new SpeechBubblePool { m_poolTemplate = Bubble }, layer);
    }

    public static AUpgradableDisplay UpgradeRow(Transform parent)
    {
        // The row exists before its layout because the assignments inside the calls below store
        // each picture and text in its fields as they are made.
        var row = new TradeUpgradableDisplay();
        var icon = Stack(96f, 96f, row.m_outlineIconImage = Picture(null, 96f), row.m_iconImage = Picture(null, 96f));
        Row(icon, row.m_upgradedName = Heading()).Pad(24f).Backed(Shapes.Card, Palette.Blue)
            .AsImage(out row.m_upgradeImageBackground).With(row).In(parent);
        return row;
    }

    private static void Add<T, Y>(Pool<T, Y> pool, Transform layer) where T : Component, IPooledElement where Y : Pool<T, Y>
    {
        // Both numbers are set before the next statement attaches the pool to an object, so the
        // pool is never attached with other sizes.
        pool.m_poolStartSize = pool.m_autoResizeAmount = PoolSize;
        Layer().Named(pool.GetType().Name).With(pool).In(layer);
    }

    private static TradeConditionDisplay TradeTable(Transform parent)
    {
        // The column in the balloon is left empty; the table gets TradeRow as the template for its
        // rows and the column's rectangle to put them in.
        var table = new TradeConditionDisplay { m_tradeDisplayTemplate = TradeRow, m_transformTweenAnim = Springy() };
        Balloon(out table.m_uiFollower, Column().Gap(6f).AsRect(out table.m_tradeDisplaysRectTFM))
            .With(table.m_transformTweenAnim).With(table).In(parent);
        return table;
    }

    private static TradeDisplay TradeRow(Transform parent)
    {
        var row = new TradeDisplay { m_baseCurrencyDisplay = Amount(), m_givenCurrencyDisplay = Amount() };
        Row(row.m_baseCurrencyDisplay, Picture(Icons.ArrowRight, 52f), row.m_givenCurrencyDisplay).Gap(12f).With(row).In(parent);
        return row;
    }

    private static TaskDisplay TaskSign(Transform parent)
    {
        // Amount takes a size and no parent, so a lambda adapts it to the template and picks 52
        // instead of the default 72.
        var sign = new TaskDisplay { m_currencyDisplayTemplate = under => Amount(52f).In(under) };
        // Both contents sit in one card. The gauge starts hidden, so a new sign shows only the
        // hammer and the currency row.
        Balloon(
                out sign.m_uiFollower,
                Row(Picture(Icons.Hammer, 52f), Row().AsRect(out sign.m_currencyLayout)).Gap(8f)
                    .AsObject(out sign.m_notificationContainer),
                Gauge(Palette.Green, out sign.m_progressionFill, sign.m_progressionText = Caption().Stretched()).Size(200f, 52f)
                    .AsObject(out sign.m_progressionContainer).Hidden())
            .Pad(new(20f, 14f)).AsGroup(out sign.m_canvasGroup).With(sign).In(parent);
        return sign;
    }

    private static SpeechBubble Bubble(Transform parent)
    {
        var bubble = new SpeechBubble { m_textMesh = Body().Width(460f), m_transformTweenAnim = Springy() };
        Balloon(out bubble.m_uiFollower, bubble.m_textMesh).With(bubble.m_transformTweenAnim).With(bubble).In(parent);
        return bubble;
    }

    private static CurrencyDisplay Amount(float size = 72f)
    {
        // The display comes back without a parent, for the caller to place. The text is sized with
        // the icon: 50.4 for an icon of 72, 36.4 for one of 52.
        var display = new CurrencyDisplay { m_currencyOutlineIcon = Picture(null, size), m_currencyIcon = Picture(null, size) };
        var icon = Stack(size, size, display.m_currencyOutlineIcon, display.m_currencyIcon);
        Row(icon, display.m_currencyText = Inked(size * 0.7f)).Gap(6f).With(display);
        return display;
    }

    /// <summary>A cream card with a tail, which points at what it follows.</summary>
    private static ColumnLayout Balloon(out UIFollower follower, params ReadOnlySpan<Component?> children)
    {
        var card = Column(children).Named("Balloon").Pad(new(28f, 22f)).Backed(Shapes.Plate, Palette.Cream).At(Anchor.Bottom)
            .Holds(Picture(Icons.BubbleTail, 56f).On(Anchor.Bottom, 0f, -9f));
        // The follower needs the card's RectTransform, so it can only be made once the card
        // exists; the out parameter then lets the caller keep it in its widget.
        return card.With(follower = new() { m_rectTransform = card.RectTransform, m_pixelOffset = new(0f, 12f) });
    }

    /// <summary>
    /// A new instance for each call, because the caller attaches it to its own widget.
    /// </summary>
    private static TransformTweenAnim Springy() => new() { m_finalScale = 1f, m_easeInType = Ease.OutBack };
}
