namespace Vantor.Engine;

/// <summary>One finger from its press to its release, and the widgets that it began on.</summary>
internal sealed class Gesture(Touch first)
{
    /// <summary>In canvas units. A hand that slips by less still clicks a button in a list.</summary>
    private const float DragThreshold = 24f;

    private IPressHandler? _pressed;
    private IClickHandler? _clicked;
    private IDragHandler? _dragged;
    private bool _dragging;

    public void Follow(Touch touch)
    {
        var pointer = new PointerEvent(touch.Position, touch.Delta, first.Position);
        if (touch.Phase == TouchPhase.Began) Press(pointer);
        if (touch.Delta != Vector2.Zero) Drag(pointer);

        // For good, so that a widget that comes back under a resting finger is neither stuck nor clicked.
        if (_clicked is Component { IsRunning: false }) _clicked = null;
        if (touch.IsOver || _pressed is Component { IsRunning: false }) Release(pointer);
        if (touch.Phase == TouchPhase.Ended) Click(pointer);
        if (touch.IsOver || _dragged is Component { IsRunning: false }) EndDrag(pointer);
    }

    private void Press(PointerEvent pointer)
    {
        var hit = HitTest.WidgetAt(pointer.Position);
        _pressed = HitTest.HandlerOf<IPressHandler>(hit);
        _clicked = HitTest.HandlerOf<IClickHandler>(hit);

        // A press that a control ignores is no click of its own, even if the control wakes before the release.
        if (_clicked is Control { AcceptsInput: false }) _clicked = null;
        _dragged = HitTest.HandlerOf<IDragHandler>(hit);
        PointerRouter.Send(_pressed, pointer, static (target, sent) => target.OnPointerDown(sent));
    }

    private void Drag(PointerEvent pointer)
    {
        if (_dragged is not Component { IsRunning: true } dragged) return;
        if (!_dragging)
        {
            // A widget that takes both the press and the drag has no click to tell from it, and follows at once.
            bool ownsPress = (_pressed as Component)?.SceneObject == dragged.SceneObject;
            if (!ownsPress)
            {
                if (Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold * Canvas.ScaleFactor) return;
                _clicked = null;
                Release(pointer);
            }
            _dragging = true;
            PointerRouter.Send(_dragged, pointer, static (target, sent) => target.OnDragBegin(sent));
        }
        PointerRouter.Send(_dragged, pointer, static (target, sent) => target.OnDrag(sent));
    }

    private void Release(PointerEvent pointer)
    {
        PointerRouter.Send(_pressed, pointer, static (target, sent) => target.OnPointerUp(sent));
        _pressed = null;
    }

    private void Click(PointerEvent pointer)
    {
        if (_clicked is null || HitTest.HandlerOf<IClickHandler>(HitTest.WidgetAt(pointer.Position)) != _clicked) return;
        PointerRouter.Send(_clicked, pointer, static (target, sent) => target.OnPointerClick(sent));
    }

    private void EndDrag(PointerEvent pointer)
    {
        if (_dragging) PointerRouter.Send(_dragged, pointer, static (target, sent) => target.OnDragEnd(sent));
        _dragged = null;
    }
}
