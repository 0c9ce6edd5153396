/*
 * Tests the way from raw pointer and key input to widgets and controls. Input goes in through
 * InputFeed or the helpers of the base class, and frames deliver it. Probes write each callback
 * into _events, which Events joins into one string, so a single comparison checks order, count and
 * absence. Controls such as sliders, lists and text fields are checked by their own events or by
 * where their parts end up.
 */
namespace Vantor.Engine.Tests;

public sealed class PointerTests : WidgetTest
{
    private readonly List<string> _events = [];

    private string Events => string.Join(' ', _events);

    /// <summary>
    /// Five reports are queued before any frame runs. Each press and release must still get a frame
    /// of its own, or a quick tap would vanish. The slip of 2 is reported as a drag but is too
    /// short to spoil the click.
    /// </summary>
    [Fact]
    public void Events_come_in_order_even_when_the_whole_gesture_falls_between_two_frames()
    {
        Box(Root).Add(new DragProbe(_events));
        InputFeed.Pointer(new(10f, 10f), down: true);
        InputFeed.Pointer(new(12f, 10f), down: true);
        InputFeed.Pointer(new(12f, 10f), down: false);
        InputFeed.Pointer(new(20f, 20f), down: true);
        InputFeed.Pointer(new(20f, 20f), down: false);
        var phases = new List<TouchPhase>();
        for (int i = 0; i < 5; i++)
        {
            Frames();
            phases.AddRange(Input.Touches.Select(touch => touch.Phase));
        }
        Assert.Equal([TouchPhase.Began, TouchPhase.Ended, TouchPhase.Began, TouchPhase.Ended], phases);
        Assert.Equal("down drag up click down up click", Events);
    }

    /// <summary>
    /// However the press is spoilt, the later real release must not add a second "up". A destroyed
    /// widget gets no "up" at all, as nothing is left to call.
    /// </summary>
    [Theory]
    [InlineData("leaves", "down up")]
    [InlineData("is cancelled", "down up")]
    [InlineData("is covered", "down up")]
    [InlineData("blinks off", "down up")]
    [InlineData("is destroyed", "down")]
    public void A_press_that_is_spoilt_is_released_once_and_clicks_nothing(string how, string expected)
    {
        var button = Box(Root);
        button.Add(new Probe(_events));
        Mouse(50f, 50f, down: true);
        if (how == "is cancelled") InputFeed.CancelAll();
        if (how == "is covered") Box(Root).Add<PointerBlocker>();
        if (how == "blinks off") button.SetActive(false);
        if (how == "is destroyed") button.Destroy();
        Frames();
        // Only the widget that blinked off needs this. It is back before the release, and must
        // still not take that release as a click.
        button.SetActive(true);
        Mouse(how == "leaves" ? 500f : 50f, 50f, down: false);
        Assert.Equal(expected, Events);
    }

    /// <summary>
    /// The point at X 150 lies in front but outside its parent frame, which ends at 100, so a mask
    /// on the frame cuts it away. The plain image on top does not catch the pointer and is passed
    /// over. Every case that removes front must fall through to back.
    /// </summary>
    [Fact]
    public void The_front_widget_is_hit_unless_a_mask_or_a_group_lets_the_pointer_by()
    {
        var point = new Vector2(150f, 50f);
        var back = Box(Root, width: 300f).Add(new Image { CatchesPointer = true }).Transform;
        var frame = Box(Root);
        var front = Box(frame.Transform, x: 100f).Add<PointerBlocker>().Transform;
        Box(Root, width: 300f).Add<Image>();
        Assert.Same(front, HitTest.WidgetAt(point));

        var mask = frame.Add<Mask>();
        Assert.Same(back, HitTest.WidgetAt(point));
        mask.Enabled = false;
        var group = frame.Add(new CanvasGroup { BlocksPointer = false });
        Assert.Same(back, HitTest.WidgetAt(point));
        group.BlocksPointer = true;
        front.LocalScale = Vector3.Zero;
        Assert.Same(back, HitTest.WidgetAt(point));

        SceneObject.Widget("below").Add(new Canvas { SortOrder = -1 }).SceneObject.Add<PointerBlocker>();
        Assert.Same(back, HitTest.WidgetAt(point));
        var above = SceneObject.Widget("above").Add(new Canvas { SortOrder = 1 }).SceneObject.Add<PointerBlocker>();
        Assert.Same(above.Transform, HitTest.WidgetAt(point));
    }

    /// <summary>
    /// The probe lies behind the group and must hear nothing: a control that ignores a press still
    /// keeps it from what is below.
    /// </summary>
    [Fact]
    public void A_control_in_a_group_that_is_not_interactable_stops_the_pointer_and_ignores_its_presses()
    {
        Box(Root).Add(new Probe(_events));
        var group = Box(Root).Add(new CanvasGroup { Interactable = false });
        int clicks = 0;
        Box(group.Transform).Add<Button>().Clicked += () => clicks++;
        Click(50f, 50f);
        Assert.Equal(0, clicks);

        // A press that began while it was ignored stays ignored, even if the group wakes before the release.
        Mouse(50f, 50f, down: true);
        group.Interactable = true;
        Frames();
        Mouse(50f, 50f, down: false);
        Assert.Equal(0, clicks);

        Click(50f, 50f);
        Assert.Equal(1, clicks);
        Assert.Empty(_events);
    }

    /// <summary>
    /// The probed box fills the visible part of the list. It does not handle drags itself, so a
    /// long one goes to the list and takes the click away; the "up" arrives either way.
    /// </summary>
    [Theory]
    [InlineData(10f, "down up click")]
    [InlineData(60f, "down up")]
    public void Dragging_a_list_cancels_the_click_but_a_slip_does_not(float way, string expected)
    {
        Box(List().Content, y: 1500f, height: 500f).Add(new Probe(_events));
        Mouse(50f, 100f, down: true);
        Mouse(50f, 100f + way, down: true);
        Mouse(50f, 100f + way, down: false);
        Assert.Equal(expected, Events);
    }

    [Fact]
    public void A_list_glides_springs_back_and_follows_the_wheel_while_time_is_stopped()
    {
        Time.Scale = 0f;
        var list = List();
        // How far the content's top edge stands above the top of the view at 500: 0 at the start
        // and 1500 at the end.
        float Scrolled() => list.Content.WorldRect.Max.Y - 500f;
        for (int y = 100; y <= 300; y += 25) Mouse(50f, y, down: true);
        Mouse(50f, 300f, down: false);
        Assert.InRange(Scrolled(), 200f, 230f);
        Seconds(4f);
        Assert.InRange(Scrolled(), 500f, 1000f);

        list.ScrollToStart();
        Mouse(50f, 400f, down: true);
        Mouse(50f, 100f, down: true);
        // The pointer pulled 300 past the start, but the list gives way by at most half of that.
        Assert.InRange(Scrolled(), -150f, -10f);
        Mouse(50f, 100f, down: false);
        Seconds(2f);
        Assert.Equal(0f, Scrolled(), 0.01f);

        // Two notches scroll 400, so one is 200. Fifty would be 10000, which stops at the end,
        // where the content's lower edge meets the view's.
        InputFeed.Wheel(-2f);
        Seconds(1f);
        Assert.Equal(400f, Scrolled(), 0.01f);
        InputFeed.Wheel(-50f);
        Seconds(1f);
        Assert.Equal(0f, list.NormalizedPosition.Y, 1e-4f);
        Assert.Equal(0f, list.Content.WorldRect.Min.Y, 0.01f);
    }

    /// <summary>
    /// The track runs from 100 to 500, so a pointer at 200 gives 100 / 400 = 25 percent. Beyond the
    /// end the value stays at 100, and the release at 950 changes nothing and raises no further
    /// event.
    /// </summary>
    [Fact]
    public void A_slider_follows_the_pointer_to_its_ends()
    {
        var slider = Box(Root, x: 100f, width: 400f).Add<Slider>();
        slider.Handle = SceneObject.Widget("handle", slider.Transform).RectTransform;
        slider.ValueChanged += value => _events.Add($"{value * 100f}");
        Mouse(200f, 50f, down: true);
        Assert.Equal(200f, slider.Handle.Position.X);
        Mouse(900f, 700f, down: true);
        Mouse(950f, 700f, down: false);
        Assert.Equal("25 100", Events);
    }

    /// <summary>
    /// The first "x" comes before the field is clicked and is dropped. "ABC" loses its B at the
    /// caret, then "&lt;", "&gt;" and "D" go in before the C; the line break is refused, and "ef"
    /// exceeds the limit of 5. Enter, a click elsewhere and Escape each end editing once, and
    /// Escape also takes back the "z".
    /// </summary>
    [Fact]
    public void A_text_field_edits_at_its_caret_within_its_limit_and_ends_once()
    {
        var box = Box(Root);
        var field = box.Add(new TextField { Label = box.Add<Label>(), CharacterLimit = 5, Text = "A" });
        // Sets the text from within its own change event, which must not move the caret.
        field.TextChanged += text => field.Text = text.ToUpperInvariant();
        field.EditingEnded += _events.Add;
        Type("x");
        Click(50f, 50f);
        Type("bc", Key.Left, Key.Backspace);
        Type("<\n>def", Key.Enter);
        Type("x");

        Click(50f, 50f);
        Type("", Key.Home, Key.Delete);
        Click(500f, 500f);
        Click(50f, 50f);
        Type("z", Key.Escape);
        Assert.Equal("A<>DC <>DC <>DC", Events);
        Assert.Equal("<>DC", field.Label.PlainText);
    }

    /// <summary>
    /// All characters go in before the keys, whatever their place in the call, and one frame run
    /// handles them together.
    /// </summary>
    private static void Type(string text, params Key[] keys)
    {
        foreach (char character in text) InputFeed.Type(character);
        foreach (var key in keys) InputFeed.RepeatKey(key);
        Frames();
    }

    /// <summary>500 high, showing the top of 2000.</summary>
    private ScrollView List()
    {
        var view = Box(Root, height: 500f);
        view.Add<Mask>();
        // At Y -1500 with a height of 2000, the content's top edge meets the view's at 500.
        return view.Add(new ScrollView { Content = Box(view.Transform, y: -1500f, height: 2000f).RectTransform });
    }

    /// <summary>
    /// Writes into the test's own list, so several probes would share one order of events.
    /// </summary>
    private class Probe(List<string> events) : Component, IPressHandler, IClickHandler
    {
        public void OnPointerDown(PointerEvent pointer) => Note("down");

        public void OnPointerUp(PointerEvent pointer) => Note("up");

        public void OnPointerClick(PointerEvent pointer) => Note("click");

        protected void Note(string what) => events.Add(what);
    }

    /// <summary>
    /// Kept apart from Probe because a widget that handles drags would take them from a list around
    /// it.
    /// </summary>
    private sealed class DragProbe(List<string> events) : Probe(events), IDragHandler
    {
        public void OnDrag(PointerEvent pointer) => Note("drag");
    }
}
