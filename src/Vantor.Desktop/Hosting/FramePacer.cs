using System.Diagnostics;

namespace Vantor.Desktop;

/// <summary>Holds the target frame rate on any monitor by sleeping, and measures each frame.</summary>
internal sealed class FramePacer
{
    // A sleep is only good to a millisecond or so. Frames that close to the period count as exactly one, or motion would judder.
    private const double Jitter = 0.002;

    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private double _due, _last;

    /// <summary>Forgets the time since the last frame, after a pause.</summary>
    public void Restart() => _due = _last = _watch.Elapsed.TotalSeconds;

    /// <summary>Waits until the next frame is due and gives the seconds since the last one.</summary>
    public float NextFrame(int rate)
    {
        double period = rate > 0 ? 1.0 / rate : 0.0, now = _watch.Elapsed.TotalSeconds;
        _due = Math.Max(_due + period, now - Jitter);
        if (_due > now) Thread.Sleep(TimeSpan.FromSeconds(_due - now));

        now = _watch.Elapsed.TotalSeconds;
        double elapsed = now - _last;
        _last = now;
        return (float)(_due > now - Jitter && Math.Abs(elapsed - period) < Jitter ? period : elapsed);
    }
}
