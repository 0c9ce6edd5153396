namespace Vantor.InputControllers;

/// <summary>A floating joystick whose base trails after the finger.</summary>
public sealed class DynamicJoystick : FloatingJoystick
{
    /// <summary>How far the finger may go before the base follows, in base radii.</summary>
    public float MoveThreshold { get; set => field = MathF.Abs(value); } = 1f;

    protected override void HandleInput(float magnitude, Vector2 normalised, Vector2 radius)
    {
        PullBase(magnitude, normalised, MoveThreshold);
        base.HandleInput(magnitude, normalised, radius);
    }
}
