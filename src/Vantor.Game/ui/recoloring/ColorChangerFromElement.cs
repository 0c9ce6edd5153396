/*
 * Paints one graphic from an element's colour array, only when UpdateColor is called.
 */
namespace Vantor;

/// <summary>Colours a graphic from an element's palette.</summary>
public sealed class ColorChangerFromElement : Component
{
    public TavvikElementInfo elementInfo = null!;
    public TavvikElementType elementType;

    internal Graphic m_image = null!;
    internal TavvikElementInfo.ColorIndex m_colorEnum = TavvikElementInfo.ColorIndex.MainColor;
    internal bool m_preserveAlpha = true;

    public void UpdateColor()
    {
        var color = elementInfo.colorArray[(int)m_colorEnum];
        // The graphic's current alpha replaces the palette's, so a half-faded graphic stays half
        // faded.
        m_image.Color = m_preserveAlpha ? color.WithAlpha(m_image.Alpha) : color;
    }
}
