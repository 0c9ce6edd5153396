/*
 * Spawns pickups around a target and tracks which kinds may come next, a kind being its index in
 * m_rewards. After the first wait, OnFrame refreshes the kinds, tests the general conditions,
 * draws a kind, looks for a place and spawns the pickup. The set of unavailable kinds and the
 * total weight have to change together, so both go through SetRewardUnavailable and
 * SetRewardAvailable. A destroyed pickup reports back through onDespawn, which frees its kind.
 */
namespace Vantor;

/// <summary>Now and then puts a pickup near the player. Times are on the scaled game clock.</summary>
public sealed partial class RewardSpawner : Singleton<RewardSpawner>
{
    private const int None = -1;

    internal Prototype<Boost>[] m_rewards = [];
    internal bool m_canSpawnFromStart = true;
    internal float m_timeBeforeFirstReward = 60f;
    internal float m_globalRewardSpawnInterval = 60f;
    internal int m_maxAmountOfSpawnedRewards;

    private readonly List<Boost> m_currentlySpawnedReward = [];
    /// <summary>
    /// Kinds with a pickup in the world; the refresh does not make them available, even once they
    /// have rested.
    /// </summary>
    private readonly HashSet<int> m_spawnedRewardIndexes = [];
    private readonly HashSet<int> m_unavailableRewards = [];
    /// <summary>When each kind last became unavailable.</summary>
    private double[] m_rewardSpawnTimestamp = [];
    /// <summary>
    /// The summed weights of the available kinds, and so the upper end of the draw.
    /// </summary>
    private float m_totalSpawnChance;
    /// <summary>
    /// Negative infinity makes the first interval test pass.
    /// </summary>
    private double m_lastSpawnTimestamp = double.NegativeInfinity;

    public static event Action<Boost>? onRewardSpawn;

    public static bool canSpawn { get; set; }

    public void DespawnAllRewards()
    {
        // This starts the shrinking; a pickup leaves the list once it is destroyed, through
        // OnRewardDespawn.
        foreach (var reward in m_currentlySpawnedReward) reward.OnDespawn();
    }

    public void SetRewardUnavailable(int index)
    {
        // Add returns false for a kind that is already out, so its weight is not subtracted twice
        // and its rest does not start over.
        if (index < 0 || index >= m_rewards.Length || !m_unavailableRewards.Add(index)) return;
        m_totalSpawnChance -= m_rewards[index].sample.rewardSpawnChance;
        m_rewardSpawnTimestamp[index] = Time.Now;
    }

    public void SetRewardAvailable(int index)
    {
        if (m_unavailableRewards.Remove(index)) m_totalSpawnChance += m_rewards[index].sample.rewardSpawnChance;
    }

    public bool CanSpawnReward() => ApplicationManager.isInitialized
        && ApplicationManager.config.game.spawnBoosts
        && ApplicationManager.datas.ObjectiveIndex > ApplicationManager.config.ads.minPlayerObjectiveIndexForInterstitial
        && canSpawn
        && Time.Now - m_lastSpawnTimestamp >= m_globalRewardSpawnInterval
        && m_unavailableRewards.Count < m_rewards.Length
        && m_currentlySpawnedReward.Count < m_maxAmountOfSpawnedRewards;

    /// <returns>An available kind, drawn by weight, or -1.</returns>
    public int TrySelectReward()
    {
        if (m_totalSpawnChance == 0f) return None;
        float draw = Rng.Game.Range(0f, m_totalSpawnChance), sum = 0f;
        // With weights 1, 2 and 1, a draw of 2.5 passes the first sum, 1, and stops at the second,
        // 3, which gives index 1.
        for (int i = 0; i < m_rewards.Length; i++)
        {
            if (m_unavailableRewards.Contains(i)) continue;
            sum += m_rewards[i].sample.rewardSpawnChance;
            if (draw < sum) return i;
        }
        return None;
    }

    public Boost SpawnReward(int index, Vector3 pos)
    {
        m_lastSpawnTimestamp = Time.Now;
        // The rest is counted from the spawn, not from the despawn.
        SetRewardUnavailable(index);
        var reward = m_rewards[index].Place(null, pos);
        // Init stores the index that OnRewardDespawn later needs to free the kind.
        reward.Init(index);
        reward.onDespawn += OnRewardDespawn;
        m_currentlySpawnedReward.Add(reward);
        m_spawnedRewardIndexes.Add(index);
        onRewardSpawn?.Invoke(reward);
        return reward;
    }

    public void UpdateUnavalaibleRewards()
    {
        for (int i = 0; i < m_rewards.Length; i++)
        {
            // Setting a kind aside also starts its rest, so it comes back only when CanSpawn
            // allows it and the rest is over.
            if (!m_rewards[i].sample.CanSpawn()) SetRewardUnavailable(i);
            else if (!m_spawnedRewardIndexes.Contains(i) && HasRested(i)) SetRewardAvailable(i);
        }
    }

    public void OnRewardDespawn(Boost reward)
    {
        reward.onDespawn -= OnRewardDespawn;
        m_currentlySpawnedReward.Remove(reward);
        m_spawnedRewardIndexes.Remove(reward.rewardIndex);
        // A kind that has not rested yet stays out until a later refresh finds that it has.
        if (HasRested(reward.rewardIndex)) SetRewardAvailable(reward.rewardIndex);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_totalSpawnChance = m_rewards.Sum(reward => reward.sample.rewardSpawnChance);
        m_rewardSpawnTimestamp = [.. m_rewards.Select(_ => double.NegativeInfinity)];
    }

    protected override void OnStart()
    {
        if (m_canSpawnFromStart) canSpawn = true;
        // The kinds look at the save, which is not ready while the consent form waits.
        if (GameDatas.isInitialized) UpdateUnavalaibleRewards();
    }

    protected override void OnFrame()
    {
        if (Time.Now < m_timeBeforeFirstReward || !GameDatas.isInitialized) return;
        UpdateUnavalaibleRewards();
        if (!CanSpawnReward()) return;
        int index = TrySelectReward();
        if (index == None) return;
        var position = TryGetSpawnPosition(index);
        // Without a free place nothing has been marked as spawned, so the next frame simply tries
        // again.
        if (float.IsFinite(position.X)) SpawnReward(index, position);
    }

    private bool HasRested(int index) => Time.Now - m_rewardSpawnTimestamp[index] > m_rewards[index].sample.rewardSelfInterval;
}
