/*
 * Shows one timed boost and counts its saved seconds down. AddTimer extends the time and shows the
 * chip; OnFrame lowers it, redraws ring and label, and at 0 announces the change and hides the
 * chip. Showing, hiding and settling all go through SetDisplayed, which keeps the flag that
 * OnFrame tests.
 */
using System.Globalization;
using static Vantor.BoostCollectBehaviour;

namespace Vantor.UI;

/// <summary>The chip of a timed boost. It is also the boost's clock: the saved timer runs only while the chip does.</summary>
public sealed partial class BoostDisplay : Component
{
    private const float ResizeSeconds = 0.5f;

    private readonly float m_height = GamePanel.ChipPitch;
    private BoostType m_boostType;
    private Image m_fillImg = null!;
    private LayoutElement m_layoutElement = null!;
    private MoveAndFadeRectTransform m_moveAndFadeRectTfm = null!;
    private Label m_timerText = null!;
    private Tween? m_showHideTweener;
    private bool m_displayed;
    /// <summary>
    /// No real count of seconds is -1, so the first ShowTime writes the label even at 0.
    /// </summary>
    private int m_writtenSeconds = -1;

    /// <summary>Seconds left.</summary>
    public float BoostTimer
    {
        get => ApplicationManager.datas.boostTimerArray[(int)m_boostType];
        set => ApplicationManager.datas.boostTimerArray[(int)m_boostType] = value;
    }

    private static float fullTime => ApplicationManager.config.quorrel.BoostTime;

    public void AddTimer()
    {
        BoostTimer += fullTime;
        Show();
    }

    public void Show()
    {
        // Only a hidden chip moves to the front; one that is merely extended keeps its place.
        if (!m_displayed) Transform.MoveToFirst();
        SetDisplayed(true, instant: false);
        ShowTime();
    }

    public void Hide(bool instant) => SetDisplayed(false, instant);

    /// <summary>
    /// The cast drops fractions: 75.9 gives 01:15.
    /// </summary>
    internal static string Format(float seconds) =>
        TimeSpan.FromSeconds((int)seconds).ToString("mm':'ss", CultureInfo.InvariantCulture);

    protected override void OnCreate()
    {
        // Both events outlive the chip, so OnDestroy has to remove these handlers again.
        ApplicationManager.onBoostBonusStateChanged += OnBoostChanged;
        GameManager.onLevelLoaded += Settle;
        Hide(instant: true);
        if (BoostTimer > 0f) Show();
    }

    protected override void OnFrame()
    {
        if (BoostTimer > 0f)
        {
            BoostTimer = MathF.Max(BoostTimer - Time.Delta, 0f);
            // Catches time that was written to the save without a call to AddTimer.
            if (!m_displayed && BoostTimer > 0f) Show();
            ShowTime();
        }
        // Passed only when the time has run out on a shown chip. Hide clears m_displayed, so the
        // event is not raised again on the next frame.
        if (BoostTimer > 0f || !m_displayed) return;
        ApplicationManager.RaiseBoostBonusStateChanged(m_boostType);
        Hide(instant: false);
    }

    protected override void OnDestroy()
    {
        ApplicationManager.onBoostBonusStateChanged -= OnBoostChanged;
        GameManager.onLevelLoaded -= Settle;
    }

    private void OnBoostChanged(BoostType type)
    {
        if (type == m_boostType && BoostTimer > 0f) Show();
    }

    // A travel kills every tween, and would leave the chip halfway.
    private void Settle() => SetDisplayed(m_displayed, instant: true);

    private void SetDisplayed(bool displayed, bool instant)
    {
        // A resize still running would go on pulling the height towards its old goal.
        m_showHideTweener?.Kill();
        m_displayed = displayed;
        m_moveAndFadeRectTfm.SetVisible(displayed, instant);
        float height = displayed ? m_height : 0f;
        if (instant) m_layoutElement.PreferredHeight = height;
        else m_showHideTweener = m_layoutElement.TweenPreferredHeight(height, ResizeSeconds).Eased(Ease.OutQuad).Unscaled();
    }

    private void ShowTime()
    {
        m_fillImg.FillAmount = BoostTimer / fullTime;
        // The text is rebuilt only when the whole second changes: 12.9 and 12.1 both count as 12.
        if ((int)BoostTimer == m_writtenSeconds) return;
        m_writtenSeconds = (int)BoostTimer;
        m_timerText.Text = Format(BoostTimer);
    }
}
