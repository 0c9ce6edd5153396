using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vantor.Desktop;

/// <summary>The native window and its GL context. A process has at most one.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const int MinSide = 200, MaxSide = 8192;

    private const int IconSide = 128;
    private const float Aspect = 9f / 16f;
    private const float MonitorShare = 0.88f;
    private const string NoPlatformError = "Error: 65550";

    private static readonly Vector2Int FallbackSize = new(540, 960);

    // No OpenGL, too old a version, no fitting pixel format, or the system refusing a window or context.
    private static readonly string[] ContextErrors = ["Error: 65542", "Error: 65543", "Error: 65545", "Failed to create"];

    /// <param name="size">Null for 9:16, fitting the monitor.</param>
    /// <param name="hidden">Until <see cref="Show"/>.</param>
    /// <exception cref="StartException">There is no display.</exception>
    public GameWindow(Vector2Int? size, bool hidden = false)
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            throw new StartException("there is no display to open a window on (DISPLAY is not set)");
        }

        try
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        }
        catch (DllNotFoundException)
        {
            throw new StartException("the window library cannot be loaded on this system");
        }
        Raylib.SetTraceLogCallback(&OnLibraryMessage);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow
            | (OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0));
        var first = size ?? FallbackSize;
        Raylib.InitWindow(first.X, first.Y, "Tavvik");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(MinSide, MinSide);
        WatchConnection();
        if (size is null) FitMonitor();
        if (!hidden) Show();
    }

    /// <summary>
    /// Runs when the display goes away under the window: its server stops, or kills the game's connection to it. The
    /// process ends as soon as this returns, and nothing may be drawn in it.
    /// </summary>
    public static Action? ConnectionLost { get; set; }

    public bool CloseRequested => Raylib.WindowShouldClose();
    public bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>Real pixels, of which a dense display has several for each point of the window.</summary>
    public Vector2Int PixelSize => new(Math.Max(1, Raylib.GetRenderWidth()), Math.Max(1, Raylib.GetRenderHeight()));

    public void SetIcon(SvgSprite icon)
    {
        // Windows on macOS have none.
        if (OperatingSystem.IsMacOS()) return;
        fixed (byte* pixels = SvgRasteriser.StraightPixels(icon, IconSide))
        {
            const PixelFormat Rgba = PixelFormat.UncompressedR8G8B8A8;
            Raylib.SetWindowIcon(new() { Data = pixels, Width = IconSide, Height = IconSide, Mipmaps = 1, Format = Rgba });
        }
    }

    public void Show() => Raylib.ClearWindowState(ConfigFlags.HiddenWindow);

    public void Present() => Raylib.SwapScreenBuffer();

    /// <summary>Keeps the window answering while a tool plays in place of the mouse and the keys.</summary>
    public void DiscardInput() => Raylib.PollInputEvents();

    public void Dispose() => Raylib.CloseWindow();

    private static void FitMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        float height = MathF.Min(room.Y, room.X / Aspect) * MonitorShare;
        if (height * Aspect < MinSide) return;
        var size = new Vector2(height * Aspect, height);
        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2f;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    // Only an X display says when it goes; the library would print a line and end the process with no word to the game.
    private static void WatchConnection()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            XSetIOErrorHandler(&OnConnectionLost);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A window that is not on an X display.
        }
    }

    [DllImport("libX11.so.6")]
    private static extern nint XSetIOErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnConnectionLost(nint display)
    {
        Log.Warning("The connection to the display was lost");
        Log.Guard(ConnectionLost, "Losing the display");
        return 0;
    }

    // When it gets no window the library only warns, goes on and crashes. This warning is the last chance to leave cleanly.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLibraryMessage(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (Raylib.IsWindowReady())
        {
            Log.Warning(message);
            return;
        }

        string? reason = message.Contains(NoPlatformError) || message.Contains("Failed to initialize GLFW")
            ? "the display cannot be opened"
            : ContextErrors.Any(message.Contains) ? "no window with OpenGL 3.3 can be opened"
            : null;
        if (reason is not null) Environment.Exit(CommandLine.Refuse($"{reason} ({message.Split("Description: ")[^1]})"));
    }
}
