namespace Vantor.Engine;

/// <summary>Where the renderer keeps a picture. The rectangle starts at its bottom left, and may run upside down.</summary>
public readonly record struct TextureRegion(uint Texture, Rect Uv)
{
    /// <summary>A part of it, given in fractions.</summary>
    public TextureRegion Part(Rect part) => this with { Uv = new(Uv.Min + part.Min * Uv.Size, part.Size * Uv.Size) };
}
