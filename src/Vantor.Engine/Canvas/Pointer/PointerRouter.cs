namespace Vantor.Engine;

/// <summary>Turns the frame's touches and wheel into events on widgets.</summary>
internal static class PointerRouter
{
    private static readonly Dictionary<int, Gesture> Gestures = [];

    public static void Dispatch()
    {
        for (int i = 0; i < Input.Touches.Count; i++)
        {
            var touch = Input.Touches[i];
            if (touch.Phase == TouchPhase.Began) Gestures[touch.FingerId] = new(touch);
            Gestures[touch.FingerId].Follow(touch);
        }
        if (Input.Wheel != 0f && HitTest.HandlerOf<IWheelHandler>(HitTest.WidgetAt(Input.PointerPosition)) is { } handler)
        {
            Send(handler, Input.Wheel, static (target, notches) => target.OnWheel(notches));
        }
    }

    /// <summary>Calls a handler unless it is absent or destroyed. An exception is logged and the frame goes on.</summary>
    public static void Send<THandler, TEvent>(THandler? handler, TEvent sent, Action<THandler, TEvent> call)
        where THandler : class
    {
        if (handler is not Component { IsDestroyed: false }) return;
        try
        {
            call(handler, sent);
        }
        catch (Exception exception)
        {
            Log.Error($"{handler}, pointer event", exception);
        }
    }
}
