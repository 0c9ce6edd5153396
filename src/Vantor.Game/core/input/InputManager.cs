/*
 * Gives the rest of the game static access to one active joystick and to the first two touches.
 * The live instance registers itself on creation, then chooses between the fixed and the dynamic
 * joystick from the saved settings, and chooses again when these are loaded or changed. Stopping
 * and restarting go through the active joystick's canInput flag. The joystick properties need that
 * instance, while the touch properties read only the platform input.
 */
namespace Vantor.InputControllers;

/// <summary>The player's steering, from whichever joystick the settings choose, and simple questions about fingers.</summary>
public sealed class InputManager : Component
{
    internal Joystick m_fixedJoystick = null!;
    internal Joystick m_dynamicJoystick = null!;
    internal float m_sensitivity = 1f;

    private Joystick m_joystick = null!;

    public static InputManager singleton { get; private set; } = null!;
    public static float sensitivity => singleton.m_sensitivity;

    /// <summary>World x and z: pushing up leads away from the camera.</summary>
    public static Vector2 joystickDirection
    {
        get
        {
            var heading = ApplicationManager.mainCamera.Transform.Forward.WithY(0f);
            // A camera looking straight down has no heading on the ground, so the stick is then
            // used unrotated. Otherwise the stick turns with the camera: facing along x, a push up
            // gives (1, 0).
            return heading.IsNearZero ? joystick.Direction : (Quaternion.Looking(heading) * joystick.Direction.OnGround()).XZ;
        }
    }

    public static float joystickHorizontal => joystick.Horizontal;
    public static float joystickVertical => joystick.Vertical;
    public static bool joystickIsMoving => joystick.isMoving && joystick.canInput;
    public static bool joystickWasMoving => joystick.wasMoving && joystick.canInput;

    public static bool touchDown => TouchAt(0)?.Phase is TouchPhase.Began;
    /// <summary>
    /// The frame in which the finger lands or lifts does not count as touching. With no finger the
    /// phase is null and matches nothing.
    /// </summary>
    public static bool isTouching => TouchAt(0)?.Phase is TouchPhase.Moved or TouchPhase.Stationary;
    public static bool touchUp => TouchAt(0)?.Phase is TouchPhase.Ended;
    public static Vector3 touchPosition => new(TouchAt(0)?.Position ?? default, 0f);
    /// <summary>
    /// -1 means that no finger is down.
    /// </summary>
    public static int touchId => TouchAt(0)?.FingerId ?? -1;

    public static bool twoTouchDown => isTouching && TouchAt(1)?.Phase is TouchPhase.Began;
    public static bool istwoTouching =>
        TouchAt(1)?.Phase is TouchPhase.Stationary || (isTouching && TouchAt(1)?.Phase is TouchPhase.Moved);
    /// <summary>
    /// Lifting either finger ends a two-finger touch, as long as the second is still listed.
    /// </summary>
    public static bool twoTouchUp => TouchAt(1) is { } second && (touchUp || (isTouching && second.Phase == TouchPhase.Ended));

    /// <summary>
    /// Both points are zero unless there are two touches.
    /// </summary>
    public static (Vector2 first, Vector2 second) twoTouchPosition =>
        TouchAt(1) is { } second ? (Input.Touches[0].Position, second.Position) : default;

    internal static Joystick joystick => singleton.m_joystick;

    /// <summary>Stops are not counted: one restart undoes them all.</summary>
    public static void StopJoystickInput()
    {
        ResetJoystick(canInput: false);
        Log.Info("InputManager - Stop Joystick Input");
    }

    public static void RestartJoystickInput()
    {
        ResetJoystick(canInput: true);
        Log.Info("InputManager - Restart Joystick Input");
    }

    protected override void OnCreate()
    {
        // The change handler reads the flag of the current joystick, so one must be set before it
        // can run.
        m_joystick = m_fixedJoystick;
        GameDatas.onJoystickTypeUpdated += OnJoystickTypeChanged;

        // The save may be read after this scene has started.
        GameDatas.onDatasInitialized += OnJoystickTypeChanged;
        // A living instance keeps its place and the newcomer removes itself. A destroyed one
        // counts as gone, so the manager of a later scene can take over.
        if (singleton.IsAlive()) SceneObject.Destroy();
        else singleton = this;
    }

    protected override void OnStart() => OnJoystickTypeChanged();

    protected override void OnDestroy()
    {
        GameDatas.onJoystickTypeUpdated -= OnJoystickTypeChanged;
        GameDatas.onDatasInitialized -= OnJoystickTypeChanged;
    }

    private static Touch? TouchAt(int index) => index < Input.Touches.Count ? Input.Touches[index] : null;

    private static void ResetJoystick(bool canInput)
    {
        joystick.canInput = canInput;
        // Releases a stick that is being held, or its last direction would remain after a stop.
        // The flag is set first, so after a stop joystickWasMoving does not report this as a
        // release by the player.
        joystick.OnPointerUp(default);
    }

    private void OnJoystickTypeChanged()
    {
        // A stop passes from one to the other, or the joystick put aside would miss its restart.
        bool canInput = m_joystick.canInput;
        // Both are switched off before the chosen one is switched on, so it does not matter which
        // was active before.
        m_fixedJoystick.SceneObject.SetActive(false);
        m_dynamicJoystick.SceneObject.SetActive(false);
        m_joystick = ApplicationManager.datas.joystickIsDynamic ? m_dynamicJoystick : m_fixedJoystick;
        m_joystick.canInput = canInput;
        m_joystick.SceneObject.SetActive(true);
    }
}
