/*
 * Holds a rectangle's colours clockwise from the bottom left, the order in which a quad's corners
 * are written; one colour converts to four equal ones.
 */
namespace Vantor.Engine;

/// <summary>The colours at the four corners of a rectangle.</summary>
public readonly record struct CornerColors(Color BottomLeft, Color TopLeft, Color TopRight, Color BottomRight)
{
    public static implicit operator CornerColors(Color color) => new(color, color, color, color);

    public static CornerColors Vertical(Color bottom, Color top) => new(bottom, top, top, bottom);

    public static CornerColors Horizontal(Color left, Color right) => new(left, left, right, right);
}
