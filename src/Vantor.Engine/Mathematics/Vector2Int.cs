/*
 * Holds a pair of whole numbers that compares by value, and converts implicitly so that tuples can
 * be passed as points and points as a Vector2.
 */
using System.Globalization;

namespace Vantor.Engine;

public readonly record struct Vector2Int(int X, int Y)
{
    public static Vector2Int Up => new(0, 1);
    public static Vector2Int Down => new(0, -1);
    public static Vector2Int Left => new(-1, 0);
    public static Vector2Int Right => new(1, 0);

    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.X + b.X, a.Y + b.Y);
    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.X - b.X, a.Y - b.Y);
    public static Vector2Int operator *(Vector2Int a, int factor) => new(a.X * factor, a.Y * factor);
    public static implicit operator Vector2Int((int X, int Y) pair) => new(pair.X, pair.Y);
    /// <summary>
    /// A float holds whole numbers exactly up to 16777216; beyond that a coordinate may be rounded.
    /// </summary>
    public static implicit operator Vector2(Vector2Int point) => new(point.X, point.Y);

    /// <summary>The same in every language: some write a minus sign of their own.</summary>
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"({X}, {Y})");
}
