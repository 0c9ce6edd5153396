namespace Vantor.Tools.Monkey;

/// <summary>The player cannot get back to the HUD with time running and the joystick working.</summary>
internal sealed class LockUpException(string message) : Exception(message);
