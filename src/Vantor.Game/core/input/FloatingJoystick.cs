/*
 * Places the joystick base under the finger and shows it from the first drag until release.
 * Whether its images are drawn is a separate matter, taken from the saved setting or the force
 * flag and applied again when that setting changes.
 */
namespace Vantor.InputControllers;

/// <summary>A joystick whose base jumps to where the finger goes down and shows only while it is dragged.</summary>
public class FloatingJoystick : Joystick
{
    /// <summary>Shows the images whatever the player's setting says.</summary>
    internal bool m_forceJoystickVisibility;

    private List<Image> m_joystickImageList = [];

    public override void OnPointerDown(PointerEvent pointer)
    {
        // A press only moves the base. It stays hidden until a drag arrives, so a mere tap shows
        // nothing.
        if (canInput) MoveBaseTo(pointer.Position);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        background.SceneObject.SetActive(true);
        base.OnDrag(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        background.SceneObject.SetActive(false);
        base.OnPointerUp(pointer);
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Inactive children are included so that an image hidden at this moment still follows the
        // setting later.
        m_joystickImageList = Transform.Children[0].SceneObject.GetAllInChildren<Image>(includeInactive: true);
        // The setting can be read only once the saved data is there, so otherwise the first pass
        // waits for the event.
        if (GameDatas.isInitialized) ApplyVisibility();
        else GameDatas.onDatasInitialized += ApplyVisibility;
        GameDatas.onJoystickVisibilityUpdated += ApplyVisibility;
        background.SceneObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        // These events are static and would otherwise keep calling a destroyed joystick. Removing
        // a handler that was not added does nothing.
        GameDatas.onDatasInitialized -= ApplyVisibility;
        GameDatas.onJoystickVisibilityUpdated -= ApplyVisibility;
    }

    private void ApplyVisibility()
    {
        foreach (var image in m_joystickImageList)
        {
            image.Enabled = m_forceJoystickVisibility || ApplicationManager.datas.isJoystickVisible;
        }
    }
}
