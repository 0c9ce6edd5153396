namespace Vantor;

/// <summary>A circle of ground that stays free of props, for a pad or a building.</summary>
/// <param name="Center">Along x and z, from the middle of its tile.</param>
public readonly record struct Clearing(Vector2 Center, float Radius);
