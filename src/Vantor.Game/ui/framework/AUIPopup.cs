namespace Vantor.UI;

/// <summary>
/// A pop-up. Its opener may fill it in while it still waits in the manager's queue, so whatever it does to the game
/// behind it belongs in <see cref="PauseGame"/> or <see cref="OnTakeOver"/>.
/// </summary>
public abstract class AUIPopup : AUITimedScreen
{
    /// <summary>Plays along with the show and hide routines. Found below the pop-up unless its layout sets one.</summary>
    internal PopupTransition? m_transition;

    private bool m_pausesGame;

    public static event Action<AUIPopup>? onPopupOpened;
    public static event Action<AUIPopup>? onPopupClosed;

    /// <summary>Raised once, when the pop-up is next disabled.</summary>
    public event Action? onClosed;

    public virtual bool IsClosable() => false;

    /// <summary>
    /// An offer that lasts while the player stands by closes for any other pop-up, rather than keep it waiting for the
    /// player to walk off.
    /// </summary>
    public virtual bool GivesWay => false;

    /// <summary>The pop-up has just closed for another one, as it <see cref="GivesWay"/>.</summary>
    protected internal virtual void OnGaveWay() { }

    public void ShowPopup(float delay = 0f, bool instant = false)
    {
        if (!SceneObject.IsActive) return;

        // A pop-up that is still hiding has no new enable step to announce it.
        UIManager?.SetActivePopup(this);
        m_transition?.Show(delay, instant ? 0f : m_showDuration);
        StartShow(ShowPopupCR(delay, instant));
    }

    /// <summary>A pop-up that still waits for its turn gives it up.</summary>
    public void Close(float delay = 0f, bool instant = false)
    {
        UIManager?.RemoveFromQueue(this);
        if (SceneObject.IsActive) m_transition?.Hide(delay, instant ? 0f : m_hideDuration);
        else m_pausesGame = false;
        StartHide(HidePopupCR(delay, instant));
    }

    public void DebugShowPopup() => ShowPopup();

    internal void TakeOver()
    {
        if (m_pausesGame) SetTimeScale(0f);
        OnTakeOver();
    }

    /// <summary>
    /// Stops game time for this opening, from the moment the pop-up is the active one and whatever its predecessor does
    /// as it closes. Letting time run again is up to the pop-up.
    /// </summary>
    protected void PauseGame()
    {
        m_pausesGame = true;
        if (SceneObject.IsActive) SetTimeScale(0f);
    }

    protected void UnpauseGame()
    {
        m_pausesGame = false;
        SetTimeScale(1f);
    }

    /// <summary>
    /// The pop-up has become the active one; called again after any predecessor's disable step, so it must bear repeating.
    /// The place to stop the joystick or hide a bar, which that step may have brought back.
    /// </summary>
    protected virtual void OnTakeOver() { }

    protected override void OnEnable() => onPopupOpened?.Invoke(this);

    protected override void OnDisable()
    {
        m_pausesGame = false;
        m_transition?.Hide(0f, 0f);
        var closed = onClosed;
        onClosed = null;
        onPopupClosed?.Invoke(this);
        closed?.Invoke();
    }

    /// <summary>How long after its show the pop-up still ignores taps. One that opens by itself in the middle of a
    /// fight comes up under a finger that is still tapping to attack.</summary>
    protected virtual float tapsWaitSeconds => 0f;

    protected virtual IEnumerator ShowPopupCR(float delay, bool instant)
    {
        CanClick = false;
        if (delay != 0f) yield return Wait.RealSeconds(delay);
        if (!instant) yield return m_showDurationWFS;
        OnShowFinished();
        if (tapsWaitSeconds <= 0f) yield break;
        CanClick = false;
        yield return Wait.RealSeconds(tapsWaitSeconds);
        CanClick = true;
    }

    protected virtual IEnumerator HidePopupCR(float delay, bool instant)
    {
        CanClick = false;
        if (delay != 0f) yield return Wait.RealSeconds(delay);
        if (m_hideDuration > 0f && !instant) yield return m_hideDurationWFS;
        OnHideFinished();
    }

    protected virtual void OnHideFinished()
    {
        SceneObject.SetActive(false);
        UIManager?.HandOver();
    }

    private protected override void FinishLayout()
    {
        base.FinishLayout();
        m_transition ??= SceneObject.GetInChildren<PopupTransition>(includeInactive: true);
        m_transition?.Hide(0f, 0f);
    }

    // A pop-up may come or go behind an advertisement, whose end would put back the scale that it found.
    private static void SetTimeScale(float scale) => ApplicationManager.currentSceneManager.SetTimeScale(scale);
}
