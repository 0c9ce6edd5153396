namespace Vantor.UI;

/// <summary>
/// The pieces that screens are laid out with; see docs/ui-kit.md. Each function makes one widget and returns its main
/// component. A widget stays inactive until it is put into something active, so it can be wired first.
/// </summary>
public static partial class Kit
{
    public const float DefaultGap = 24f;

    private static SceneObject? s_workbench;

    /// <summary>A new widget with this component on it.</summary>
    public static T Widget<T>(string name, T component) where T : Component
    {
        if (s_workbench is null or { IsDestroyed: true }) s_workbench = new("Workbench", active: false);
        return SceneObject.Widget(name, s_workbench.Transform).Add(component);
    }

    /// <summary>An empty rectangle whose children are centred or placed by hand.</summary>
    public static LayoutElement Stack(float width, float height, params ReadOnlySpan<Component?> children) =>
        Widget("Stack", new LayoutElement()).Size(width, height).Holds(children);

    /// <summary>An empty rectangle that fills its parent.</summary>
    public static LayoutElement Layer(params ReadOnlySpan<Component?> children) =>
        Widget("Layer", new LayoutElement()).Stretched().Holds(children);

    public static RowLayout Row(params ReadOnlySpan<Component?> children) =>
        Fitted("Row", new RowLayout { Spacing = DefaultGap }).Tall(0f).Holds(children);

    public static ColumnLayout Column(params ReadOnlySpan<Component?> children) =>
        Fitted("Column", new ColumnLayout { Spacing = DefaultGap }).Holds(children);

    public static GridLayout Grid(int columns, float cellWidth, float cellHeight, params ReadOnlySpan<Component?> children) =>
        Fitted("Grid", new GridLayout { Columns = columns, CellSize = new(cellWidth, cellHeight), Spacing = new(DefaultGap) })
            .Aligned(Anchor.Top).Holds(children);

    /// <summary>Takes up the spare room of a row or a column.</summary>
    public static LayoutElement Spacer() => Stack(0f, 0f).Wide().Tall();

    public static LayoutElement Space(float size) => Stack(size, size);

    private static T Fitted<T>(string name, T component) where T : Component =>
        Widget(name, component).With(new FitToContent { Width = true, Height = true });
}
