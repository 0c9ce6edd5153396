/*
 * Turns widget names and points into pointer and key input, and runs frames so that the game takes
 * it in. A name goes through FindWidget to a widget, PointOn checks with Obstacle that its centre
 * can be reached, and MoveMouse sends the point on. CanTap asks the same Obstacle without
 * throwing. The pointer position and the held keys live in InputFeed and last from one call to the
 * next, so a Press stays down until Release.
 */
namespace Vantor.Tools;

/// <summary>The player's mouse and keys. Points are screen pixels; each call runs the frames that its input needs.</summary>
public sealed partial class HeadlessGame
{
    private const float FaintestVisibleAlpha = 0.05f;

    /// <summary>Clicks the active widget of that name; <c>"UpgradePopup/CloseBtn"</c> looks only below the first name.</summary>
    /// <exception cref="InvalidOperationException">A player could not reach it, or could reach several.</exception>
    public HeadlessGame Tap(string name) => Tap(FindWidget(name));

    public HeadlessGame Tap(Component component) => Tap(component.RectTransform);

    public HeadlessGame Tap(RectTransform widget) => Tap(PointOn(widget));

    /// <summary>
    /// Takes two frames, one with the pointer down and one with it up at the same point.
    /// </summary>
    public HeadlessGame Tap(Vector2 point) => Press(point).Release();

    public HeadlessGame Press(string name) => Press(PointOn(name));

    public HeadlessGame Press(Component component) => Press(PointOn(component.RectTransform));

    public HeadlessGame Press(Vector2 point) => MoveMouse(point, down: true);

    /// <summary>Moves the pressed pointer at an even pace and keeps it down.</summary>
    public HeadlessGame DragTo(Vector2 point, int frames = 6)
    {
        var from = InputFeed.PointerPosition;
        // Starts at 1 because the pointer is already at from: six frames from x = 0 to 60 press at
        // 10, 20 and so on up to 60.
        for (int i = 1; i <= frames; i++) Press(Vector2.Lerp(from, point, i / (float)frames));
        return this;
    }

    public HeadlessGame DragBy(Vector2 way, int frames = 6) => DragTo(InputFeed.PointerPosition + way, frames);

    public HeadlessGame Release() => MoveMouse(InputFeed.PointerPosition, down: false);

    /// <param name="at">The middle of the screen unless given.</param>
    public HeadlessGame Wheel(float notches, Vector2? at = null)
    {
        InputFeed.Pointer(at ?? (Vector2)Screen.Size / 2f, down: false);
        InputFeed.Wheel(notches);
        return Frames(1);
    }

    /// <summary>Holds exactly these keys from now on; with none, lets go of all.</summary>
    public HeadlessGame HoldKeys(params Key[] keys)
    {
        // Sets every key and not just the given ones, which is how keys held earlier are let go.
        foreach (var key in Enum.GetValues<Key>()) InputFeed.SetKey(key, keys.Contains(key));
        return Frames(1);
    }

    /// <summary>
    /// Down for one frame, up in the next; other held keys are let go too.
    /// </summary>
    public HeadlessGame Strike(Key key) => HoldKeys(key).HoldKeys();

    public HeadlessGame Type(string text)
    {
        // The whole text is fed before a single frame runs.
        foreach (char character in text) InputFeed.Type(character);
        return Frames(1);
    }

    public Vector2 PointOn(string name) => PointOn(FindWidget(name));

    /// <summary>
    /// False when nothing has the name, and true even when several widgets can be reached, where
    /// Tap would throw.
    /// </summary>
    public bool CanTap(string name) => WidgetsNamed(name).Any(CanTap);

    public bool CanTap(Component component) => CanTap(component.RectTransform);

    public bool CanTap(RectTransform widget) => Obstacle(widget) is null;

    private HeadlessGame MoveMouse(Vector2 point, bool down)
    {
        if (Window is null) InputFeed.Pointer(point, down);
        else Window.MoveMouse(point, down);
        return Frames(1);
    }

    private static RectTransform FindWidget(string name)
    {
        var named = WidgetsNamed(name).ToList();
        if (named.Count == 0) throw new InvalidOperationException($"No active widget is named {name}");
        // Widgets that cannot be reached do not make a name ambiguous. If none can, the first is
        // returned, so that PointOn throws with the reason for it.
        return named.FindAll(widget => Obstacle(widget) is null) switch
        {
            [] => named[0],
            [var only] => only,
            var several =>
                throw new InvalidOperationException($"{name} could be {string.Join(" or ", several.Select(w => w.SceneObject))}"),
        };
    }

    /// <summary>
    /// For "UpgradePopup/CloseBtn", the first step gathers the active nodes named UpgradePopup, the
    /// second those named CloseBtn in their trees. Nested matches can lead to one node twice;
    /// without Distinct it would pass for several.
    /// </summary>
    private static IEnumerable<RectTransform> WidgetsNamed(string name) => name.Split('/')
        .Aggregate(
            SceneTree.Roots.AsEnumerable(),
            (places, step) => places.SelectMany(ActiveTree).Where(node => node.SceneObject.Name == step))
        .Distinct()
        .OfType<RectTransform>();

    /// <summary>
    /// Stops at an inactive node, which leaves out its whole subtree.
    /// </summary>
    private static IEnumerable<Transform> ActiveTree(Transform node) =>
        node.SceneObject.IsActive ? node.Children.SelectMany(ActiveTree).Prepend(node) : [];

    private static Vector2 PointOn(RectTransform widget) => Obstacle(widget) is { } reason
        ? throw new InvalidOperationException($"{widget.SceneObject} cannot be tapped: {reason}")
        : widget.WorldRect.Center;

    /// <summary>
    /// Null means that a tap would arrive; otherwise the first check to fail gives the reason. The
    /// centre alone is tested, so a widget covered just there counts as blocked.
    /// </summary>
    private static string? Obstacle(RectTransform widget)
    {
        var point = widget.WorldRect.Center;
        if (!widget.SceneObject.IsActive) return "it is inactive";
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(point)) return "it is off the screen";
        if (AlphaOf(widget) < FaintestVisibleAlpha) return "it is invisible";
        if (HitTest.WidgetAt(point) is not { } hit) return "the pointer passes through it";

        // A label may stand for the button that it is on.
        bool reached = hit.IsUnder(widget) || (widget.IsUnder(hit) && hit.SceneObject.Get<Control>() is not null);
        if (!reached) return $"the pointer meets {hit.SceneObject}";
        return IgnoresTaps(widget) ? "it is in a group that ignores taps" : null;
    }

    /// <summary>
    /// One enabled group that is not interactable, on the node or any ancestor, is enough.
    /// </summary>
    private static bool IgnoresTaps(Transform? node) =>
        node is not null && (node.SceneObject.Get<CanvasGroup>() is { Enabled: true, Interactable: false } || IgnoresTaps(node.Parent));

    /// <summary>
    /// Alphas multiply up to the root: nested groups at 0.2 and 0.2 give 0.04, which is below
    /// FaintestVisibleAlpha. A disabled group counts as 1.
    /// </summary>
    private static float AlphaOf(Transform? node) =>
        node is null
            ? 1f
            : AlphaOf(node.Parent) * (node.SceneObject.Get<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1f);
}
