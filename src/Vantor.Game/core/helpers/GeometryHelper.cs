/*
 * Turns a plane vector by an angle in degrees: 90 takes (1, 0) to (0, 1).
 */
namespace Vantor.Helpers;

public static class GeometryHelper
{
    /// <summary>Counter-clockwise.</summary>
    public static Vector2 Rotate(Vector2 vector, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegToRad);
        return new(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }
}
