namespace Vantor.Engine;

/// <summary>A haze that thickens evenly between two distances from the camera.</summary>
public sealed record Fog
{
    public Color Color { get; init; } = Color.Hex("#c4ecff");
    public float Start { get; init; } = 45f;
    public float End { get; init; } = 150f;
}
