/*
 * Builds simple widgets straight from scene objects: a full-screen cover, wrapped text and a
 * button. Text and Choice both place their widget through At, which gives it a fixed size of 800
 * by 130.
 */
namespace Vantor;

/// <summary>Bare widgets for the screens of the start scene.</summary>
internal static class PlainWidgets
{
    public static Image Cover(Transform parent, Color color)
    {
        var cover = SceneObject.Widget("Cover", parent).Add(new Image { Color = color, CatchesPointer = true });
        cover.RectTransform.Stretch();
        return cover;
    }

    /// <summary>
    /// The height y is an offset from the widget's anchor. The component is returned so that
    /// callers can chain on it.
    /// </summary>
    public static T At<T>(Transform parent, string name, float y, T component) where T : Component
    {
        var widget = SceneObject.Widget(name, parent);
        (widget.RectTransform.AnchoredPosition, widget.RectTransform.SizeDelta) = (new(0f, y), new(800f, 130f));
        return widget.Add(component);
    }

    public static Label Text(Transform parent, float y, string text) => At(parent, "Text", y, new Label { Text = text, Wrap = true });

    public static void Choice(Transform parent, string name, float y, string term, Action onClick)
    {
        var face = At(parent, name, y, new Image { Sprite = new RoundedSprite(40f), Color = Color.Hex("#5b8cff"), CatchesPointer = true });
        // A child of the face at offset zero, so the caption lies centred over the button.
        Text(face.Transform, 0f, Terms.Get(term));
        face.SceneObject.Add<Button>().Clicked += onClick;
    }
}
