using System.Runtime.InteropServices;

namespace Vantor.Engine;

/// <summary>A text, with <c>&lt;size&gt;</c> and <c>&lt;color&gt;</c> tags. It overflows unless told to fit.</summary>
public class Label : Graphic
{
    private const float ShrinkStep = 0.94f;
    private const float MaxOutline = 0.17f;

    // Outlined letters need more air between them, and their outline hangs a little lower, like a shadow.
    private const float SpacingPerOutline = 0.15f;
    private const float DropPerOutline = 0.4f;

    private readonly List<Letter> _letters = [];
    private (string Text, bool Markup, float FontSize, float Outline) _parsed;
    private (Vector2 Room, bool Wrap, float MinFontSize)? _arranged;
    private Vector2 _unwrapped;
    private Vector2 _block;
    private float _wrappedHeight;
    private float _shownSize;

    public string Text
    {
        get;
        set => Layout.SetInput(ref field, value);
    } = "";

    /// <summary>In canvas units to the em.</summary>
    public float FontSize
    {
        get;
        set => Layout.SetInput(ref field, value);
    } = 40f;

    /// <summary>Above 0, the text shrinks as far as this to fit its rectangle.</summary>
    public float MinFontSize
    {
        get;
        set => Layout.SetInput(ref field, value);
    }

    public bool Wrap
    {
        get;
        set => Layout.SetInput(ref field, value);
    }
    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>When false, tags are shown as they stand.</summary>
    public bool Markup
    {
        get;
        set => Layout.SetInput(ref field, value);
    } = true;

    /// <summary>As a fraction of the font size, up to 0.17.</summary>
    public float Outline
    {
        get;
        set => Layout.SetInput(ref field, Math.Clamp(value, 0f, MaxOutline));
    }

    public Color OutlineColor { get; set; } = Color.Ink;

    /// <summary>For typing a text out: the rest keeps its place but is not drawn.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>Not counting tags.</summary>
    public int CharacterCount => Parsed().Length;

    /// <summary>The text as it is read, without tags.</summary>
    public string PlainText => string.Concat(Parsed().ToArray().Select(letter => letter.Character));

    /// <summary>The font size after fitting.</summary>
    public float ShownFontSize => Arranged()._shownSize;

    /// <summary>The room that the text takes as it is drawn.</summary>
    public Vector2 ShownSize => Arranged()._block * _shownSize;

    public override float PreferredWidth => Parsed().IsEmpty ? 0f : _unwrapped.X * FontSize;

    public override float PreferredHeight => Arranged()._wrappedHeight * FontSize;

    private float LetterSpacing => Outline * SpacingPerOutline;

    /// <summary>The point on the baseline, in the widget's space, that follows the first characters.</summary>
    public Vector2 PositionAfter(int characters)
    {
        var letters = Arranged().Parsed();
        if (letters.IsEmpty) return PlaceOf(new() { Position = new(0f, -Font.CapHeight / 2f) });
        var letter = letters[Math.Clamp(characters - 1, 0, letters.Length - 1)];
        if (characters > 0) letter.Position.X = TextFlow.RightOf(letter);
        return PlaceOf(letter);
    }

    protected internal override void Draw(CanvasMesh mesh)
    {
        var letters = Arranged().Parsed();
        letters = letters[..Math.Clamp(VisibleCharacters, 0, letters.Length)];
        if (Outline > 0f)
        {
            var ink = OutlineColor.WithAlpha(OutlineColor.A * Alpha);
            foreach (ref var letter in letters)
            {
                if (char.IsWhiteSpace(letter.Character)) continue;
                float size = letter.Scale * _shownSize;
                var drop = new Vector2(0f, size * Outline * DropPerOutline);
                mesh.AddGlyph(letter.Glyph, PlaceOf(letter) - drop, size, ink, Outline);
            }
        }
        foreach (ref var letter in letters)
        {
            if (char.IsWhiteSpace(letter.Character)) continue;
            var color = letter.Color is { } own ? own.WithAlpha(own.A * Alpha) : Color;
            mesh.AddGlyph(letter.Glyph, PlaceOf(letter), letter.Scale * _shownSize, color, grow: 0f);
        }
    }

    private Vector2 PlaceOf(in Letter letter)
    {
        var rect = RectTransform.Rect;
        var (row, column) = Math.DivRem((int)Align, 3);
        float left = rect.Min.X + (rect.Width - letter.LineWidth * _shownSize) * column / 2f;
        float top = rect.Max.Y - (rect.Height - _block.Y * _shownSize) * row / 2f;
        return new Vector2(left, top) + letter.Position * _shownSize;
    }

    private Span<Letter> Parsed()
    {
        var wanted = (Text, Markup, FontSize, Outline);
        if (_parsed != wanted)
        {
            (_parsed, _arranged) = (wanted, null);
            RichText.Parse(Text, Markup, FontSize, _letters);
            _unwrapped = TextFlow.Arrange(CollectionsMarshal.AsSpan(_letters), float.PositiveInfinity, LetterSpacing, out _);
        }
        return CollectionsMarshal.AsSpan(_letters);
    }

    private Label Arranged()
    {
        var letters = Parsed();
        var room = RectTransform.Size;
        if (_arranged == (room, Wrap, MinFontSize)) return this;
        _arranged = (room, Wrap, MinFontSize);

        float smallest = MinFontSize > 0f ? MathF.Min(MinFontSize, FontSize) : FontSize;
        for (_shownSize = FontSize; ; _shownSize = MathF.Max(smallest, _shownSize * ShrinkStep))
        {
            float maxWidth = Wrap ? room.X / _shownSize : float.PositiveInfinity;
            _block = TextFlow.Arrange(letters, maxWidth, LetterSpacing, out bool splitWord);
            if (_shownSize == FontSize) _wrappedHeight = _block.Y;

            // The air above the first line and below the last may stick out.
            var needed = (_block - new Vector2(0f, Font.LineHeight - 1f)) * _shownSize;
            if (_shownSize <= smallest || (!splitWord && needed.X <= room.X + 1f && needed.Y <= room.Y + 1f)) return this;
        }
    }
}
