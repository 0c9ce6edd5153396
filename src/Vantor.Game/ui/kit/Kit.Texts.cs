namespace Vantor.UI;

// A text argument is always a term. Without one the label starts empty, for the screen's code to fill.
public static partial class Kit
{
    public const float SmallestText = 28f;

    private const float TextOutline = 0.11f;

    public static Label Title(string? term = null) => Outlined(68f, term).Named("Title");

    public static Label Heading(string? term = null) => Outlined(54f, term).Named("Heading");

    public static Label Caption(string? term = null) => Outlined(36f, term).Named("Caption");

    /// <summary>Ink paragraphs for a cream card, wrapped to the width they are given.</summary>
    public static Label Body(string? term = null) => Inked(40f, term).Named("Body").Wrapped();

    /// <summary>White with an ink outline, readable on anything. Like all these, it shrinks when it is short of room.</summary>
    public static Label Outlined(float size, string? term = null) => Line(size, term, Palette.White, TextOutline);

    /// <summary>Plain ink, for cream cards.</summary>
    public static Label Inked(float size, string? term = null) => Line(size, term, Palette.Ink, outline: 0f);

    /// <summary>A text that is no term: a number, a sign, a name.</summary>
    public static Label Says(this Label label, string text)
    {
        label.Text = text;
        return label;
    }

    /// <summary>Takes the width it can get, and as many lines as it needs.</summary>
    public static Label Wrapped(this Label label)
    {
        label.Wrap = true;
        return label.SceneObject.Require<LayoutElement>().PreferredWidth < 0f ? label.Wide() : label;
    }

    public static Label Justified(this Label label, TextAlign align)
    {
        label.Align = align;
        return label;
    }

    private static Label Line(float size, string? term, Color color, float outline) =>
        Fitted("Text", new Label
        {
            Text = string.IsNullOrEmpty(term) ? "" : Terms.Get(term),
            FontSize = size,
            MinFontSize = SmallestText,
            Color = color,
            Outline = outline,
        }).With(new LayoutElement { MinHeight = size * Font.LineHeight });
}
