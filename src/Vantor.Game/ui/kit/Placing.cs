namespace Vantor.UI;

/// <summary>Says how large a widget is and where it goes. Lengths are canvas units, and y runs upwards.</summary>
public static class Placing
{
    extension<T>(T widget) where T : Component
    {
        private LayoutElement Element => widget.SceneObject.GetOrAdd<LayoutElement>();

        /// <summary>Adds children, the last in front; nulls are skipped.</summary>
        public T Holds(params ReadOnlySpan<Component?> children)
        {
            foreach (var child in children) child?.In(widget.Transform);
            return widget;
        }

        /// <summary>Becomes a parent's last child. An active parent activates it, so this comes last in a chain.</summary>
        public T In(Transform parent)
        {
            bool laidOut = parent.SceneObject.Get<LayoutGroup>() is not null && !widget.Element.Ignored;
            if (laidOut) widget.StopFitting(width: true, height: true);
            widget.SceneObject.SetLayerOfTree(parent.SceneObject.Layer);
            widget.Transform.SetParent(parent, keepWorldPlace: false);
            return widget;
        }

        public T Size(float side) => widget.Size(side, side);

        public T Size(float width, float height) => widget.Width(width).Height(height);

        public T Width(float width)
        {
            var element = widget.Element;
            (element.MinWidth, element.PreferredWidth, element.FlexibleWidth) = (width, width, 0f);
            widget.RectTransform.SizeDelta = widget.RectTransform.SizeDelta with { X = width };
            return widget.StopFitting(width: true, height: false);
        }

        public T Height(float height)
        {
            var element = widget.Element;
            (element.MinHeight, element.PreferredHeight, element.FlexibleHeight) = (height, height, 0f);
            widget.RectTransform.SizeDelta = widget.RectTransform.SizeDelta with { Y = height };
            return widget.StopFitting(width: false, height: true);
        }

        /// <summary>Shares a row's spare width by weight, whatever its content is, or fills a column's.</summary>
        public T Wide(float weight = 1f)
        {
            var element = widget.Element;
            (element.MinWidth, element.PreferredWidth, element.FlexibleWidth) = (0f, 0f, weight);
            return widget;
        }

        /// <summary>Also takes a share of a column's spare height, or fills a row's.</summary>
        public T Tall(float weight = 1f)
        {
            widget.Element.FlexibleHeight = weight;
            return widget;
        }

        /// <summary>Inside the parent, against that corner or side, and then moved. Rows and columns leave it alone.</summary>
        public T At(Vector2 anchor, float x = 0f, float y = 0f) => widget.Pin(anchor, anchor, anchor, new(x, y));

        /// <summary>With its middle on that corner or side of the parent, like a badge.</summary>
        public T On(Vector2 anchor, float x = 0f, float y = 0f) => widget.Pin(anchor, anchor, Anchor.Center, new(x, y));

        /// <summary>Keeps its height and spans the parent's width, at the top, the middle or the bottom.</summary>
        public T Across(Vector2 anchor, float margin = 0f, float y = 0f)
        {
            widget.Pin(anchor with { X = 0f }, anchor with { X = 1f }, anchor with { X = 0.5f }, new(0f, y));
            widget.RectTransform.SizeDelta = widget.RectTransform.SizeDelta with { X = -2f * margin };
            return widget.StopFitting(width: true, height: false);
        }

        /// <summary>Fills the parent, less a margin.</summary>
        public T Stretched(Padding margin = default)
        {
            widget.Pin(Vector2.Zero, Vector2.One, Anchor.Center, Vector2.Zero);
            widget.RectTransform.SetOffsets(new(margin.Left, margin.Bottom), new(-margin.Right, -margin.Top));
            return widget.StopFitting(width: true, height: true);
        }

        /// <summary>Anticlockwise.</summary>
        public T Turned(float degrees)
        {
            widget.Transform.LocalEulerAngles = new(0f, 0f, degrees);
            return widget;
        }

        public T Scaled(float scale)
        {
            widget.Transform.LocalScale = new(scale);
            return widget;
        }

        private T Pin(Vector2 min, Vector2 max, Vector2 pivot, Vector2 offset)
        {
            var rect = widget.RectTransform;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition) = (min, max, pivot, offset);
            widget.Element.Ignored = true;
            return widget;
        }

        private T StopFitting(bool width, bool height)
        {
            if (widget.SceneObject.Get<FitToContent>() is not { } fit) return widget;
            (fit.Width, fit.Height) = (fit.Width && !width, fit.Height && !height);
            fit.Enabled = fit.Width || fit.Height;
            return widget;
        }
    }

    extension<T>(T group) where T : LayoutGroup
    {
        public T Gap(float gap)
        {
            if (group is LineLayout line) line.Spacing = gap;
            if (group is GridLayout grid) grid.Spacing = new(gap);
            return group;
        }

        public T Pad(Padding padding)
        {
            group.Padding = padding;
            return group;
        }

        /// <summary>Where the children sit when they leave room.</summary>
        public T Aligned(Vector2 anchor)
        {
            group.Alignment = anchor;
            return group;
        }
    }
}
