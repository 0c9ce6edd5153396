/*
 * Drives two independent tweens on a pad's sign: the ring's fill, replaced by each SetLoadFill
 * call, and the pulse that StartAnim begins. Both handles are kept so that OnDestroy can stop
 * them.
 */
namespace Vantor;

/// <summary>A pad's sign, with a ring that fills while the player stands there.</summary>
public sealed class InteractiveMarker : Component
{
    private const float LeastShownFill = 0.1f;
    private const float FillSeconds = 0.3f;
    private const float PulseScale = 0.9f;
    private const float PulseSeconds = 0.5f;

    internal CanvasGroup m_group = null!;
    internal Image m_loadingFillImage = null!;
    internal Image m_markerImage = null!;

    private Tween? m_fillImgTween;
    private Tween? m_scaleImgTween;

    /// <summary>A ring that has run full empties again.</summary>
    public void SetLoadFill(float fillAmount, bool instant)
    {
        // An older tween still running would overwrite the value set below.
        m_fillImgTween?.Kill();
        // InteractArea passes the share of time already stood, so with a stay of 2 seconds the
        // ring remains empty for the first 0.2.
        if (fillAmount <= LeastShownFill) Empty();
        else if (instant) m_loadingFillImage.FillAmount = fillAmount;
        else m_fillImgTween = m_loadingFillImage.TweenFill(fillAmount, FillSeconds).OnComplete(fillAmount >= 1f ? Empty : null);
    }

    /// <summary>Makes the sign pulse from now on.</summary>
    public void StartAnim()
    {
        // The handle is not cleared, so a repeated call leaves the first pulse undisturbed.
        if (m_scaleImgTween is not null) return;
        m_markerImage.Transform.LocalScale = Vector3.One;
        m_scaleImgTween = m_markerImage.Transform.TweenScale(PulseScale, PulseSeconds).Eased(Ease.InOutSine)
            .Looping(kind: LoopKind.BackAndForth);
    }

    protected override void OnStart()
    {
        m_group.Alpha = 1f;
        Empty();
    }

    protected override void OnDestroy()
    {
        m_fillImgTween?.Kill();
        m_scaleImgTween?.Kill();
    }

    private void Empty() => m_loadingFillImage.FillAmount = 0f;
}
