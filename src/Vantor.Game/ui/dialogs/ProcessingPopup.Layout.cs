/*
 * Builds the loading overlay, inactive and stretched over its parent: a shade, a spinning icon and
 * a caption, whose object goes into the array that SetType switches by type.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

public sealed partial class ProcessingPopup
{
    internal static ProcessingPopup Build(Transform parent)
    {
        var overlay = SceneObject.Widget(nameof(ProcessingPopup), parent, active: false);
        overlay.RectTransform.Stretch();
        var caption = Row(Picture(Icons.Video, 88f), Heading("Loading_Label")).On(Anchor.Center, 0f, -170f);
        return overlay.Add(new ProcessingPopup { m_loadingAdArrayGO = [caption.SceneObject] })
            .Holds(Shade(), Picture(Icons.Refresh, 160f).Spinning(-240f), caption);
    }
}
