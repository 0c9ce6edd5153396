using System.Diagnostics;
using System.Text;
using Raylib_cs;
using Vantor.Desktop;

namespace Vantor.Tools;

/// <summary>
/// The game's real window on an X display, with the display's own mouse moved by xdotool. The game keeps its manual clock and
/// stands still until each mouse event has arrived, so a slow machine plays the same game as a fast one.
/// </summary>
public sealed class LiveWindow : IDisposable
{
    // Drawing every frame would take a software rasteriser many minutes.
    private const int FramesPerDrawing = 15;

    // Only a display that has stopped answering takes this long.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly GameWindow _window = new(Screen.Size);
    private readonly FrameRenderer _renderer = new();
    private readonly string _id = Encoding.ASCII
        .GetString(Run("xdotool", "search", "--sync", "--onlyvisible", "--name", "^Tavvik$")).Trim();

    /// <summary>After a frame that lacks nothing has been put on the screen.</summary>
    public event Action? Presented;

    public void Draw()
    {
        if (Time.FrameCount % FramesPerDrawing != 0 && _renderer.IsComplete) return;
        _renderer.Draw(target: null);
        _window.Present();
        if (_renderer.IsComplete) Presented?.Invoke();
    }

    /// <param name="point">From the bottom left, as the engine counts.</param>
    public void MoveMouse(Vector2 point, bool down)
    {
        var inside = Vector2.Round(Vector2.Clamp(point, Vector2.One, (Vector2)Screen.Size - Vector2.One));
        Send(
            () => Vector2.Distance(InputFeed.PointerPosition, inside) < 0.5f,
            "mousemove", "--window", _id, $"{inside.X}", $"{Screen.Height - inside.Y}");
        Send(() => Raylib.IsMouseButtonDown(MouseButton.Left) == down, down ? "mousedown" : "mouseup", "1");
    }

    /// <summary>What the display shows of the window, as a PNG.</summary>
    public byte[] Photograph() => Run("import", "-silent", "-window", _id, "-quality", "10", "png:-");

    public void Dispose()
    {
        _renderer.Dispose();
        _window.Dispose();
    }

    // Sent again and again, because a window manager may move the window or swallow a click while it settles.
    private static void Send(Func<bool> hasArrived, params string[] command)
    {
        for (var waited = Stopwatch.StartNew(); !hasArrived(); Devices.Poll())
        {
            if (waited.Elapsed > Patience) throw new TimeoutException($"The window does not hear {string.Join(' ', command)}");
            Run("xdotool", command);
        }
    }

    private static byte[] Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        using var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        return process.ExitCode == 0 ? output.ToArray() : throw new InvalidOperationException($"{program} {arguments[0]} failed");
    }
}
