namespace Vantor.Engine;

/// <summary>The frame clock, in seconds.</summary>
public static class Time
{
    /// <summary>A longer frame counts as this long, so that a stall does not make the world jump.</summary>
    public const float MaxDelta = 0.1f;

    private const float DefaultStep = 1f / 60f;
    private const float Smoothing = 0.2f;

    // Rounding must not turn one step a frame into none and then two.
    private const double StepSlack = 1e-6;

    private static double s_physicsDebt;

    /// <summary>0 stops scaled time and physics; everything else goes on.</summary>
    public static float Scale { get; set; } = 1f;

    /// <summary>Scaled time since the last frame. Physics steps use <see cref="PhysicsStep"/> instead.</summary>
    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary>A running average of real frame times.</summary>
    public static float SmoothDelta { get; private set; } = DefaultStep;

    public static float PhysicsStep { get; set; } = DefaultStep;

    /// <summary>Scaled time since boot.</summary>
    public static double Now { get; private set; }

    public static double UnscaledNow { get; private set; }

    public static int FrameCount { get; private set; }

    internal static void Advance(float realSeconds)
    {
        UnscaledDelta = Math.Clamp(realSeconds, 0f, MaxDelta);
        Delta = UnscaledDelta * Scale;
        SmoothDelta = float.Lerp(SmoothDelta, UnscaledDelta, Smoothing);
        Now += Delta;
        UnscaledNow += UnscaledDelta;
        s_physicsDebt += Delta;
        FrameCount++;
    }

    internal static bool TakePhysicsStep()
    {
        if (Scale == 0f || s_physicsDebt < PhysicsStep - StepSlack) return false;
        s_physicsDebt -= PhysicsStep;
        return true;
    }
}
