namespace Vantor.Engine;

/// <summary>What a routine yields to pause. A wait holds no progress, so one can be kept and yielded again.</summary>
public sealed class Wait
{
    private Wait(WaitKind kind, float seconds = 0f, Func<bool>? condition = null) =>
        (Kind, Duration, Condition) = (kind, seconds, condition);

    /// <summary>The same as yielding null.</summary>
    public static Wait NextFrame { get; } = new(WaitKind.Frame);

    /// <summary>After drawing, before destruction.</summary>
    public static Wait EndOfFrame { get; } = new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal Func<bool>? Condition { get; }

    /// <summary>Scaled time; at least a frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Unscaled time; at least a frame.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Asked at once and then every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, condition: condition);
}

internal enum WaitKind
{
    Frame,
    EndOfFrame,
    Seconds,
    RealSeconds,
    Condition,
}
