/*
 * Names the steps that Component.Run dispatches, one bit each so Component.ListedIn can combine
 * several.
 */
namespace Vantor.Engine;

[Flags]
internal enum Step
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    Physics = 1 << 3,
    Frame = 1 << 4,
    Late = 1 << 5,
    Disable = 1 << 6,
    Destroy = 1 << 7,
    Pause = 1 << 8,
    Resume = 1 << 9,
    Quit = 1 << 10,
}
