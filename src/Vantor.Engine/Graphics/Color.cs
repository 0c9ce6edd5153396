/*
 * Converts a colour between content text, packed bytes and a vector, and blends it. Neither
 * construction nor multiplication limits the channels; ToByte does, so Packed and ToString stay in
 * range while ToVector4 hands the values on as they are.
 */
using System.Globalization;

namespace Vantor.Engine;

/// <summary>
/// An sRGB colour with straight alpha, each channel from 0 to 1. In content: <c>"#rrggbb"</c> or <c>"#rrggbbaa"</c>.
/// </summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color Clear => new(0f, 0f, 0f, 0f);

    /// <summary>The colour of outlines.</summary>
    public static Color Ink => new(0x24 / 255f, 0x20 / 255f, 0x3a / 255f);

    /// <summary>The four channels as bytes, red in the lowest.</summary>
    public uint Packed => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Hex(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // What a failed parse leaves behind is all zeros, alpha included, as default bypasses the
        // parameter's 1.
        color = default;
        if (text.Length is not (7 or 9) || text[0] != '#') return false;
        if (!uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint bits)) return false;
        // Six digits carry no alpha, so they move up a byte and an opaque one fills the gap:
        // 24203a becomes 24203aff.
        if (text.Length == 7) bits = bits << 8 | 0xff;
        color = new((bits >> 24) / 255f, (bits >> 16 & 0xff) / 255f, (bits >> 8 & 0xff) / 255f, (bits & 0xff) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes on this colour's alpha first, so that only red, green and blue shift.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Vector4 ToVector4() => new(R, G, B, A);

    public override string ToString() => $"#{ToByte(R):x2}{ToByte(G):x2}{ToByte(B):x2}{ToByte(A):x2}";

    /// <summary>
    /// The added half makes the cast round to nearest instead of down: 0.5 gives 128, and a byte
    /// that was divided by 255 comes back unchanged.
    /// </summary>
    private static uint ToByte(float channel) => (uint)(Maths.Clamp01(channel) * 255f + 0.5f);
}
