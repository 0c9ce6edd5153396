namespace Vantor;

/// <summary>Something in the world that asks for its upgrade pop-up once the player has stood at it for a moment.</summary>
public class UpgradableElement : Component
{
    public string name = "";
    public Sprite? sprite;
    public Sprite? outline;

    /// <summary>Makes the row that shows one upgrade, under the given parent.</summary>
    public Func<Transform, AUpgradableDisplay>? upgradableDisplay;

    internal InteractiveMarker m_interactiveMarker = null!;

    protected List<IUpgradable> m_upgradableList = [];

    public static event Action<UpgradableElement>? onPopupShouldShow;

    public static event Action? onPopupShouldHide;

    public IReadOnlyList<IUpgradable> upgradableList => m_upgradableList;

    /// <summary>Seconds still to stand.</summary>
    public float popupTimer
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            m_interactiveMarker.SetLoadFill(1f - value / stayTime, instant: false);
        }
    }

    private static float stayTime => ApplicationManager.config.idleArcade.timeToOpenUpgradePopup;

    public virtual bool CanShowPopup() => true;

    /// <summary>For each physics step of the stay.</summary>
    public virtual void TryShowPopup()
    {
        if (!CanShowPopup()) ResetPopupTimer();
        else if (popupTimer > 0f)
        {
            popupTimer -= Time.PhysicsStep;
            if (popupTimer <= 0f) onPopupShouldShow?.Invoke(this);
        }
    }

    public virtual void InitUpgradableList() => m_upgradableList = [];

    public virtual void Upgrade(IUpgradable upgradable)
    {
        if (m_upgradableList.Contains(upgradable)) upgradable.Upgrade();
    }

    protected static void RaisePopupShouldHide() => onPopupShouldHide?.Invoke();

    protected void ResetPopupTimer() => popupTimer = stayTime;
}
