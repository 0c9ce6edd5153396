namespace Vantor.Engine;

/// <summary>The one light. A surface shows its own colour times <see cref="Light"/> or times <see cref="Shade"/>.</summary>
public sealed record Sunlight
{
    /// <summary>The way the light travels.</summary>
    public Vector3 Direction { get; init; } = new(0.62f, -1f, 0.42f);

    public Color Light { get; init; } = Color.Hex("#fffdf6");
    public Color Shade { get; init; } = Color.Hex("#a9b0d6");
}
