namespace Vantor.Engine;

/// <summary>A rounded box that takes the size and the colour of the image showing it. Lengths are in canvas units.</summary>
/// <param name="radius">Of the corners; cut down to half the shorter side, so <see cref="Round"/> gives pills and discs.</param>
public sealed class RoundedSprite(float radius) : Sprite
{
    public const float Round = 10_000f;

    public override Vector2 Size => new(100f);
    public float Radius { get; } = radius;

    /// <summary>The width of the line just inside the edge.</summary>
    public float Outline { get; init; }

    /// <summary>Not tinted by the image, but for its alpha.</summary>
    public Color OutlineColor { get; init; } = Color.Ink;

    /// <summary>The height of a darker band along the bottom, which makes the box look thick.</summary>
    public float Lip { get; init; }

    /// <summary>The strength of a highlight along the top, from 0 to 1.</summary>
    public float Gloss { get; init; }

    /// <summary>Above 0, only a band this wide is coloured: a frame or a ring.</summary>
    public float Band { get; init; }
}
