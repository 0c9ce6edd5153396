namespace Vantor.UI;

/// <summary>Hands the parts of a widget to a screen's fields, and adds behaviour to it, without breaking a chain.</summary>
public static class Wiring
{
    extension<T>(T widget) where T : Component
    {
        public T Named(string name)
        {
            widget.SceneObject.Name = name;
            return widget;
        }

        /// <summary>Starts switched off.</summary>
        public T Hidden()
        {
            widget.SceneObject.SetActive(false);
            return widget;
        }

        public T With(Component component)
        {
            widget.SceneObject.Add(component);
            return widget;
        }

        public T AsObject(out SceneObject sceneObject)
        {
            sceneObject = widget.SceneObject;
            return widget;
        }

        public T AsRect(out RectTransform rect)
        {
            rect = widget.RectTransform;
            return widget;
        }

        public T AsGroup(out CanvasGroup group)
        {
            group = widget.SceneObject.GetOrAdd<CanvasGroup>();
            return widget;
        }

        /// <summary>The image on the widget itself: a picture, or the background of a card.</summary>
        public T AsImage(out Image image)
        {
            image = widget.SceneObject.Require<Image>();
            return widget;
        }

        /// <summary>Colours the widget's own graphic: a text, a picture, a card, a ribbon or a button's face.</summary>
        public T Colored(Color color)
        {
            widget.SceneObject.GetInChildren<Graphic>(includeInactive: true)!.Color = color;
            return widget;
        }

        /// <summary>Draws a shape behind the children of a row, a column or a stack.</summary>
        public T Backed(Sprite? shape, Color color) => widget.With(new Image { Sprite = shape, Color = color });

        /// <summary>Cuts its children to its rectangle.</summary>
        public T Masked() => widget.With(new Mask());

        /// <summary>Keeps the pointer from whatever is behind it.</summary>
        public T Blocking() => widget.With(new PointerBlocker());

        /// <summary>Turns for ever, also while the game is stopped.</summary>
        public T Spinning(float degreesPerSecond) => widget.With(new IdleMotion { Spin = degreesPerSecond });

        /// <summary>Swells and shrinks for ever, also while the game is stopped.</summary>
        public T Pulsing(float amount = 0.08f) => widget.With(new IdleMotion { Pulse = amount });

        /// <summary>Fades and slides by an offset as it is hidden. Not for a widget that a row or a column places.</summary>
        public T Sliding(float x, float y, out MoveAndFadeRectTransform container) => widget.With(container = new()
        {
            m_rectTfm = widget.RectTransform,
            m_canvasGroup = widget.SceneObject.GetOrAdd<CanvasGroup>(),
            m_HideOffset = new(x, y),
            m_duration = 0.35f,
        });
    }
}
