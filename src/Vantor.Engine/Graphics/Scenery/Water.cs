namespace Vantor.Engine;

/// <summary>An endless, opaque sea. It turns shallow and foams around every <see cref="Shore"/>.</summary>
public sealed record Water
{
    /// <summary>The height of the surface.</summary>
    public float Level { get; init; } = -1.5f;

    public Color Deep { get; init; } = Color.Hex("#1f8fea");
    public Color Shallow { get; init; } = Color.Hex("#58d5f5");
    public Color Ripples { get; init; } = Color.Hex("#8fe3ff");
    public Color Foam { get; init; } = Color.White;

    /// <summary>Scales the pace of the waves.</summary>
    public float Speed { get; init; } = 1f;
}
