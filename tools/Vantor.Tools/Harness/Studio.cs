/*
 * Draws a headless game with the real renderer into an off-screen surface, to save a picture or to
 * time the drawing. Both methods pass a draw callback to the game's Frames, so calling them also
 * moves the game on. The window and renderer last as long as the object, while each call makes its
 * own surface at the current screen size.
 */
using System.Diagnostics;
using SkiaSharp;
using Vantor.Desktop;

namespace Vantor.Tools;

/// <summary>The real renderer behind a hidden window, for looking at a headless game.</summary>
public sealed class Studio : IDisposable
{
    private const int MaxSettleFrames = 200, WarmUpFrames = 40, TimedFrames = 120;

    private readonly GameWindow _window = new(new Vector2Int(GameWindow.MinSide, GameWindow.MinSide), hidden: true);
    private readonly FrameRenderer _renderer = new();

    /// <summary>Draws the next frame until it lacks nothing, and saves it.</summary>
    public void SavePicture(HeadlessGame game, string file)
    {
        using var surface = new Surface(Screen.Size);
        game.Frames(1, () =>
        {
            // Draws at least once, even if the renderer is already complete, then repeats the same
            // frame. After 200 draws the picture is saved as it stands.
            for (int i = 0; i == 0 || (i < MaxSettleFrames && !_renderer.IsComplete); i++) _renderer.Draw(surface);
        });

        byte[] bottomUp = surface.ReadPixels();
        // One chunk is one row, 4 bytes times the width, so reversing the chunks flips the image
        // without mirroring it.
        byte[] topDown = [.. bottomUp.Chunk(bottomUp.Length / surface.Size.Y).Reverse().SelectMany(row => row)];
        using var image =
            SKImage.FromPixelCopy(new(surface.Size.X, surface.Size.Y, SKColorType.Rgba8888, SKAlphaType.Opaque), topDown);
        using var png = image.Encode();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.AsSpan());
    }

    /// <summary>Runs the game on for a few seconds and describes what drawing a frame costs.</summary>
    public string TimeDrawing(HeadlessGame game)
    {
        using var surface = new Surface(Screen.Size);
        var frames = new List<(double Milliseconds, long Bytes)>();
        game.Frames(WarmUpFrames + TimedFrames, () =>
        {
            var (start, before) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            _renderer.Draw(surface);
            // Read before the wait, so that only Draw's allocations count, while the time includes
            // the wait.
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            FrameRenderer.WaitUntilDrawn();
            frames.Add((Stopwatch.GetElapsedTime(start).TotalMilliseconds, bytes));
        });
        // Tuples sort by milliseconds first, so index 0 is the fastest frame and index 60 of 120
        // the median.
        var timed = frames.Skip(WarmUpFrames).Order().ToList();
        return $"median {timed[TimedFrames / 2].Milliseconds:F1} ms, best {timed[0].Milliseconds:F1} ms, "
            + $"{timed.Average(frame => frame.Bytes):F0} bytes allocated a frame";
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _window.Dispose();
    }
}
