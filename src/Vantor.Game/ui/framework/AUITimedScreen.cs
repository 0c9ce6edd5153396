namespace Vantor.UI;

/// <summary>A screen that comes and goes by routines. They count real time, so that they work while the game is paused.</summary>
public abstract class AUITimedScreen : AUIScreen
{
    internal float m_showDuration = 0.4f;
    internal float m_hideDuration = 0.4f;
    internal SceneObject? m_blockClickGO;

    protected Wait m_showDurationWFS = null!;
    protected Wait m_hideDurationWFS = null!;

    private Routine? m_showRoutine;
    private Routine? m_hideRoutine;

    public virtual bool CanClick
    {
        get => m_blockClickGO is not { ActiveSelf: true };
        set => m_blockClickGO?.SetActive(!value);
    }

    public bool IsHiding => m_hideRoutine is { IsRunning: true };

    protected override void OnCreate()
    {
        m_showDurationWFS = Wait.RealSeconds(m_showDuration);
        m_hideDurationWFS = Wait.RealSeconds(m_hideDuration);
        ResetToHiddenValue();
    }

    protected virtual void ResetToHiddenValue() { }

    protected virtual void OnShowFinished() => CanClick = true;

    private protected void StartShow(IEnumerator steps) => Replace(ref m_showRoutine, steps);

    private protected void StartHide(IEnumerator steps) => Replace(ref m_hideRoutine, steps);

    private protected override void FinishLayout()
    {
        if (m_blockClickGO is not null) return;
        m_blockClickGO = SceneObject.Widget("BlockClick", Transform, active: false);
        m_blockClickGO.RectTransform.Stretch();
        m_blockClickGO.Add<PointerBlocker>();
    }

    private void Replace(ref Routine? slot, IEnumerator steps)
    {
        m_showRoutine?.Stop();
        m_hideRoutine?.Stop();
        if (!SceneObject.IsActive) return;

        // An instant routine is over by now, and its callbacks may have put a newer one in the slot.
        var routine = StartRoutine(steps);
        if (routine.IsRunning) slot = routine;
    }
}
