namespace Vantor;

/// <summary>The feedback that goes with a change of the wallet.</summary>
[Flags]
public enum FeedbackFlags
{
    None = 0,
    Haptic = 1,
    Sound = 16,
}
