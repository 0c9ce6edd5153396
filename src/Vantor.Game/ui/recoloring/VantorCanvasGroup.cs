/*
 * Copies one set of recolouring values to the images last gathered by FindAllChildImages, so call
 * that before UpdateAspect, and again when the children change.
 */
namespace Vantor;

/// <summary>Gives one recolouring to many images.</summary>
public sealed class VantorCanvasGroup : Component
{
    public Color outlineColor = Color.Black;
    public float hueShift;
    public float saturation = 1f;
    public float value = 1f;
    public float grayscale;

    internal List<VantorImage> m_vantorImages = [];

    public void FindAllChildImages() => m_vantorImages = SceneObject.GetAllInChildren<VantorImage>(includeInactive: true);

    public void UpdateAspect()
    {
        foreach (var image in m_vantorImages)
        {
            image.outlineColor = outlineColor;
            (image.hueShift, image.saturation, image.value, image.grayscale) = (hueShift, saturation, value, grayscale);
            // Builds the image's Recolor from the fields just copied, so it must come after them.
            image.UpdateVerteces();
        }
    }
}
