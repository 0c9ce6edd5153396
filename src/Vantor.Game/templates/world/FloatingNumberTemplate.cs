using static Vantor.UI.Kit;

namespace Vantor;

internal static class FloatingNumberTemplate
{
    // A lock text starts from a pad, under the player's feet.
    private const float OverHead = 2.6f;

    // Smaller than a gain, so that a sign's sentence is not pushed far from its sign to stay on the screen.
    public static SceneObject Lock(Transform? parent, Vector3 position) =>
        Build(parent, position, OverHead, Palette.White, textSize: 58f);

    public static SceneObject Currency(Transform? parent, Vector3 position) =>
        Build(parent, position, 0f, Palette.Gold, textSize: 70f);

    private static SceneObject Build(Transform? parent, Vector3 position, float height, Color color, float textSize)
    {
        var root = new SceneObject("FloatingNumber", parent, active: false) { Transform = { Position = position } };
        var canvas = Canvas.CreateInWorld("Canvas", root.Transform, Vector3.Up * height);
        canvas.FacesCamera = canvas.DrawnOnTop = true;
        var number = root.Add(
            new FloatingNumber { m_icon = Picture(Icons.Lock, textSize * 1.3f), m_label = Outlined(textSize) });
        number.m_label.Color = color;
        number.m_row = Row(number.m_icon, number.m_label).Size(1100f, 100f).In(canvas.Transform);
        number.m_content = number.m_row.SceneObject.GetOrAdd<CanvasGroup>();
        root.SetActive(true);
        return root;
    }
}
