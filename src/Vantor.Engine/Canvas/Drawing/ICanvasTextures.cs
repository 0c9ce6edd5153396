namespace Vantor.Engine;

/// <summary>The renderer's pixels for what canvases show. All are multiplied by their alpha.</summary>
public interface ICanvasTextures
{
    /// <summary>A square whose texels fall evenly from 1 in the middle to 0 at the middle of each side.</summary>
    TextureRegion Cone { get; }

    /// <summary>A picture that is sharp at that size; null when there is nothing to show yet.</summary>
    TextureRegion? Find(Sprite sprite, Vector2 pixels);

    /// <summary>
    /// A glyph's distance picture, from 0 at <see cref="Font.Spread"/> outside its edge to 1 as far inside,
    /// and the box that it covers, in ems.
    /// </summary>
    (TextureRegion Region, Rect Box) FindGlyph(ushort glyph);
}
