namespace Vantor;

/// <summary>A pad that acts once the player has stood on it for a moment, and again only after stepping off.</summary>
public sealed class InteractArea : Component
{
    internal bool m_unlocked;
    internal string m_notUnlockedTextKey = "";
    internal InteractiveMarker? m_interactiveMarker;
    internal SceneObject[] m_lockedObjects = [];

    public event Action? onInteract;

    /// <summary>Seconds still to stand.</summary>
    public float popupTimer
    {
        get;
        set
        {
            field = value;
            m_interactiveMarker?.SetLoadFill(1f - value / stayTime, instant: false);
        }
    }

    private static float stayTime => ApplicationManager.config.idleArcade.timeToOpenUpgradePopup;

    public void Unlock()
    {
        m_unlocked = true;
        ShowLock();
    }

    protected override void OnCreate() => ShowLock();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!m_unlocked) FloatingNumber.ShowLockText(Transform.Position, Terms.Get(m_notUnlockedTextKey));
        else if (Admits(other)) popupTimer = stayTime;
    }

    protected override void OnTriggerStay(Collider other)
    {
        // A screen opened behind a cover would greet the player in the next world.
        if (popupTimer <= 0f || FadeManager.isCovering || !Admits(other)) return;
        popupTimer -= Time.PhysicsStep;
        if (popupTimer <= 0f) onInteract?.Invoke();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (Admits(other)) popupTimer = stayTime;
    }

    private bool Admits(Collider other) => m_unlocked && other.SceneObject.Get<PlayerCharacter>() is not null;

    private void ShowLock()
    {
        foreach (var locked in m_lockedObjects) locked.SetActive(!m_unlocked);
    }
}
