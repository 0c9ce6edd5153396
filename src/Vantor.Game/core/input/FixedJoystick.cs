namespace Vantor.InputControllers;

/// <summary>A joystick whose base stays where it is placed.</summary>
public sealed class FixedJoystick : Joystick;
