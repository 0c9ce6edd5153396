/*
 * Hands one element's palette to the listed changers and repaints them, when UpdateColors is
 * called.
 */
namespace Vantor;

/// <summary>Colours many graphics from one element's palette.</summary>
public sealed class ColorChangerFromElementParent : Component
{
    public List<ColorChangerFromElement> colorChangerList = [];
    public TavvikElementInfo elementInfo = null!;

    public void UpdateColors()
    {
        foreach (var changer in colorChangerList)
        {
            // Must precede UpdateColor, which reads its colour from this field.
            changer.elementInfo = elementInfo;
            changer.UpdateColor();
        }
    }
}
