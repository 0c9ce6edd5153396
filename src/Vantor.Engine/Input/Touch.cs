namespace Vantor.Engine;

/// <summary>
/// A finger in this frame. Positions are screen pixels; <paramref name="Delta"/> is the way since the last frame.
/// </summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,

    /// <summary>Taken away by the system, such as when the window loses the mouse. It is not a release.</summary>
    Cancelled,
}
