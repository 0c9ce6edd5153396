namespace Vantor.Engine;

// A late world holds dozens of creatures standing about in their camps, most of them out of view. Stepping each of their
// animators in every frame costs several trips to memory apiece, so one that is only idling plays on when it is looked at.
public sealed partial class Animator
{
    // The clock's reading when the animator last caught up, while it idles; null while it is stepped with the frame.
    private double? _idleSince;
    private bool _catchingUp;

    /// <summary>
    /// Leaves the frame's steps and plays on only when its bones are read, its state is asked or changed, or this is
    /// unsaid: for a model that merely idles, perhaps out of view. The clips that it passes meanwhile raise no events.
    /// </summary>
    public bool Idles
    {
        get => _idleSince is not null;
        set
        {
            if (value == Idles) return;
            if (value)
            {
                _idleSince = Clock;
                return;
            }
            CatchUp();
            _idleSince = null;
            if (IsRunning) List();
        }
    }

    private double Clock => Unscaled ? Time.UnscaledNow : Time.Now;

    private void CatchUp(bool evenStopped = false)
    {
        if (_idleSince is not { } since || _catchingUp) return;
        double now = Clock;
        _idleSince = now;
        float seconds = (float)(now - since) * Speed;
        if (seconds <= 0f || !(IsRunning || evenStopped)) return;
        _catchingUp = true;
        try
        {
            Advance(seconds);
        }
        finally
        {
            _catchingUp = false;
        }
    }
}
