using System.Diagnostics;
using Vantor.Desktop;

namespace Vantor.Tools.Bench;

/// <summary>Runs frames in the window and notes what each costs. What the script does between frames is not counted.</summary>
internal sealed class FrameMeter
{
    private readonly GameDisplay _display;
    private readonly Action _draw;
    private readonly List<FrameCost> _frames = [];
    private TimeSpan _drawing;
    private bool _drawn = true;

    public FrameMeter(GameDisplay display) => (_display, _draw) = (display, Draw);

    private static bool IsFighting => GameManager.levelLoaded && GameManager.player.tavvikOwner.isInFight;
    private static Vector3 PlayerPosition => GameManager.levelLoaded ? GameManager.player.Transform.Position : default;

    public Recording Record(Action play)
    {
        _frames.Clear();
        play();
        return new([.. _frames]);
    }

    /// <summary>
    /// Runs frames that are simulated and not drawn. Their steps show what the simulation costs while the caches
    /// still hold it, and not after a software rasteriser has drawn a frame through them.
    /// </summary>
    public void WithoutDrawing(Action play)
    {
        _drawn = false;
        try
        {
            play();
        }
        finally
        {
            _drawn = true;
        }
    }

    public void RunFrame(float seconds)
    {
        var (wasLoaded, wasFighting, stood) = (GameManager.levelLoaded, IsFighting, PlayerPosition);
        // The clock starts last: reading the processor time is a system call, and no part of the frame.
        var (allocated, cpu) = (GC.GetAllocatedBytesForCurrentThread(), Environment.CpuUsage.TotalTime);
        long start = Stopwatch.GetTimestamp();
        _drawing = TimeSpan.Zero;
        Runtime.Frame(seconds, _drawn ? _draw : null);
        var step = Stopwatch.GetElapsedTime(start) - _drawing;
        if (_drawn)
        {
            _display.Window.Present();
            FrameRenderer.WaitUntilDrawn();
        }
        _display.Window.DiscardInput();
        var (whole, bytes) = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - allocated);
        double cpuMs = (Environment.CpuUsage.TotalTime - cpu).TotalMilliseconds;

        bool loading = !wasLoaded || !GameManager.levelLoaded, fighting = wasFighting || IsFighting;
        bool walking = !loading && !fighting && PlayerPosition != stood;
        _frames.Add(new(whole.TotalMilliseconds, step.TotalMilliseconds, cpuMs, bytes, loading, fighting, walking));
    }

    private void Draw()
    {
        long start = Stopwatch.GetTimestamp();
        _display.Renderer.Draw(target: null);
        _drawing = Stopwatch.GetElapsedTime(start);
    }
}
