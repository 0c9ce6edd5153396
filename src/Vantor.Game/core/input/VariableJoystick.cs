/*
 * Behaves as a fixed, floating or dynamic joystick, as SetMode decides, and can change while
 * running. In fixed mode the base stays visible at its first position; in the other two it appears
 * where the finger lands and hides on release.
 */
namespace Vantor.InputControllers;

public enum JoystickType
{
    Fixed,
    Floating,
    Dynamic,
}

/// <summary>A joystick that can switch among the three behaviours. It ignores stops and the visibility setting.</summary>
public sealed class VariableJoystick : Joystick
{
    private Vector2? fixedPosition;

    /// <inheritdoc cref="DynamicJoystick.MoveThreshold"/>
    public float MoveThreshold { get; set => field = MathF.Abs(value); } = 1f;

    public JoystickType joystickType { get; private set; }

    private bool isFixed => joystickType == JoystickType.Fixed;

    public void SetMode(JoystickType mode)
    {
        joystickType = mode;
        // Only the first call stores the position, before any press has moved the base, so a later
        // return to fixed mode finds the original place.
        fixedPosition ??= background.AnchoredPosition;
        if (isFixed) background.AnchoredPosition = fixedPosition.Value;
        background.SceneObject.SetActive(isFixed);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (isFixed) return;
        MoveBaseTo(pointer.Position);
        background.SceneObject.SetActive(true);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        background.SceneObject.SetActive(isFixed);
        base.OnPointerUp(pointer);
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Applies the current mode even if nobody chose one, which stores the home position and
        // sets the visibility.
        SetMode(joystickType);
    }

    protected override void HandleInput(float magnitude, Vector2 normalised, Vector2 radius)
    {
        // With a threshold of 1 and a finger 1.5 radii away, the base moves half a radius after
        // it, and the base class then cuts the input to length 1.
        if (joystickType == JoystickType.Dynamic) PullBase(magnitude, normalised, MoveThreshold);
        base.HandleInput(magnitude, normalised, radius);
    }
}
