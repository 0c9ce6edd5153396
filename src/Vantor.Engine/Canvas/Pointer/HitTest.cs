namespace Vantor.Engine;

/// <summary>Finds what lies under a point of the screen. Canvases in the world take no pointer.</summary>
public static class HitTest
{
    /// <summary>The frontmost widget that stops the pointer there, visible or not.</summary>
    public static RectTransform? WidgetAt(Vector2 point)
    {
        for (int i = Canvas.All.Count - 1; i >= 0; i--)
        {
            if (!Canvas.All[i].InWorld && Search(Canvas.All[i].RectTransform, point) is { } hit) return hit;
        }
        return null;
    }

    /// <summary>The nearest running handler at or above a widget.</summary>
    public static T? HandlerOf<T>(Transform? widget) where T : class, IPointerTarget
    {
        for (; widget is not null; widget = widget.Parent)
        {
            var components = widget.SceneObject.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i].IsRunning && components[i] is T handler) return handler;
            }
        }
        return null;
    }

    /// <summary>A screen point in a widget's own space. Fails while the widget is scaled to nothing.</summary>
    public static bool TryScreenToLocal(this RectTransform widget, Vector2 point, out Vector2 local)
    {
        ref readonly var place = ref widget.LocalToWorld;
        bool hasArea = Matrix3x2.Invert(new(place.M11, place.M12, place.M21, place.M22, place.M41, place.M42), out var inverse);
        local = hasArea ? Vector2.Transform(point, inverse) : default;
        return hasArea;
    }

    private static RectTransform? Search(RectTransform widget, Vector2 point)
    {
        bool catches = false;
        var components = widget.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case { IsRunning: false }: break;
                case CanvasGroup { BlocksPointer: false }:
                case Mask when !Contains(widget, point): return null;
                case Graphic { CatchesPointer: true } or IPointerTarget: catches = true; break;
            }
        }
        for (int i = widget.Children.Count - 1; i >= 0; i--)
        {
            // A canvas within a canvas has its own turn, by its sort order.
            if (widget.Children[i] is not RectTransform { SceneObject.IsActive: true } child) continue;
            if (child.SceneObject.Get<Canvas>() is null && Search(child, point) is { } hit) return hit;
        }
        return catches && Contains(widget, point) ? widget : null;
    }

    private static bool Contains(RectTransform widget, Vector2 point) =>
        widget.TryScreenToLocal(point, out var local) && widget.Rect.Contains(local);
}
