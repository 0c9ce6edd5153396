/*
 * Shows and hides a panel by routines that set its containers moving and then wait out the show or
 * hide duration. The manager activates the object and calls ShowPanel; Close starts the hide,
 * whose end deactivates the object again. OnCloseAnimationFinishedAction lets the manager hold
 * back the next panel until then.
 */
namespace Vantor.UI;

/// <summary>A full-screen panel whose containers slide and fade in and out.</summary>
public abstract class AUIPanel : AUITimedScreen
{
    private const float BannerHeight = 300f, ContentRise = 160f;

    /// <summary>Runs once, when the next hide ends.</summary>
    public Action? OnCloseAnimationFinishedAction;

    internal MoveAndFadeRectTransform[] m_containerMoveArray = [];

    protected static GameConfig.ApplicationConfig appConfig => ApplicationManager.config.application;

    /// <summary>The class that the manager knows it by.</summary>
    public new virtual Type GetType() => base.GetType();

    /// <summary>Whether <see cref="AUIManager.Back"/> may leave this panel.</summary>
    public virtual bool OnBackAction() => true;

    public virtual void SetContainerVisible(bool visible, bool instant)
    {
        foreach (var container in m_containerMoveArray)
        {
            // An inactive container keeps its state, so one switched on later has missed the
            // earlier calls.
            if (container.SceneObject.ActiveSelf) container.SetVisible(visible, instant, 0f);
        }
    }

    /// <summary>
    /// The object must be active first, as no routine starts on an inactive one.
    /// </summary>
    public void ShowPanel(float delay = 0f, bool instant = false) => StartShow(ShowPanelCR(delay, instant));

    public void HidePanel(float delay = 0f, bool instant = false) => StartHide(HidePanelCR(delay, instant));

    public virtual void Close(float delay = 0f, bool instant = false) => HidePanel(delay, instant);

    /// <summary>The usual layout: a backdrop that fades in, and content that rises in front of it.</summary>
    protected void HoldOnBackdrop(Color color, params ReadOnlySpan<Component?> content)
    {
        this.Holds(
            Kit.Backdrop(color).Sliding(0f, 0f, out var back),
            Kit.Layer(content).Sliding(0f, -ContentRise, out var front));
        // Show, hide and reset go through this array. The backdrop has zero offsets and only
        // fades, while the content also travels 160.
        m_containerMoveArray = [back, front];
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Lifts the bottom edge to 300 and keeps X. Decided once, at creation, so a later change
        // of the answer does not move the panel.
        if (ApplicationManager.ShouldShowBannerAd()) RectTransform.OffsetMin = RectTransform.OffsetMin with { Y = BannerHeight };
    }

    protected override void ResetToHiddenValue() => SetContainerVisible(false, true);

    protected virtual IEnumerator ShowPanelCR(float delay, bool instant)
    {
        if (delay != 0f) yield return Wait.RealSeconds(delay);
        SetContainerVisible(true, instant);
        // With no delay and instant set, nothing yields, and the routine is over before StartShow
        // returns.
        if (!instant) yield return m_showDurationWFS;
        OnShowFinished();
    }

    protected virtual IEnumerator HidePanelCR(float delay, bool instant)
    {
        // Blocks clicks during the delay too; OnShowFinished allows them again.
        CanClick = false;
        if (delay != 0f) yield return Wait.RealSeconds(delay);
        SetContainerVisible(false, instant);
        if (!instant) yield return m_hideDurationWFS;
        OnHideFinished();
    }

    protected virtual void OnHideFinished()
    {
        // Deactivation comes before the callback, so that this panel's disable step, which may
        // restart game time, cannot undo what the next panel sets when enabled.
        SceneObject.SetActive(false);
        var finished = OnCloseAnimationFinishedAction;
        // Cleared first, so an action that the callback itself assigns is kept for the following
        // hide.
        OnCloseAnimationFinishedAction = null;
        finished?.Invoke();
    }
}
