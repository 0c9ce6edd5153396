namespace Vantor.Engine;

/// <summary>The way an image grows with its fill amount.</summary>
public enum ImageFill
{
    None,
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
    CounterClockwise,
}
