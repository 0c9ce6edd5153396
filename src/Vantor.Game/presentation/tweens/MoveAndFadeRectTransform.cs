namespace Vantor;

/// <summary>Shows and hides a widget by sliding and fading it, in real time.</summary>
public sealed class MoveAndFadeRectTransform : Component
{
    private const int HiddenPose = 0;
    private const int ShownPose = 1;

    internal CanvasGroup? m_canvasGroup;
    internal RectTransform m_rectTfm = null!;

    /// <summary>From the shown pose to the hidden one; zero for no slide.</summary>
    internal Vector2 m_HideOffset { get; set; }

    internal Ease m_easeType = Ease.OutQuad;
    internal float m_duration = 0.5f;
    internal bool m_setActiveFalseWhenNotVisible { get; set; }

    private Tween? m_fadeTween;
    private Tween? m_moveTween;
    private Vector2[]? m_posesArray;
    private bool m_isVisible;

    /// <summary>An animated show or hide has ended, and was not replaced by another.</summary>
    public event Action? onTweenFinishAction;

    public bool IsVisible => m_isVisible;

    /// <summary>The hidden and the shown pose. The shown one is where the widget is when they are first needed.</summary>
    public Vector2[] PosesArray => m_posesArray ??= [m_rectTfm.AnchoredPosition + m_HideOffset, m_rectTfm.AnchoredPosition];

    /// <summary>Wires one to a widget's own rectangle and, if it is to fade, to a canvas group on it.</summary>
    public static MoveAndFadeRectTransform AddTo(SceneObject widget, Vector2 hideOffset = default, bool fades = true) =>
        widget.Add(new MoveAndFadeRectTransform
        {
            m_rectTfm = widget.RectTransform,
            m_canvasGroup = fades ? widget.GetOrAdd<CanvasGroup>() : null,
            m_HideOffset = hideOffset,
        });

    public void SetVisible(int poseIndex, bool instant = false, float delay = 0f) =>
        SetVisible(poseIndex == ShownPose, instant, delay);

    public void SetVisible(bool visible, bool instant = false, float delay = 0f)
    {
        m_isVisible = visible;
        StopTweens();
        float alpha = visible ? 1f : 0f;
        Vector2? pose = m_HideOffset.IsNearZero ? null : PosesArray[visible ? ShownPose : HiddenPose];
        if (instant)
        {
            m_canvasGroup?.Alpha = alpha;
            if (pose is not null) m_rectTfm.AnchoredPosition = pose.Value;
            ApplyActiveState();
            return;
        }

        if (visible) ApplyActiveState();

        // The slide is made first, so that it has arrived when the fade's end reports. Both end at once when a change of
        // world kills every tween, which must not leave a panel half shown, its close button off the screen.
        m_moveTween = pose is null
            ? null
            : m_rectTfm.TweenAnchored(pose.Value, m_duration).Eased(m_easeType).Delayed(delay).Unscaled().EndingOnKillAll();
        m_fadeTween = m_canvasGroup?.TweenAlpha(alpha, m_duration).Eased(Ease.Linear).Delayed(delay).Unscaled().EndingOnKillAll();
        (m_fadeTween ?? m_moveTween)?.OnComplete(OnTweenFinished);
    }

    protected override void OnDestroy() => StopTweens();

    private void OnTweenFinished()
    {
        ApplyActiveState();
        onTweenFinishAction?.Invoke();
    }

    private void ApplyActiveState()
    {
        if (m_setActiveFalseWhenNotVisible) SceneObject.SetActive(m_isVisible);
    }

    private void StopTweens()
    {
        m_fadeTween?.Kill();
        m_moveTween?.Kill();
    }
}
