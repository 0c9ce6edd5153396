namespace Vantor.Engine;

/// <summary>
/// Where the host reports its devices between frames, in screen pixels from the bottom left.
/// Reporting a state that has not changed is harmless, so a host may simply poll.
/// </summary>
public static class InputFeed
{
    private const int MouseFinger = 0;

    private static readonly Dictionary<int, Vector2> FingersDown = [];
    private static readonly List<Keystroke> Keystrokes = [];
    private static float s_wheel;
    private static int s_heldKeys;

    public static Vector2 PointerPosition { get; private set; }

    internal static Queue<Touch> TouchReports { get; } = new();

    /// <summary>The mouse, whose left button is finger 0.</summary>
    public static void Pointer(Vector2 position, bool down)
    {
        PointerPosition = position;
        Finger(MouseFinger, position, down);
    }

    public static void Finger(int id, Vector2 position, bool down)
    {
        bool wasDown = FingersDown.TryGetValue(id, out var last);
        if (down == wasDown && (!down || position == last)) return;
        if (down) FingersDown[id] = position;
        else FingersDown.Remove(id);
        var phase = !down ? TouchPhase.Ended : wasDown ? TouchPhase.Moved : TouchPhase.Began;
        TouchReports.Enqueue(new(id, phase, position, default));
    }

    public static void Wheel(float notches) => s_wheel += notches;

    public static void SetKey(Key key, bool down)
    {
        int bit = Input.BitOf(key);
        if (down && (s_heldKeys & bit) == 0) Keystrokes.Add(new(key));
        s_heldKeys = down ? s_heldKeys | bit : s_heldKeys & ~bit;
    }

    /// <summary>The keyboard's auto-repeat of a held key.</summary>
    public static void RepeatKey(Key key) => Keystrokes.Add(new(key));

    public static void Type(char character) => Keystrokes.Add(new(Key.None, character));

    /// <summary>Cancels every finger and lets go of every key, for when their release would never be reported.</summary>
    public static void CancelAll()
    {
        foreach (var (id, position) in FingersDown) TouchReports.Enqueue(new(id, TouchPhase.Cancelled, position, default));
        FingersDown.Clear();
        s_heldKeys = 0;
    }

    internal static float TakeWheel()
    {
        float notches = s_wheel;
        s_wheel = 0f;
        return notches;
    }

    /// <returns>A bit for each key that is down or was struck.</returns>
    internal static int TakeKeys(List<Keystroke> strokes)
    {
        int keys = s_heldKeys;
        foreach (var stroke in Keystrokes) keys |= Input.BitOf(stroke.Key);
        strokes.Clear();
        strokes.AddRange(Keystrokes);
        Keystrokes.Clear();
        return keys;
    }
}
