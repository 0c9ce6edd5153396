/*
 * Turns a player's entering and leaving of a trigger into static events that carry this spot's
 * offer. OnCreate hooks up the trigger and has Init make the offer, at once or when the saved data
 * is ready.
 */
namespace Vantor;

/// <summary>A spot that makes the player an offer. It only announces the offer; the HUD shows it.</summary>
public abstract class AInteractBehaviour : Component
{
    public bool displayOnMinimap = true;
    public Sprite sprite = null!;

    internal Sprite? m_outlineSprite;
    internal PlayerTrigger m_interactPlayerTrigger = null!;

    protected IInteractEvent m_interactEvent = null!;

    /// <summary>
    /// Static, so a listener hears all spots and must unsubscribe itself, or the event keeps it
    /// alive.
    /// </summary>
    public static event Action<IInteractEvent>? onInteractEventTriggered;
    public static event Action<IInteractEvent>? onInteractEventTriggerExit;

    public Sprite outline => m_outlineSprite ?? sprite;

    protected override void OnCreate()
    {
        // Init may run inside this call, so a subclass must prepare what its Init needs before
        // calling the base.
        if (GameDatas.isInitialized) Init();
        else GameDatas.onDatasInitialized += Init;
        m_interactPlayerTrigger.onTriggerEnter += OnInteractTriggered;
        m_interactPlayerTrigger.onTriggerExit += OnInteractExitTrigger;
    }

    protected override void OnDestroy()
    {
        // Removing a handler that was never added does nothing, so no check is needed.
        GameDatas.onDatasInitialized -= Init;
        m_interactPlayerTrigger.onTriggerEnter -= OnInteractTriggered;
        m_interactPlayerTrigger.onTriggerExit -= OnInteractExitTrigger;
    }

    /// <summary>Makes <see cref="m_interactEvent"/>, once the saved data is ready.</summary>
    protected abstract void Init();

    protected virtual void OnInteractTriggered() => onInteractEventTriggered?.Invoke(m_interactEvent);

    protected virtual void OnInteractExitTrigger() => onInteractEventTriggerExit?.Invoke(m_interactEvent);
}
