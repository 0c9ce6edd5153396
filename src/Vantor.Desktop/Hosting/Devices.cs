using Raylib_cs;

namespace Vantor.Desktop;

/// <summary>Takes the window's events and reports the mouse and the keys to the engine.</summary>
public static class Devices
{
    private const uint SetGestureEvent = 17;
    private const Gesture Marker = Gesture.PinchOut;

    // The library's keys go by the same names.
    private static readonly (Key Ours, KeyboardKey Theirs)[] Keys =
    [
        .. Enum.GetValues<Key>().Where(key => key != Key.None).Select(key => (key, Enum.Parse<KeyboardKey>($"{key}"))),
        (Key.Enter, KeyboardKey.KpEnter),
    ];

    public static void Poll()
    {
        bool clicked = PollAndSpotQuickClick();
        var window = new Vector2(Math.Max(1, Raylib.GetScreenWidth()), Math.Max(1, Raylib.GetScreenHeight()));
        var share = Raylib.GetMousePosition() / window;
        var position = new Vector2(share.X, 1f - share.Y) * Screen.Size;
        if (clicked) InputFeed.Pointer(position, down: true);
        InputFeed.Pointer(position, Raylib.IsMouseButtonDown(MouseButton.Left));
        InputFeed.Wheel(Raylib.GetMouseWheelMoveV().Y);
        ReportKeys();
    }

    // The library keeps only the buttons' last state, so a press and release between two polls (a touchpad's tap) would be lost.
    // Any button event overwrites its current gesture, though, and a gesture that no mouse can make shows whether there was one.
    private static unsafe bool PollAndSpotQuickClick()
    {
        var mark = new AutomationEvent { Type = SetGestureEvent };
        mark.Params[0] = (int)Marker;
        Raylib.PlayAutomationEvent(mark);
        bool marked = Raylib.GetGestureDetected() == Marker;
        Raylib.PollInputEvents();
        if (!marked || Raylib.GetGestureDetected() == Marker) return false;

        for (var button = MouseButton.Left; button <= MouseButton.Back; button++)
        {
            if (Raylib.IsMouseButtonDown(button) || Raylib.IsMouseButtonReleased(button)) return false;
        }
        return true;
    }

    private static void ReportKeys()
    {
        while (Raylib.GetCharPressed() is > 0 and var character)
        {
            if (character <= char.MaxValue) InputFeed.Type((char)character);
        }

        // The queue also holds the keys that are up again already.
        while (Raylib.GetKeyPressed() is > 0 and var struck)
        {
            foreach (var (ours, theirs) in Keys)
            {
                if ((int)theirs != struck) continue;
                InputFeed.SetKey(ours, down: false);
                InputFeed.SetKey(ours, down: true);
            }
        }

        foreach (var (ours, theirs) in Keys)
        {
            if (Raylib.IsKeyPressedRepeat(theirs)) InputFeed.RepeatKey(ours);
            if (Raylib.IsKeyUp(theirs)) InputFeed.SetKey(ours, down: false);
        }
    }
}
