/*
 * Keeps a cancel button inert while the ring around it fills, then lets its clicks through to
 * onClick. Each enabling empties the ring and starts the wait again, and disabling kills the
 * running fill.
 */
namespace Vantor.UI;

/// <summary>A cancel button that cannot be pressed until its ring has filled.</summary>
public sealed class InteractCancelBtn : Component
{
    private const float ArmingSeconds = 1.33f;

    internal PushButton m_pushButton = null!;

    private Image m_cancelMaskImg = null!;
    private Tween? m_cancelPreparationTween;

    public event Action? onClick;

    internal static InteractCancelBtn Build()
    {
        var cancel = new InteractCancelBtn { m_pushButton = Kit.RoundButton(Icons.Cross, Palette.Red).On(Anchor.Center) };
        Kit.RingGauge(170f, Palette.White, out cancel.m_cancelMaskImg, cancel.m_pushButton).With(cancel);
        return cancel;
    }

    protected override void OnCreate() => m_pushButton.onClick += () => onClick?.Invoke();

    protected override void OnEnable()
    {
        (m_cancelMaskImg.FillAmount, m_pushButton.isInteractable) = (0f, false);
        // Linear, so the ring shows the share of the wait that has passed: half full after about
        // 0.67 seconds.
        m_cancelPreparationTween = m_cancelMaskImg.TweenFill(1f, ArmingSeconds).Eased(Ease.Linear)
            .OnComplete(() => m_pushButton.isInteractable = true);
    }

    protected override void OnDisable() => m_cancelPreparationTween?.Kill();
}
