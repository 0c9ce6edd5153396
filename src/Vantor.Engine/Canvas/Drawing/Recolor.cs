namespace Vantor.Engine;

/// <summary>A change of colour made while drawing, so that one picture serves for many.</summary>
/// <param name="HueShift">In turns of the colour wheel.</param>
/// <param name="Saturation">A factor.</param>
/// <param name="Value">A factor.</param>
/// <param name="Grayscale">From 0 to 1.</param>
/// <param name="Outline">Added to the picture's ink lines as far as its alpha says, so black leaves them alone.</param>
public readonly record struct Recolor(float HueShift, float Saturation, float Value, float Grayscale, Color Outline = default)
{
    public static Recolor None => new(0f, 1f, 1f, 0f);

    public bool ChangesNothing =>
        HueShift == 0f && Saturation == 1f && Value == 1f && Grayscale == 0f
        && (Outline.R + Outline.G + Outline.B) * Outline.A == 0f;
}
