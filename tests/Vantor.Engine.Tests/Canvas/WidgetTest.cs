namespace Vantor.Engine.Tests;

/// <summary>A canvas whose units are the screen's pixels, and a mouse to work it with.</summary>
public abstract class WidgetTest : EngineTest
{
    protected WidgetTest()
    {
        Screen.Size = new(1080, 1920);
        Root = SceneObject.Widget("canvas").Add<Canvas>().RectTransform;
    }

    protected RectTransform Root { get; }

    /// <summary>Placed from its parent's bottom left.</summary>
    protected static SceneObject Box(Transform parent, float x = 0f, float y = 0f, float width = 100f, float height = 100f)
    {
        var rect = SceneObject.Widget("box", parent).RectTransform;
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.SetOffsets(new(x, y), new(x + width, y + height));
        return rect.SceneObject;
    }

    protected static void Mouse(float x, float y, bool down)
    {
        InputFeed.Pointer(new(x, y), down);
        Frames();
    }

    protected static void Click(float x, float y)
    {
        Mouse(x, y, down: true);
        Mouse(x, y, down: false);
    }
}
