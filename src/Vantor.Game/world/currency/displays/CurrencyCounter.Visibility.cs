/*
 * Shows and hides the counter. SetVisible is the entry: it records the state, raises onSetVisible,
 * then hands over to AppearAsLoot, or else to Slide and Fade as the flags allow. Each kind of
 * animation keeps its tween in a field, so that the next call can kill the one still running
 * before it starts another. InitCurrency has to run before a loot appearance, since m_startSize is
 * recorded there.
 */
namespace Vantor;

public partial class CurrencyCounter
{
    /// <summary>When there is one, the loot style drives its minimum size instead of the counter's own.</summary>
    internal LayoutElement? m_layoutElement;

    internal CanvasGroup m_canvasGroup = null!;
    internal RectTransform m_rectParent = null!;
    internal float m_animationDuration = 0.5f;

    /// <summary>Makes room, then fades in. It replaces the slide and the fade.</summary>
    internal bool m_useLootApparition;

    internal Ease m_moveEase = Ease.OutCubic;

    private Vector2 m_startSize;
    private Tween? m_lootSequence;
    private Tween? m_moveTween;
    private Tween? m_fadeTween;

    public event Action? onSetVisible;

    public bool isVisible { get; private set; }

    /// <summary>Hidden, then shown.</summary>
    public Vector2[] AnchorPosArray => field ??= [m_rectParent.AnchoredPosition + m_hiddenOffset, m_rectParent.AnchoredPosition];

    internal bool m_useMove { get; set; }
    internal bool m_useFade { get; set; }

    /// <summary>Slides out by its own width instead of by <see cref="m_hiddenOffset"/>.</summary>
    internal bool m_useDynamicWidthOffset { get; set; }

    internal Vector2 m_hiddenOffset { get; set; }

    public void SetVisible(bool visible, bool instant = false)
    {
        // A repeated request ends here, so it neither raises the event again nor restarts an
        // animation.
        if (visible == isVisible) return;
        if (visible) m_rectParent.SceneObject.SetActive(true);
        isVisible = visible;
        onSetVisible?.Invoke();
        if (m_useLootApparition)
        {
            AppearAsLoot(visible, instant);
            return;
        }
        if (m_useMove) Slide(visible, instant);
        Fade(visible);
        // Fade has no instant mode, so its tween is sent straight to its end.
        if (instant) m_fadeTween?.Complete();
    }

    public void Fade(bool visible)
    {
        if (!m_useFade) return;
        m_fadeTween?.Kill();
        m_fadeTween = m_canvasGroup.TweenAlpha(visible ? 1f : 0f, m_animationDuration).Unscaled();
    }

    public void ResetToHiddenPos()
    {
        // The first read of AnchorPosArray fixes both positions from where the rect stands then,
        // so the counter must be at its shown place at that moment.
        m_rectParent.AnchoredPosition = AnchorPosArray[0];
        if (m_useFade) m_canvasGroup.Alpha = 0f;
    }

    private void Slide(bool visible, bool instant)
    {
        m_moveTween?.Kill();
        // With the dynamic offset both directions start from the shown position; hiding then moves
        // it by the current width, which may change with the text.
        var target = AnchorPosArray[visible || m_useDynamicWidthOffset ? 1 : 0];
        if (!visible && m_useDynamicWidthOffset) target.X += m_hiddenOffset.X > 0f ? -m_rectParent.Size.X : m_rectParent.Size.X;
        if (instant) m_rectParent.AnchoredPosition = target;
        else m_moveTween = m_rectParent.TweenAnchored(target, m_animationDuration).Eased(m_moveEase).Unscaled();
    }

    private void AppearAsLoot(bool visible, bool instant)
    {
        m_lootSequence?.Kill();
        // Showing runs from 0 to 1 and hiding from 1 to 0. When instant, both ends are equal, so
        // the two calls below already set the final look.
        float to = visible ? 1f : 0f, from = instant ? to : 1f - to;
        m_canvasGroup.Alpha = from;
        SetHeightShare(from);
        if (instant) return;

        var resize = Tween.Value(from, to, m_animationDuration / 2f, SetHeightShare).Eased(m_moveEase);
        var fade = m_canvasGroup.TweenAlpha(to, m_animationDuration / 2f).Eased(Ease.Linear);
        var sequence = Tween.Sequence().Targeting(this).Unscaled();
        // Each step takes half the time, 0.25 s of the default 0.5 s. Hiding fades first, so the
        // room closes once the counter can't be seen, and only then is the object turned off.
        m_lootSequence = visible
            ? sequence.Append(resize).Append(fade)
            : sequence.Append(fade).Append(resize).OnComplete(() => m_rectParent.SceneObject.SetActive(false));
    }

    private void SetHeightShare(float share)
    {
        // Scales the height alone: a start size 80 high at share 0.25 gives 20, with the width
        // unchanged.
        var size = m_startSize with { Y = m_startSize.Y * share };
        if (m_layoutElement is null) counterRect.SizeDelta = size;
        else m_layoutElement.MinSize = size;
    }
}
