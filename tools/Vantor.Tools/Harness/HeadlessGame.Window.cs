namespace Vantor.Tools;

/// <summary>What the desktop can do to the game's window.</summary>
public sealed partial class HeadlessGame
{
    public HeadlessGame Resize(Vector2Int size)
    {
        Screen.Size = size;
        return Frames(1);
    }

    public HeadlessGame Minimise(TimeSpan away)
    {
        Runtime.SetPaused(true);
        Clock.Now += away;
        Runtime.SetPaused(false);
        return Frames(1);
    }

    /// <summary>Frames as long as they can be, as on a busy machine.</summary>
    public HeadlessGame Stutter(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Now += TimeSpan.FromSeconds(Time.MaxDelta);
            Runtime.Frame(Time.MaxDelta);
        }
        return this;
    }
}
