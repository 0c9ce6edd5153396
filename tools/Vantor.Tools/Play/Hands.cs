using Vantor.InputControllers;
using Vantor.UI;

namespace Vantor.Tools.Play;

/// <summary>All that the automatic player can do to the game: steer, tap what it can see, scroll and wait.</summary>
internal sealed class Hands(HeadlessGame game)
{
    /// <summary>From deciding on a button to pressing it.</summary>
    private const float ReachSeconds = 0.4f;

    /// <summary>A walk ends after this long, so that the player thinks again on the way.</summary>
    private const float StretchSeconds = 3f;

    private const float MomentSeconds = 0.25f, DrumSeconds = 0.18f;

    /// <summary>Of the screen's height.</summary>
    private const float LongestSwipe = 0.2f;

    public bool CanSteer => InputManager.joystick.canInput && Time.Scale > 0f;

    /// <summary>The active ones, in the order of the names.</summary>
    public static IEnumerable<PushButton> ButtonsNamed(Component within, params string[] names)
    {
        var buttons = within.SceneObject.GetAllInChildren<PushButton>();
        return names.SelectMany(name => buttons.Where(button => button.SceneObject.Name == name));
    }

    public void Wait(float seconds = MomentSeconds) => game.Wait(seconds);

    /// <summary>Walks a stretch of the way, or stands still for a moment if there already. A fight that starts ends it.</summary>
    public void WalkTowards(Vector3 point, Func<bool>? until = null)
    {
        var (end, wasFighting) = (game.Clock.Now.AddSeconds(StretchSeconds), game.Owner.isInFight);
        if (!CanSteer) Wait();
        else game.WalkTo(point, () => game.Clock.Now >= end || (game.Owner.isInFight && !wasFighting) || until?.Invoke() == true);
    }

    /// <summary>A tap beside every button, which urges the team on in a fight.</summary>
    public void TapGround()
    {
        var point = (Vector2)Screen.Size * new Vector2(0.5f, 0.4f);
        if (HitTest.WidgetAt(point)?.IsUnder(InputManager.joystick.Transform) == true) game.Tap(point);
        Wait(ReachSeconds);
    }

    /// <summary>One of many quick taps on a button that the finger stays over.</summary>
    public void Drum(string name)
    {
        if (game.CanTap(name)) game.Tap(name);
        Wait(DrumSeconds);
    }

    /// <summary>Taps the first of these buttons that can be pressed now.</summary>
    public bool Tap(Component within, params string[] names) => ButtonsNamed(within, names).Any(Tap);

    /// <summary>Taps the widget, or the button in it, if it can be pressed now.</summary>
    public bool Tap(Component? widget)
    {
        if (Pressable(widget) is null) return false;
        Wait(ReachSeconds);
        if (Pressable(widget) is not { } button) return false;
        game.Tap(button);
        return true;
    }

    /// <inheritdoc cref="TapInList(Component)"/>
    public void TapInList(Component within, string name)
    {
        if (ButtonsNamed(within, name).FirstOrDefault() is { } found) TapInList(found);
    }

    /// <summary>Taps a widget of a scrolling list, or swipes once to bring it nearer.</summary>
    public void TapInList(Component widget)
    {
        if (Tap(widget) || widget.SceneObject.GetInParents<ScrollView>() is not { } list) return;
        var middle = list.RectTransform.WorldRect.Center;
        float reach = Screen.Size.Y * LongestSwipe;
        float way = Math.Clamp(middle.Y - widget.RectTransform.WorldRect.Center.Y, -reach, reach);
        if (MathF.Abs(way) < reach / 2f || HitTest.WidgetAt(middle)?.IsUnder(list.Transform) != true) return;
        game.Press(middle).DragBy(new(0f, way)).Wait(MomentSeconds).Release();
    }

    private PushButton? Pressable(Component? widget) => !widget.IsAlive()
        ? null
        : widget.SceneObject.GetAllInChildren<PushButton>().Find(button => button.isInteractable && game.CanTap(button));
}
