namespace Vantor;

/// <summary>An offer that lies in the world until the player walks into it.</summary>
public abstract class AWorldAdBehaviour : Component
{
    public float spawnRadiusNeeded = 1f;
    /// <summary>No character may be this near when it appears.</summary>
    public float minDistanceFromPlayer = 3f;

    internal float m_spawnChance = 1f;
    internal PlayerTrigger m_adPlayerTrigger = null!;

    public static event Action<IAdEvent>? onAdEventTriggered;

    public float spawnChance => m_spawnChance;

    protected IAdEvent m_adEvent { get; set; } = null!;

    public virtual bool CanSpawn() => true;

    protected override void OnCreate()
    {
        if (GameDatas.isInitialized) Init();
        else GameDatas.onDatasInitialized += Init;
        m_adPlayerTrigger.onTriggerEnter += OnAdTriggered;
    }

    protected override void OnDestroy()
    {
        GameDatas.onDatasInitialized -= Init;
        m_adPlayerTrigger.onTriggerEnter -= OnAdTriggered;
    }

    /// <summary>Sets <see cref="m_adEvent"/>, once the save is ready.</summary>
    protected abstract void Init();

    protected virtual void OnAdTriggered() => onAdEventTriggered?.Invoke(m_adEvent);
}
