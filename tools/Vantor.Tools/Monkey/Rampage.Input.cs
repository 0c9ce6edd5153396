namespace Vantor.Tools.Monkey;

// The mouse and the keyboard.
internal sealed partial class Rampage
{
    private const float LongestLook = 2f, LongestFlurryGap = 0.4f, LongestHold = 3f, LongestIdle = 10f, MostNotches = 8f;
    private const int LongestFlurry = 8, LongestDragFrames = 30, Candidates = 2;
    private const float SearchSeconds = 4f;

    private static readonly string[] MatchButtons = ["ArenaPanel/FightBtn", "ArenaPanel/PlayBtn", "SpecialBtn", "AttackBtn"];
    private static readonly string[] EndRowButtons =
        ["ArenaPanel/TripleBtn", "ArenaPanel/RematchBtn", "ArenaPanel/NoThanksBtn", "ArenaPanel/ContinueBtn"];
    private static readonly string[] Texts = ["Ada", " ", "<size=900>", "</color><", "{0}%s\\", "Žofie 名前 😀", new('W', 60)];

    private Vector2 AnyPoint => (Vector2)Screen.Size * new Vector2(dice.Value, dice.Value);

    private void TapAWidget()
    {
        TapOnce();
        WaitUpTo(LongestLook);
    }

    /// <summary>Faster than screens come and go, and often twice on the same spot.</summary>
    private void TapInAFlurry()
    {
        for (int left = dice.Range(2, LongestFlurry); left > 0; left--)
        {
            TapOnce();
            WaitUpTo(LongestFlurryGap);
            if (Chance(0.5f)) continue;
            Note("taps again");
            game.Tap(InputFeed.PointerPosition);
        }
    }

    private void TapOnce()
    {
        if (PickWidget() is not { } widget)
        {
            game.Frames(1);
            return;
        }
        Note("taps", Sight.NameOf(widget));
        journal.Count("widgets", Sight.NameOf(widget));
        game.Tap(widget);
    }

    /// <summary>
    /// Random taps alone would cancel nearly every search for an opponent, and lose every match. At the end any of the
    /// last row's choices is taken, the videos as often as the way on.
    /// </summary>
    private void PressOnInArena()
    {
        string[] choices = Array.Find(MatchButtons, game.CanTap) is { } onward ? [onward] : [.. EndRowButtons.Where(game.CanTap)];
        if (choices.Length == 0)
        {
            game.Frames(1);
            return;
        }
        string name = dice.Pick(choices);
        Note("presses on", name);
        journal.Count("widgets", name);
        game.Tap(name);
        if (name.EndsWith("PlayBtn")) game.Wait(SearchSeconds);
    }

    private void TapAnywhere()
    {
        var point = AnyPoint;
        Note("taps at", $"{point:0}, on {HitTest.WidgetAt(point)?.SceneObject.Name}");
        game.Tap(point);
    }

    private void HoldAWidget()
    {
        if (PickWidget() is not { } widget) return;
        Note("holds", Sight.NameOf(widget));
        game.Press(widget);
        WaitUpTo(LongestHold);
        if (Chance(0.1f)) Minimise();
        game.Release();
    }

    private void Drag()
    {
        var from = Chance(0.3f) && PickWidget() is { } widget ? widget.RectTransform.WorldRect.Center : AnyPoint;
        Note("drags", $"from {from:0}, on {HitTest.WidgetAt(from)?.SceneObject.Name}");

        // A drag may leave the window.
        game.Press(from).DragTo(from + AnyPoint - AnyPoint, dice.Range(1, LongestDragFrames));
        WaitUpTo(LongestHold);
        game.Release();
    }

    /// <summary>They stay down through the next actions, so that the player walks while the mouse does something else.</summary>
    private void HoldKeys()
    {
        Key[] keys = [.. Enumerable.Range(0, dice.Range(0, 3)).Select(_ => dice.Pick(Enum.GetValues<Key>()[1..]))];
        Note("holds keys", $"[{string.Join(", ", keys)}]");
        game.HoldKeys(keys);
    }

    private void Type()
    {
        string text = dice.Pick(Texts);
        Note("types", text);
        game.Type(text);
    }

    private void TurnWheel()
    {
        float notches = dice.Range(-MostNotches, MostNotches);
        Note("turns the wheel", $"{notches:0.0}");
        game.Wheel(notches, AnyPoint);
    }

    private void Idle()
    {
        Note("waits");
        WaitUpTo(LongestIdle);
    }

    /// <summary>Of a few that the pointer can reach, the one tapped least so far: this leads into the screens' corners.</summary>
    private Control? PickWidget() => Sight.Controls()
        .OrderBy(_ => dice.Value)
        .Where(game.CanTap)
        .Take(Candidates)
        .MinBy(widget => journal.TimesOf("widgets", Sight.NameOf(widget)));
}
