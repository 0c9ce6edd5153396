namespace Vantor.UI;

public static partial class Kit
{
    public const float DialogWidth = 920f;

    /// <summary>A shade that stops the pointer, and a <see cref="Sheet"/> in the middle. In a pop-up it springs open.</summary>
    public static DialogView Dialog(params ReadOnlySpan<Component?> children)
    {
        var dialog = StillDialog(children);

        // One level down, so that the dialog's own group stays free for the screen.
        var moving = Layer(dialog.Shade, dialog.Card).AsGroup(out var group);
        return dialog.Holds(moving.With(new PopupTransition { m_group = group, m_card = dialog.Card.Transform }));
    }

    /// <summary>A dialog for a screen that animates it in its own way, or not at all.</summary>
    public static DialogView StillDialog(params ReadOnlySpan<Component?> children)
    {
        var dialog = Widget("Dialog", new DialogView { Shade = Shade(), Card = Sheet(children).On(Anchor.Center, 0f, -20f) });
        return dialog.Stretched().Holds(dialog.Shade, dialog.Card);
    }

    /// <summary>A dialog's card: a column as high as its content, with room at the top for a <see cref="Ribbon"/>.</summary>
    public static ColumnLayout Sheet(params ReadOnlySpan<Component?> children) =>
        Column(children).Named("Card").Width(DialogWidth).Gap(30f).Pad(new(44f, 44f, 100f, 64f))
            .Backed(Shapes.Dialog, Palette.Cream).Blocking();

    /// <summary>Darkens the whole parent and stops the pointer.</summary>
    public static Image Shade() => Box(null, Palette.Shade).Named("Shade").Stretched().Blocking();

    /// <summary>A banner for a title, on its parent's top edge. Blue unless coloured.</summary>
    public static Image Ribbon(Label title) =>
        Box(Shapes.Button, Palette.Blue, title.Stretched(new(36f, 36f, 10f, 10f + Shapes.Lip)))
            .Named("Ribbon").Size(620f, 136f).On(Anchor.Top);

    /// <summary>A column on an outlined card, as wide as it may be. Cream unless coloured.</summary>
    public static ColumnLayout Card(params ReadOnlySpan<Component?> children) => AsCard(Column(children).Gap(12f));

    /// <summary>The same with its children side by side: a line of a list.</summary>
    public static RowLayout CardRow(params ReadOnlySpan<Component?> children) => AsCard(Row(children));

    /// <summary>A column in a hollow of a cream card.</summary>
    public static ColumnLayout Well(params ReadOnlySpan<Component?> children) =>
        Column(children).Named("Well").Gap(16f).Pad(24f).Backed(Shapes.Soft, Palette.Sand).Wide();

    /// <summary>The ground of a full-screen panel: covers a window of any shape, and stops the pointer.</summary>
    public static Image Backdrop(Color color, params ReadOnlySpan<Component?> children) =>
        Widget("Backdrop", new BackdropImage { Color = color }).Stretched().Blocking()
            .Holds(Pattern(Palette.White.WithAlpha(0.08f))).Holds(children);

    /// <summary>A column from the top of the screen to its bottom, which stays as narrow as a phone in a wide window.</summary>
    public static ColumnLayout Page(params ReadOnlySpan<Component?> children)
    {
        var page = Column(children).Named("Page").Pad(40f).Aligned(Anchor.Top).Stretched();
        var rect = page.RectTransform;
        (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (Anchor.Bottom, Anchor.Top, new(Canvas.ReferenceSize.X, 0f));
        return page;
    }

    /// <summary>A page's close button and title. Both keep to the left, since the money bar is on the right.</summary>
    public static RowLayout PageHeader(string term, Action onClose) => Row(
        RoundButton(Icons.Cross, Palette.Red, onClose).Named("CloseBtn"),
        Outlined(80f, term).Justified(TextAlign.Left).Wide()).Named("Header").Gap(30f).Wide();

    /// <summary>Stops every click while it is active, and starts inactive. Panels and pop-ups get one by themselves.</summary>
    public static LayoutElement ClickBlocker(out SceneObject blocker) =>
        Layer().Named("ClickBlocker").Blocking().Hidden().AsObject(out blocker);

    /// <summary>Scrolls a column or a grid up and down. It takes the room it is given, so give it a height in a dialog.</summary>
    public static ScrollView ScrollList(LayoutGroup content) =>
        Widget("Scroll", new ScrollView { Content = content.Across(Anchor.Top).RectTransform })
            .Masked().Wide().Holds(content).Tall();

    private static T AsCard<T>(T group) where T : LayoutGroup =>
        group.Named("Card").Pad(new(28f, 28f, 24f, 34f)).Backed(Shapes.Card, Palette.Cream).Wide();
}
