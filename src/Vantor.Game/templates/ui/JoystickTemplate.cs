/*
 * Builds both joysticks on one layer and gives them to an input manager on that layer's object.
 * Each joystick is a stretched area holding a round base, with the rim and the knob as children of
 * the base, so they move with it. Both areas stay inactive, so neither shows until something
 * activates it.
 */
namespace Vantor;

/// <summary>The two joysticks that the settings choose between. Each takes drags on the whole of its layer.</summary>
internal static class JoystickTemplate
{
    private const float BaseSize = 300f, KnobSize = 136f, DeadZone = 0.08f, HandleRange = 0.8f;

    private static readonly RoundedSprite Disc = new(RoundedSprite.Round);
    private static readonly RoundedSprite Rim = new(RoundedSprite.Round) { Band = 10f };
    private static readonly RoundedSprite Knob = new(RoundedSprite.Round) { Outline = 7f, Lip = 10f };

    public static InputManager Build(RectTransform layer) => layer.SceneObject.Add(new InputManager
    {
        m_fixedJoystick = Build<FloatingJoystick>(layer),
        m_dynamicJoystick = Build<DynamicJoystick>(layer),
    });

    /// <summary>Left inactive.</summary>
    public static T Build<T>(RectTransform layer) where T : Joystick, new()
    {
        var area = SceneObject.Widget(typeof(T).Name, layer, active: false);
        area.RectTransform.Stretch();
        var background = Circle("Base", area.Transform, BaseSize, Disc, Color.Ink.WithAlpha(0.3f));
        // Both anchors sit at the corner where the coordinates are zero, so the base keeps a fixed
        // distance from it on any screen size: 300 units along each axis, equal to its own width.
        background.AnchorMin = background.AnchorMax = Vector2.Zero;
        background.AnchoredPosition = new(BaseSize);
        Circle("Rim", background, BaseSize, Rim, Color.White.WithAlpha(0.8f));
        // Added after the rim, so that the knob is drawn over it.
        var handle = Circle("Knob", background, KnobSize, Knob, Color.White);
        return area.Add(new T { background = background, handle = handle, DeadZone = DeadZone, HandleRange = HandleRange });
    }

    private static RectTransform Circle(string name, Transform parent, float size, Sprite sprite, Color color)
    {
        var circle = SceneObject.Widget(name, parent).Add(new Image { Sprite = sprite, Color = color }).RectTransform;
        circle.Size = new(size);
        return circle;
    }
}
