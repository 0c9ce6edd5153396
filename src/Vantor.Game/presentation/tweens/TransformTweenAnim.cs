/*
 * Shows and hides an object by tweening its scale between zero and m_finalScale. Setting Shown
 * animates, while an instant Show sets scale and activity directly; both kill the running tween
 * first and record the state in m_shown.
 */
namespace Vantor;

/// <summary>Grows its object into view and shrinks it away, in scaled time. A hidden object is inactive.</summary>
public sealed class TransformTweenAnim : Component
{
    internal float m_finalScale { get; set; }
    internal float m_tweenInTime = 0.3f;
    internal Ease m_easeInType = Ease.OutQuint;
    internal float m_tweenOutTime = 0.3f;
    internal Ease m_easeOutType = Ease.OutQuint;
    internal float m_tweenDelay { get; set; }
    internal bool m_doX = true;
    internal bool m_doY = true;
    internal bool m_doZ = true;

    private Tween? m_scaleTween;
    private bool m_shown = true;

    public bool Shown
    {
        get => m_shown;
        set
        {
            // m_shown starts true, so setting Shown to true has no effect until the object has
            // been hidden.
            if (value == m_shown) return;
            m_shown = value;
            m_scaleTween?.Kill();
            if (value)
            {
                // Zeroed before activation, so that the object does not appear at its old size
                // while the delay runs.
                Transform.LocalScale = ScaleAt(0f);
                SceneObject.SetActive(true);
            }
            m_scaleTween = value
                ? Transform.TweenScale(ScaleAt(m_finalScale), m_tweenInTime).Eased(m_easeInType)
                : Transform.TweenScale(ScaleAt(0f), m_tweenOutTime).Eased(m_easeOutType)
                    .OnComplete(() => SceneObject.SetActive(false));
            m_scaleTween.Delayed(m_tweenDelay);
        }
    }

    public void Show(bool show, bool instant = false)
    {
        if (!instant)
        {
            Shown = show;
            return;
        }
        // There is no check against m_shown here, so an instant call applies its state even when
        // that is already the recorded one.
        m_scaleTween?.Kill();
        m_shown = show;
        SceneObject.SetActive(show);
        Transform.LocalScale = ScaleAt(show ? m_finalScale : 0f);
    }

    private Vector3 ScaleAt(float scale)
    {
        var now = Transform.LocalScale;
        // An axis that is switched off keeps its present scale: with m_doY false, ScaleAt(0) on
        // (1, 2, 1) gives (0, 2, 0).
        return new(m_doX ? scale : now.X, m_doY ? scale : now.Y, m_doZ ? scale : now.Z);
    }
}
