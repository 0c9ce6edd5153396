namespace Vantor.Engine;

/// <summary>The drawing surface, in pixels counted from the bottom left.</summary>
public static class Screen
{
    /// <summary>Set by whoever hosts the engine.</summary>
    public static Vector2Int Size { get; set; } = new(1, 1);

    public static int Width => Size.X;
    public static int Height => Size.Y;
}
