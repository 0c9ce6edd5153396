namespace Vantor.Engine;

/// <summary>A gradient with clouds, behind everything else.</summary>
public sealed record Sky
{
    public Color Zenith { get; init; } = Color.Hex("#4aa8ff");
    public Color Horizon { get; init; } = Color.Hex("#c4ecff");

    /// <summary>Its alpha is how solid the clouds are.</summary>
    public Color Clouds { get; init; } = Color.Hex("#ffffffdd");

    /// <summary>How often the cloud pattern repeats across the sky.</summary>
    public Vector2 Tiling { get; init; } = Vector2.One;

    /// <summary>Moves the clouds, in repeats of the pattern.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Moves the clouds before <see cref="Tiling"/> applies.</summary>
    public Vector2 PreOffset { get; set; }
}
