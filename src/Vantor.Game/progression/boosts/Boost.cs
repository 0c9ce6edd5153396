namespace Vantor;

/// <summary>A pickup in the world. Once touched it waits for the pop-up, which makes it vanish.</summary>
public class Boost : Component
{
    private const float GrowSeconds = 0.2f;

    internal float m_rewardSelfInterval;
    internal float m_rewardSpawnChance = 1f;
    internal float m_spawnRadius = 1f;
    /// <summary>Seconds left; with 0 it stays until the player is too far away.</summary>
    internal float m_despawnTime;
    internal bool m_despawnWhenTooFar = true;
    internal float m_despawnDst = 20f;

    public static event Action<Boost>? onCollectAnyReward;
    public event Action<Boost>? onCollect;
    /// <summary>Raised as the pickup is destroyed.</summary>
    public event Action<Boost>? onDespawn;

    /// <summary>Seconds that its kind rests after one has spawned.</summary>
    public float rewardSelfInterval => m_rewardSelfInterval;
    public float rewardSpawnChance => m_rewardSpawnChance;
    public float spawnRadius => m_spawnRadius;
    /// <summary>Its kind's place in the spawner's list.</summary>
    public int rewardIndex { get; private set; } = -1;
    public bool collected { get; private set; }
    public float despawnTime => m_despawnTime;
    public bool alive { get; private set; } = true;
    public bool canCollect => alive && !collected;

    private float m_sqrDespawnDst => m_despawnDst * m_despawnDst;

    public virtual bool CanSpawn() => true;

    public virtual void Init(int index)
    {
        rewardIndex = index;
        OnSpawn();
    }

    public virtual void OnSpawn()
    {
        Transform.LocalScale = Vector3.Zero;
        Transform.TweenScale(1f, GrowSeconds);
    }

    public virtual void OnDespawn()
    {
        if (!alive) return;
        alive = false;
        Transform.KillTweens();
        // Also when a travel cuts the shrinking short, or the pickup would hold its place in the spawner for good.
        Transform.TweenScale(0f, GrowSeconds).OnKill(SceneObject.Destroy);
    }

    public virtual void Collect()
    {
        collected = true;
        onCollectAnyReward?.Invoke(this);
        onCollect?.Invoke(this);
    }

    protected override void OnFrame()
    {
        if (!canCollect) return;
        if (m_despawnTime > 0f)
        {
            m_despawnTime -= Time.Delta;
            if (m_despawnTime <= 0f) OnDespawn();
        }
        else if (IsLeftBehind()) OnDespawn();
    }

    protected override void OnDestroy() => onDespawn?.Invoke(this);

    private bool IsLeftBehind() => RewardSpawner.Instance.targetTransform.OrNull() is not { } target
        || (m_despawnWhenTooFar && Vector3.DistanceSquared(target.Position, Transform.Position) >= m_sqrDespawnDst);
}
