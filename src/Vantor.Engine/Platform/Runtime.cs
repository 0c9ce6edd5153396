namespace Vantor.Engine;

/// <summary>One run of the engine: boot, frames, pause and quit. A window or a test is the host that calls these.</summary>
public static class Runtime
{
    private static long s_bootTimestamp;

    public static BootOptions Options { get; private set; } = null!;
    public static KeyValueStore Settings { get; private set; } = null!;
    public static DataFolder DataFolder => Options.DataFolder;
    public static TimeProvider Clock => Options.Clock;

    /// <summary>Real time since boot. Unlike frame time it goes on through pauses and stalls.</summary>
    public static TimeSpan Uptime => Clock.GetElapsedTime(s_bootTimestamp);

    /// <summary>The rate the host holds, whatever the monitor's is.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    public static bool QuitRequested { get; private set; }
    public static bool IsPaused { get; private set; }

    /// <summary>For a second run in one process, <see cref="StaticState.Reset"/> comes first.</summary>
    public static void Boot(BootOptions options)
    {
        Options = options;
        s_bootTimestamp = options.Clock.GetTimestamp();
        Log.Logger = options.Logger;
        ContentFiles.Root = options.ContentRoot;
        Screen.Size = options.ScreenSize;
        Settings = new(options.DataFolder);
        Rng.Seed(options.Seed);
    }

    /// <summary>Runs one frame. <paramref name="draw"/> is called when the scene is ready to be drawn.</summary>
    public static void Frame(float realSeconds, Action? draw = null)
    {
        Time.Advance(realSeconds);
        AudioScene.Advance();
        SceneTree.FinishPendingLoad();
        Canvas.FitAllToScreen();
        Input.BeginFrame();
        PointerRouter.Dispatch();

        StepScheduler.RunStarts();
        while (Time.TakePhysicsStep())
        {
            StepScheduler.RunPhysicsSteps();
            Physics.Step();
        }

        StepScheduler.RunFrameSteps();
        Navigation.Step();
        TweenScheduler.Step();

        RoutineScheduler.Resume(atEndOfFrame: false);
        Animator.AdvanceAll();

        // Again, so that nothing made during this frame is drawn before it has started.
        StepScheduler.RunStarts();

        StepScheduler.RunLateSteps();
        Layout.UpdateAll();

        draw?.Invoke();
        RoutineScheduler.Resume(atEndOfFrame: true);
        SceneTree.DestroyDoomed();
    }

    /// <summary>The application went to the background or came back. The host runs no frames in between.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused) return;
        IsPaused = paused;
        if (paused) InputFeed.CancelAll();
        SceneTree.Broadcast(paused ? Step.Pause : Step.Resume);
        Settings.Save();
    }

    /// <summary>Asks the host to call <see cref="Shutdown"/> after this frame.</summary>
    public static void RequestQuit() => QuitRequested = true;

    /// <summary>Runs every quit step, then destroys the scene.</summary>
    public static void Shutdown()
    {
        SceneTree.Broadcast(Step.Quit);
        SceneTree.DestroyRoots(evenKept: true);
        Settings.Save();
    }
}
