using System.Runtime.CompilerServices;
using AdsManagement;

namespace Vantor.Tools;

/// <summary>
/// The real game without a window, on a manual clock and in a throwaway data folder.
/// Disposing it quits the game and throws if an error was logged that <see cref="ExpectError"/> did not declare.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    public const float FrameTime = 1f / 60f;

    private BootOptions _options;
    private readonly bool _ownsFolder;
    private bool _running;

    private HeadlessGame(int seed, Vector2Int? screenSize, string? dataDir)
    {
        _ownsFolder = dataDir is null;
        Folder = new(dataDir ?? Directory.CreateTempSubdirectory("tavvik-").FullName) { FlushToDisk = !_ownsFolder };
        _options = new() { DataFolder = Folder, Logger = Logged, Clock = Clock, Seed = seed };
        if (screenSize is { } size) _options = _options with { ScreenSize = size };
    }

    public ManualClock Clock { get; } = new();
    public LogRecorder Logged { get; } = new();
    public DataFolder Folder { get; }

    /// <summary>The save as the last write left it, which is all that a killed game keeps.</summary>
    public GameDatas.SavedDatas SaveOnDisk =>
        SaveJson.Read<GameDatas.SavedDatas>(Nrbf.DecodeString(Folder.Read(GameDatas.SavedDatas.FILENAME)));
    public RecordedAnalytics Analytics { get; } = new();
    public RecordedBrowser Browser { get; } = new();
    public RecordedNotifications Notifications { get; } = new();

    /// <summary>While there is one, the game is drawn into it and the pointer goes through the display's mouse.</summary>
    public LiveWindow? Window { get; set; }

    /// <summary>Runs each frame, of so many seconds, for a tool that shows the game in a window.</summary>
    public Action<float>? Display { get; set; }

    /// <summary>A game that is not launched yet, so that its data folder can be prepared.</summary>
    public static HeadlessGame Create(int seed = 1, Vector2Int? screenSize = null, string? dataDir = null) => new(seed, screenSize, dataDir);

    /// <summary>A first launch, played up to the uncovered world.</summary>
    public static HeadlessGame Start(int seed = 1, Vector2Int? screenSize = null) => Create(seed, screenSize).Launch().EnterWorld();

    /// <summary>Runs only the first frame: the loading screen is up and the save has been read.</summary>
    /// <param name="adMediation">Replaces the simulated advertisements.</param>
    public HeadlessGame Launch(IAdMediation? adMediation = null) => Boot(adMediation).Frames(1);

    /// <summary>Reads the content, and runs no frame yet.</summary>
    public HeadlessGame Boot(IAdMediation? adMediation = null)
    {
        StaticState.Reset(typeof(Runtime).Assembly, typeof(TavvikGame).Assembly);
        TavvikGame.Launch(_options, new()
        {
            Analytics = Analytics,
            Browser = Browser,
            Notifications = Notifications,
            AdMediation = adMediation,
        });
        _running = true;
        return this;
    }

    /// <summary>Quits as closing the window does.</summary>
    public HeadlessGame Quit()
    {
        if (_running) Runtime.Shutdown();
        _running = false;
        return this;
    }

    /// <summary>Quits, lets the calendar clock move on, and launches again on the same data folder.</summary>
    public HeadlessGame Restart(TimeSpan after = default)
    {
        Quit();
        Clock.Now += after;
        return Launch().EnterWorld();
    }

    /// <summary>Holds from the next launch.</summary>
    public HeadlessGame WithSystemLanguage(string language)
    {
        _options = _options with { SystemLanguage = language };
        return this;
    }

    public HeadlessGame ExpectError(string text)
    {
        Logged.ExpectError(text);
        return this;
    }

    /// <param name="draw">Called in each frame when the scene is ready to be drawn.</param>
    public HeadlessGame Frames(int count, Action? draw = null)
    {
        if (Window is not null) draw ??= Window.Draw;
        for (int i = 0; i < count; i++)
        {
            Clock.Now += TimeSpan.FromSeconds(FrameTime);
            if (Display is null) Runtime.Frame(FrameTime, draw);
            else Display(FrameTime);
        }
        return this;
    }

    /// <summary>Plays something without the <see cref="Display"/>, which is much quicker.</summary>
    public void Unseen(Action play)
    {
        (var display, Display) = (Display, null);
        play();
        Display = display;
    }

    /// <summary>Real seconds, whatever the time scale.</summary>
    public HeadlessGame Wait(float seconds) => Frames(Maths.RoundToInt(seconds / FrameTime));

    public HeadlessGame WaitUntil(
        Func<bool> condition,
        float withinSeconds = 30f,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (float waited = 0f; !condition(); waited += FrameTime)
        {
            if (waited > withinSeconds) throw new TimeoutException($"Not within {withinSeconds} s: {what}\n{Logged.UnexpectedErrors.FirstOrDefault()}");
            Frames(1);
        }
        return this;
    }

    public void Dispose()
    {
        Quit();
        if (_ownsFolder) Directory.Delete(Folder.Root, recursive: true);
        Logged.Verify();
    }
}
