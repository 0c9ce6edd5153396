/*
 * Builds ready-made tweens for the properties of UI objects. The property tweens hand a getter, a
 * setter, the end value and the seconds to Tween, whose constructor puts the new tween on the
 * scheduler, so it runs without a further call. The start is read through the getter only when the
 * tween begins, after any delay, unless From has set one. The target given to each is what
 * KillTweens later finds it by.
 */
namespace Vantor.Engine;

/// <summary>Tweens of widgets. The target of each is the rectangle or component it is called on.</summary>
public static class WidgetTweens
{
    extension(RectTransform rect)
    {
        public Tween<Vector2> TweenAnchored(Vector2 to, float seconds) =>
            Tween.To(() => rect.AnchoredPosition, v => rect.AnchoredPosition = v, to, seconds).Targeting(rect);

        // Reads the position anew in each step and replaces X alone, so a tween of Y can run at
        // the same time without either undoing the other.
        public Tween<float> TweenAnchoredX(float to, float seconds) =>
            Tween.To(() => rect.AnchoredPosition.X, v => rect.AnchoredPosition = rect.AnchoredPosition with { X = v }, to,
                seconds).Targeting(rect);

        public Tween<float> TweenAnchoredY(float to, float seconds) =>
            Tween.To(() => rect.AnchoredPosition.Y, v => rect.AnchoredPosition = rect.AnchoredPosition with { Y = v }, to,
                seconds).Targeting(rect);

        public Tween<Vector2> TweenSizeDelta(Vector2 to, float seconds) =>
            Tween.To(() => rect.SizeDelta, v => rect.SizeDelta = v, to, seconds).Targeting(rect);

        public Tween<Vector2> TweenAnchorMin(Vector2 to, float seconds) =>
            Tween.To(() => rect.AnchorMin, v => rect.AnchorMin = v, to, seconds).Targeting(rect);

        public Tween<Vector2> TweenAnchorMax(Vector2 to, float seconds) =>
            Tween.To(() => rect.AnchorMax, v => rect.AnchorMax = v, to, seconds).Targeting(rect);
    }

    extension(Graphic graphic)
    {
        public Tween<Color> TweenColor(Color to, float seconds) =>
            Tween.To(() => graphic.Color, v => graphic.Color = v, to, seconds).Targeting(graphic);

        public Tween<float> TweenAlpha(float to, float seconds) =>
            Tween.To(() => graphic.Alpha, v => graphic.Alpha = v, to, seconds).Targeting(graphic);
    }

    extension(Image image)
    {
        public Tween<float> TweenFill(float to, float seconds) =>
            Tween.To(() => image.FillAmount, v => image.FillAmount = v, to, seconds).Targeting(image);
    }

    extension(Label label)
    {
        /// <summary>
        /// Sets the text and uncovers it letter by letter, each already in its final place. If killed, all of it shows.
        /// </summary>
        public Tween TweenTyping(string text, float seconds)
        {
            (label.Text, label.VisibleCharacters) = (text, 0);
            // The count is read after the text is set, so it belongs to the new text. With 10
            // characters, a progress of 0.5 shows 5. The kill call also runs after completion, so
            // the limit is lifted in both cases.
            return Tween.Value(0f, label.CharacterCount, seconds, shown => label.VisibleCharacters = Maths.RoundToInt(shown))
                .OnKill(() => label.VisibleCharacters = int.MaxValue).Targeting(label);
        }
    }

    extension(CanvasGroup group)
    {
        public Tween<float> TweenAlpha(float to, float seconds) =>
            Tween.To(() => group.Alpha, v => group.Alpha = v, to, seconds).Targeting(group);
    }

    extension(LayoutElement element)
    {
        public Tween<float> TweenPreferredHeight(float to, float seconds) =>
            Tween.To(() => element.PreferredHeight, v => element.PreferredHeight = v, to, seconds).Targeting(element);
    }

    /// <summary>
    /// A later Targeting on a returned tween replaces its target, and this no longer finds it.
    /// </summary>
    extension(Component component)
    {
        /// <summary>Those of the component itself, not of its transform.</summary>
        public void KillTweens(bool complete = false) => Tween.KillOf(component, complete);
    }
}
