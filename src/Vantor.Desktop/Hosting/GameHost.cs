/*
 * Play takes the data folder's lock, opens the display while the game launches on another thread,
 * then runs frames until the window, a signal or the game asks to quit. Sound is released as the
 * loop ends, then the runtime shuts down, and the display, the lock and the signal handlers go
 * last, in that order.
 */
using System.Globalization;

namespace Vantor.Desktop;

/// <summary>Plays the game in a window until the player or the system ends it.</summary>
internal static class GameHost
{
    private static readonly TimeSpan MinimisedPollInterval = TimeSpan.FromMilliseconds(100);

    public static void Play(string dataDir, Vector2Int? size, int? seed)
    {
        using var signals = new QuitSignals();
        using var data = new DataFolderLock(dataDir);
        // The language is the first word of the culture's English name, so "German (Germany)"
        // gives "German".
        var options = new BootOptions
        {
            DataFolder = data.Folder,
            Logger = new ConsoleLog(),
            Clock = TimeProvider.System,
            Seed = seed ?? Random.Shared.Next(),
            SystemLanguage = CultureInfo.CurrentUICulture.EnglishName.Split(' ')[0],
        };

        using var display = new GameDisplay(size, () => TavvikGame.Launch(
            options, new() { Analytics = new AnalyticsJournal(data.Folder, options.Clock), Browser = new SystemBrowser() }));
        // The process ends when the handler returns, so it quits as a closed window would.
        GameWindow.ConnectionLost = Quit;
        try
        {
            RunFrames(display.Window, display.Renderer, signals);
        }
        finally
        {
            // Cleared first, so that a display lost from here on does not run Quit as well.
            GameWindow.ConnectionLost = null;
            Runtime.Shutdown();
        }
        Log.Info("Quit");
    }

    private static void Quit()
    {
        Runtime.Shutdown();
        Log.Info("Quit");
    }

    private static void RunFrames(GameWindow window, FrameRenderer renderer, QuitSignals signals)
    {
        using var sound = new SoundOutput();
        var pacer = new FramePacer();
        Action paint = () => renderer.Draw(target: null), draw = () => Log.Guard(paint, "Drawing");
        while (!window.CloseRequested && !signals.Received && !Runtime.QuitRequested)
        {
            Runtime.SetPaused(window.IsMinimised);
            if (Runtime.IsPaused)
            {
                // About ten polls a second still notice a restored or closed window. Input
                // gathered meanwhile is dropped, and restarting the pacer keeps the pause out of
                // the next frame's time.
                Thread.Sleep(MinimisedPollInterval);
                Devices.Poll();
                InputFeed.CancelAll();
                pacer.Restart();
            }
            else
            {
                float seconds = pacer.NextFrame(Runtime.TargetFrameRate);
                Devices.Poll();
                // Read after polling, which is what takes in a resize.
                Screen.Size = window.PixelSize;
                Runtime.Frame(seconds, draw);
                window.Present();
            }
            sound.Update();
        }
    }
}
