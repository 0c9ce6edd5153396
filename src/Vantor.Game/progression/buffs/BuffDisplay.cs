namespace Vantor.UI;

/// <summary>The chip of one type of buff, with a ring that shows the time left.</summary>
public sealed partial class BuffDisplay : Component
{
    private const float ResizeSeconds = 0.2f;
    private const float Bounce = 0.2f, BounceSeconds = 0.6f, BounceElasticity = 0.5f;
    private const int BounceVibrato = 5;

    public PushButton button = null!;

    private readonly float m_height = GamePanel.ChipPitch;
    private Image[] m_fillImgArray = [];
    private LayoutElement? m_layoutElement;
    internal Transform m_container = null!;
    private Sequence? m_showHideSeq;

    public void ShowBuff(Buff? buff)
    {
        SceneObject.SetActive(true);
        // The offer that granted the buff stood in this very place, so the chip takes over without growing.
        if (BuffClickAdBehaviour.buffRewarded) SnapTo(1f);
        else ResizeTo(1f);
        BuffClickAdBehaviour.buffRewarded = false;
    }

    public void HideBuff() => ResizeTo(0f).OnComplete(() => SceneObject.SetActive(false));

    public void BounceBuff()
    {
        SnapTo(1f);
        m_showHideSeq = Tween.Sequence().Append(m_container.PunchScale(Bounce, BounceSeconds, BounceVibrato, BounceElasticity))
            .EndingOnKillAll();
    }

    public void UpdateTimerAndFill(float current, float total)
    {
        foreach (var fill in m_fillImgArray) fill.FillAmount = current / total;
    }

    public void ChangeAvailability(bool value) => button.isInteractable = value;

    protected override void OnCreate() => SnapTo(0f);

    private void SnapTo(float scale)
    {
        m_showHideSeq?.Kill();
        m_layoutElement?.PreferredHeight = m_height * scale;
        m_container.LocalScale = new(scale);
    }

    // A travel or the arena kills every tween, and a chip cut short would stay half-sized, or never leave.
    private Sequence ResizeTo(float scale)
    {
        m_showHideSeq?.Kill();
        m_showHideSeq = Tween.Sequence().Append(m_container.TweenScale(scale, ResizeSeconds).Eased(Ease.OutQuad))
            .EndingOnKillAll();
        if (m_layoutElement is null) return m_showHideSeq;
        return m_showHideSeq.Join(m_layoutElement.TweenPreferredHeight(m_height * scale, ResizeSeconds).Eased(Ease.OutQuad));
    }
}
