/*
 * Adds frame time to a timer and sets IsAFK when it reaches the configured limit. Movement, task
 * progress and the closing of a pop-up or of the collection panel take the timer back to zero,
 * which clears IsAFK. Opening either one only pauses the count.
 */
namespace Vantor;

/// <summary>Lets the player sit down after standing still for a while with no pop-up open.</summary>
public sealed class PlayerAFK : CharacterBehaviour
{
    private bool m_incrementAFKTimer = true;

    public static event Action? onPlayerStartAFK;
    public static event Action? onPlayerStopAFK;

    public bool IsAFK
    {
        get;
        set
        {
            // Resets come with every movement, so only a real change may reach the listeners and
            // the animator.
            if (field == value) return;
            field = value;
            (value ? onPlayerStartAFK : onPlayerStopAFK)?.Invoke();
            character.animator.SetBool("AFK", value);
        }
    }

    public float AFKTimer
    {
        get;
        set
        {
            float limit = ApplicationManager.config.game.timeBeforeAfkInSeconds;
            // Only an exact 0 ends the AFK state. With a limit of 30, going from 29.99 to 30.01
            // sets IsAFK and stores 30.
            if (value == 0f) IsAFK = false;
            else if (value >= limit) IsAFK = true;
            field = Math.Clamp(value, 0f, limit);
        }
    }

    public void ResetAFKTimer() => AFKTimer = 0f;

    /// <summary>
    /// Leaves the timer and IsAFK as they are.
    /// </summary>
    public void StopIncrement() => m_incrementAFKTimer = false;

    /// <summary>
    /// The parameter is unused; it lets the method match the pop-up event.
    /// </summary>
    public void StopIncrement(AUIPopup opened) => StopIncrement();

    public void RestartIncrement()
    {
        m_incrementAFKTimer = true;
        ResetAFKTimer();
    }

    public void RestartIncrement(AUIPopup closed) => RestartIncrement();

    protected override void OnStart()
    {
        character.characterMovement.onCharacterMove += ResetAFKTimer;
        TaskBehaviour.onPlayerTaskProgress += ResetAFKTimer;
        AUIPopup.onPopupOpened += StopIncrement;
        AUIPopup.onPopupClosed += RestartIncrement;
        CollectionPanel.onCollectionPanelOpened += StopIncrement;
        CollectionPanel.onCollectionPanelClosed += RestartIncrement;
    }

    protected override void OnFrame()
    {
        // Once AFK, counting stops until a reset.
        if (!IsAFK && m_incrementAFKTimer && character.isInitialized) AFKTimer += Time.Delta;
    }

    /// <summary>
    /// Most of these events are static and would keep calling a destroyed component.
    /// </summary>
    protected override void OnDestroy()
    {
        character.characterMovement.onCharacterMove -= ResetAFKTimer;
        TaskBehaviour.onPlayerTaskProgress -= ResetAFKTimer;
        AUIPopup.onPopupOpened -= StopIncrement;
        AUIPopup.onPopupClosed -= RestartIncrement;
        CollectionPanel.onCollectionPanelOpened -= StopIncrement;
        CollectionPanel.onCollectionPanelClosed -= RestartIncrement;
    }
}
