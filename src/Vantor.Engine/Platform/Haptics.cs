/*
 * Counts the pulses asked for while the setting is on and keeps the type of the latest.
 */
namespace Vantor.Engine;

/// <summary>A desktop cannot vibrate, so pulses are only recorded.</summary>
public static class Haptics
{
    /// <summary>The player's vibration setting.</summary>
    public static bool Enabled { get; set; } = true;

    public static int PulseCount { get; private set; }
    /// <summary>
    /// Set explicitly, because the enum's zero value is Selection.
    /// </summary>
    public static HapticType LastPulse { get; private set; } = HapticType.None;

    public static void Play(HapticType type)
    {
        // A dropped request leaves count and last pulse untouched.
        if (!Enabled || type == HapticType.None) return;
        PulseCount++;
        LastPulse = type;
    }
}

public enum HapticType
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
    None,
}
