namespace Vantor.Engine;

/// <summary>
/// A component that makes its widget's rectangle stop the pointer. An event goes to the nearest running handler at or
/// above the widget that was hit, in the order down, drag, up, click.
/// </summary>
public interface IPointerTarget;

public interface IPressHandler : IPointerTarget
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Follows every down: also when the finger is elsewhere or cancelled, or the widget has been deactivated.</summary>
    void OnPointerUp(PointerEvent pointer);
}

public interface IClickHandler : IPointerTarget
{
    /// <summary>The finger went down and up on this widget, and nothing around it was dragged meanwhile.</summary>
    void OnPointerClick(PointerEvent pointer);
}

public interface IDragHandler : IPointerTarget
{
    void OnDragBegin(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}

public interface IWheelHandler : IPointerTarget
{
    void OnWheel(float notches);
}
