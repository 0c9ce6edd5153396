/*
 * Turns a label's text into letters that each carry their own glyph, scale and colour. Parse walks
 * the characters once and passes what stands between angle brackets to Apply, which changes the
 * stacks of open sizes and colours. Each letter takes the top of both stacks, so tags nest and a
 * closing tag brings back the value around it.
 */
using System.Globalization;

namespace Vantor.Engine;

/// <summary>
/// Reads <c>&lt;size=70%&gt;</c>, <c>&lt;size=40&gt;</c>, <c>&lt;color=#ffc000&gt;</c>, <c>&lt;color=green&gt;</c> and their
/// closing tags. Anything else is shown as it stands.
/// </summary>
internal static class RichText
{
    private const float MaxSize = 10_000f;

    private static readonly Stack<float> Scales = [];
    private static readonly Stack<Color?> Colors = [];

    /// <summary>
    /// Both stacks are shared by all calls and emptied first, so a tag left open in one text does
    /// not reach the next.
    /// </summary>
    public static void Parse(ReadOnlySpan<char> text, bool markup, float fontSize, List<Letter> letters)
    {
        letters.Clear();
        Scales.Clear();
        Colors.Clear();
        for (int i = 0; i < text.Length; i++)
        {
            char character = text[i];
            if (markup && character == '<')
            {
                var rest = text[(i + 1)..];
                // An empty or unknown tag fails here, and its '<' becomes an ordinary letter.
                if (rest.IndexOf('>') is > 0 and var length && Apply(rest[..length], fontSize))
                {
                    // Lands on the '>', which the loop's own step then passes: "/size>" has length
                    // 5, so i moves by 6.
                    i += length + 1;
                    continue;
                }
            }
            if (character == '\r') continue;
            letters.Add(new()
            {
                Character = character,
                Glyph = Font.GlyphOf(char.IsWhiteSpace(character) ? ' ' : character),
                Scale = Scales.TryPeek(out float scale) ? scale : 1f,
                Color = Colors.TryPeek(out var color) ? color : null,
            });
        }
    }

    private static bool Apply(ReadOnlySpan<char> tag, float fontSize)
    {
        // A closing tag with nothing open is still swallowed.
        if (tag is "/size") Scales.TryPop(out _);
        else if (tag is "/color") Colors.TryPop(out _);
        else if (tag.StartsWith("size=") && ScaleOf(tag[5..], fontSize) is { } scale) Scales.Push(scale);
        else if (tag.StartsWith("color=") && ColorOf(tag[6..]) is { } color) Colors.Push(color);
        else return false;
        return true;
    }

    /// <summary>
    /// At font size 20, "70%" gives 0.7 and "40" gives 2. The range applies to the written number
    /// and also refuses NaN.
    /// </summary>
    private static float? ScaleOf(ReadOnlySpan<char> value, float fontSize) =>
        float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out float number) && number is > 0f and < MaxSize
            ? number / (value.EndsWith('%') ? 100f : fontSize)
            : null;

    private static Color? ColorOf(ReadOnlySpan<char> value) => value switch
    {
        "white" => Color.White,
        "black" => Color.Ink,
        "red" => Color.Hex("#ff4d5e"),
        "green" => Color.Hex("#58d13f"),
        "blue" => Color.Hex("#5b8cff"),
        "yellow" => Color.Hex("#ffc425"),
        _ => Color.TryParse(value, out var color) ? color : null,
    };
}
