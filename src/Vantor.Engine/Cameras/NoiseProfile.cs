namespace Vantor.Engine;

/// <summary>The character of a camera shake at gains of 1.</summary>
/// <param name="Shift">World units along the camera's own axes.</param>
/// <param name="Turn">Degrees about them.</param>
/// <param name="Frequency">Swings per second.</param>
public sealed record NoiseProfile(Vector3 Shift, Vector3 Turn, float Frequency);
