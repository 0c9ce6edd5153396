namespace Vantor;

/// <summary>A circle of ground that stays free of props, for a pad or a building.</summary>
/// <param name="Center">Along x and z, from the middle of its tile.</param>
/// <param name="AllowsMarkings">Nothing is built there, so flat props may lie in it.</param>
public readonly record struct Clearing(Vector2 Center, float Radius, bool AllowsMarkings = false);
