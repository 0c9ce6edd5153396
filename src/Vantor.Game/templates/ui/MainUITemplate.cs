/*
 * Builds the main scene's canvas, its stretched layers and the screens on them, and returns the
 * manager that holds them. Build creates the layers first, then has MainScreens add each screen
 * through Add, which reads the manager's canvas groups to find a parent. The root is activated
 * last, when the manager's fields are set.
 */
namespace Vantor;

/// <summary>The main scene's canvas and its layers, from back to front.</summary>
internal static class MainUITemplate
{
    public static MainSceneUIManager Build(Transform parent)
    {
        var root = SceneObject.Widget("UI", parent, active: false);
        root.Add<Canvas>();
        var ui = root.Add<MainSceneUIManager>();

        // Each call to Layer appends a sibling, and later siblings are drawn in front, so the
        // order of these statements sets the depth.
        JoystickTemplate.Build(Layer("Joystick"));
        ui.worldWidgetLayer = Layer("WorldWidgets");
        ui.m_panelCanvasGroup = Layer("Panels").SceneObject.Add<CanvasGroup>();
        ui.m_topUiCanvasGroup = Layer("TopCanvases").SceneObject.Add<CanvasGroup>();
        ui.m_popUpCanvasGroup = Layer("Popups").SceneObject.Add<CanvasGroup>();
        ui.overlayLayer = Layer("Overlay");
        ui.m_processingPopup = ProcessingPopup.Build(Layer("Processing"));
        ui.m_fpsCounterLabel = FpsLabel(ui.overlayLayer);
        // Must follow the three canvas groups above, because Add takes its parent from them.
        MainScreens.AddAll(ui);

        root.SetActive(true);
        return ui;

        RectTransform Layer(string name)
        {
            var layer = SceneObject.Widget(name, root.Transform).RectTransform;
            layer.Stretch();
            return layer;
        }
    }

    /// <summary>Builds a screen on the layer of its kind, in front of those added before it.</summary>
    public static T Add<T>(this MainSceneUIManager ui) where T : AUIScreen, new()
    {
        // Any screen that is neither a panel nor a pop-up falls through to the top canvases.
        var layer = typeof(T).IsAssignableTo(typeof(AUIPanel)) ? ui.m_panelCanvasGroup
            : typeof(T).IsAssignableTo(typeof(AUIPopup)) ? ui.m_popUpCanvasGroup
            : ui.m_topUiCanvasGroup;
        return ui.Register(AUIScreen.Build<T>(layer.Transform));
    }

    private static Label FpsLabel(RectTransform layer)
    {
        var rect = SceneObject.Widget("FpsCounter", layer, active: false).RectTransform;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.Zero;
        // With both anchors at the corner, the offsets give a box 200 wide and 44 high, 20 units
        // in and 12 up.
        rect.SetOffsets(new(20f, 12f), new(220f, 56f));
        return rect.SceneObject.Add(new Label { FontSize = 36f, Outline = 0.14f, Align = TextAlign.Left });
    }
}
