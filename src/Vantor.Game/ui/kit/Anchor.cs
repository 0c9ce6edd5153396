/*
 * Names nine points for laying out widgets, with x growing to the right and y upwards, so that the
 * top left is (0, 1) and the centre (0.5, 0.5).
 */
namespace Vantor.UI;

/// <summary>Places in a rectangle, as fractions from its bottom left.</summary>
public static class Anchor
{
    public static Vector2 TopLeft => new(0f, 1f);
    public static Vector2 Top => new(0.5f, 1f);
    public static Vector2 TopRight => new(1f, 1f);
    public static Vector2 Left => new(0f, 0.5f);
    public static Vector2 Center => new(0.5f, 0.5f);
    public static Vector2 Right => new(1f, 0.5f);
    public static Vector2 BottomLeft => new(0f, 0f);
    public static Vector2 Bottom => new(0.5f, 0f);
    public static Vector2 BottomRight => new(1f, 0f);
}
