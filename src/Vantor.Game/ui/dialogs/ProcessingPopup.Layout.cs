namespace Vantor.UI;

public sealed partial class ProcessingPopup
{
    internal static ProcessingPopup Build(Transform parent)
    {
        var overlay = SceneObject.Widget(nameof(ProcessingPopup), parent, active: false);
        overlay.RectTransform.Stretch();
        overlay.Add(new Image { Color = Color.Ink.WithAlpha(0.75f), CatchesPointer = true });
        return overlay.Add<ProcessingPopup>();
    }
}
