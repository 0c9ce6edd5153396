namespace Vantor.Engine;

/// <summary>Fingers, wheel and keys as they stand in this frame. The host reports them through <see cref="InputFeed"/>.</summary>
public static class Input
{
    private static readonly List<Touch> TouchList = [];
    private static readonly List<Keystroke> KeystrokeList = [];
    private static int s_heldKeys;

    /// <summary>In the order in which they began. A touch is still listed in the frame in which it ends.</summary>
    public static IReadOnlyList<Touch> Touches => TouchList;

    /// <summary>Where the mouse is, pressed or not.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>What was typed since the last frame, in order.</summary>
    public static IReadOnlyList<Keystroke> Keystrokes => KeystrokeList;

    /// <summary>Whether the key went down, or repeated, in this frame.</summary>
    public static bool WasStruck(Key key) => KeystrokeList.Contains(new(key));

    /// <summary>Also true for one frame for a key that went down and up between two frames.</summary>
    public static bool IsHeld(Key key) => (s_heldKeys & BitOf(key)) != 0;

    internal static int BitOf(Key key) => 1 << (int)key;

    internal static void BeginFrame()
    {
        PointerPosition = InputFeed.PointerPosition;
        Wheel = InputFeed.TakeWheel();
        s_heldKeys = InputFeed.TakeKeys(KeystrokeList);

        TouchList.RemoveAll(static touch => touch.IsOver);
        for (int i = 0; i < TouchList.Count; i++)
        {
            TouchList[i] = TouchList[i] with { Phase = TouchPhase.Stationary, Delta = default };
        }
        var reports = InputFeed.TouchReports;
        while (reports.TryPeek(out var report) && TryApply(report)) reports.Dequeue();
    }

    // A finger begins or ends at most once a frame. The rest waits, so that the game sees every phase of a quick tap.
    private static bool TryApply(Touch report)
    {
        for (int i = 0; i < TouchList.Count; i++)
        {
            var touch = TouchList[i];
            if (touch.FingerId != report.FingerId) continue;
            if (touch.Phase == TouchPhase.Began || touch.IsOver) return false;
            TouchList[i] = report with { Delta = touch.Delta + report.Position - touch.Position };
            return true;
        }
        TouchList.Add(report);
        return true;
    }
}
