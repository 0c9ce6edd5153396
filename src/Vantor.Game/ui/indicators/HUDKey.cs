/*
 * Scales a key image up with a burst of particles or down without one, each call replacing the
 * tween of the last; ResetAll hides it at once.
 */
namespace Vantor;

/// <summary>A key icon that pops up when it is earned.</summary>
public sealed class HUDKey : Component
{
    private const float ScaleSeconds = 1f;

    internal RectTransform m_keyImg = null!;
    internal ParticleEmitter m_showPS = null!;
    /// <summary>
    /// Over the one second it overshoots to 1.3 at 0.3 s and dips to 0.92 at 0.6 s before it
    /// settles at 1.
    /// </summary>
    internal Curve m_keyCurve = Curve.Smooth(new(0f, 0f), new(0.3f, 1.3f), new(0.6f, 0.92f), new(1f, 1f));

    public void SetVisible(bool visible, bool instant = false)
    {
        m_keyImg.KillTweens();
        if (instant)
        {
            m_keyImg.LocalScale = visible ? Vector3.One : Vector3.Zero;
        }
        else if (visible)
        {
            m_showPS.Play();
            m_keyImg.TweenScale(1f, ScaleSeconds).Eased(m_keyCurve);
        }
        else
        {
            m_keyImg.TweenScale(0f, ScaleSeconds).Eased(Ease.Linear);
        }
    }

    public void ResetAll()
    {
        SetVisible(false, instant: true);
        m_showPS.Stop();
    }
}
