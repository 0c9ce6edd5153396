namespace Vantor;

/// <summary>An arrow in the world that guides the player to a target.</summary>
public abstract class IndicatorArrow : Component
{
    private const float ScaleSeconds = 0.25f;

    internal Transform m_arrow = null!;
    internal Transform m_objectToTween = null!;
    internal float m_requiredScaleWhenShowed = 1f;

    protected Transform? m_target;

    private Tween? m_tweener;

    /// <summary>Null until it is first told.</summary>
    public bool? Shown { get; private set; }

    public virtual void Init(Transform target) => m_target = target;

    public virtual void Show(bool shown)
    {
        // A forced arrow is told again in every frame.
        if (shown == Shown) return;
        Shown = shown;
        m_tweener?.Kill();
        m_tweener = m_objectToTween.TweenScale(shown ? m_requiredScaleWhenShowed : 0f, ScaleSeconds).Unscaled();
    }
}
