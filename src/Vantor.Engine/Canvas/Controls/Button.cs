namespace Vantor.Engine;

/// <summary>A clickable rectangle with no look of its own.</summary>
public class Button : Control, IClickHandler
{
    public event Action? Clicked;

    void IClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (AcceptsInput) Clicked?.Invoke();
    }
}
