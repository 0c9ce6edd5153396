namespace Vantor;

public sealed partial class TavvikOwner
{
    // Between owners. The gap keeps a fight from flickering at the edge.
    private const float FightDistance = 5.5f;
    private const float LeaveDistance = 6f;

    /// <summary>Raised again for every creature that joins a running fight.</summary>
    public event Action? onFightStarted;

    public event Action? onFightEnded;

    /// <summary>In the order noticed. A beaten owner stays here until the two are apart.</summary>
    public List<TavvikOwner> enemyTavvikOwnerNearby { get; } = [];

    public List<Tavvik> enemyTavvikNearby { get; } = [];
    public bool isInFight { get; private set; }
    public TavvikOwner? targetOwner => enemyTavvikOwnerNearby is [var first, ..] ? first : null;

    public void StartFight()
    {
        isInFight = true;
        onFightStarted?.Invoke();
        Order(Tavvik.State.ChaseTarget);
    }

    public void StopFight()
    {
        isInFight = false;
        onFightEnded?.Invoke();
        Order(Tavvik.State.FollowOwner);
    }

    public void StartFightWithOwner(TavvikOwner enemy)
    {
        if (!enemyTavvikOwnerNearby.Contains(enemy))
        {
            enemyTavvikOwnerNearby.Add(enemy);
            enemyTavvikNearby.AddRange(enemy.tavvikGroup.linkedTavviks);
            Wake();
        }

        if (enemyTavvikNearby.Count > 0) StartFight();
    }

    public void OnNearbyOwnerAddTavvik(Tavvik enemy)
    {
        // Two owners part one after the other within a frame. A newcomer in between would never be dropped again.
        if (!enemyTavvikOwnerNearby.Contains(enemy.owner)) return;
        if (!enemyTavvikNearby.Contains(enemy)) enemyTavvikNearby.Add(enemy);
        StartFight();
    }

    public void RemoveEnemyTavvikNearby(Tavvik enemy)
    {
        enemyTavvikNearby.Remove(enemy);

        // One that was swapped out of its team must not keep the fight going.
        ForgetDestroyedEnemies();
        if (enemyTavvikNearby.Count == 0) StopFight();
    }

    internal void ForgetDestroyedEnemies() => enemyTavvikNearby.RemoveAll(static enemy => enemy.IsDestroyed);

    /// <summary>For a team that has fallen: its enemies are still near, but its fight is over.</summary>
    internal void AnnounceFightEnded() => onFightEnded?.Invoke();

    // Most camps have nobody near, and rest until somebody comes.
    protected override void OnFrame()
    {
        if (enemyTavvikOwnerNearby.Count == 0) Rest();
        for (int i = 0; i < enemyTavvikOwnerNearby.Count; i++)
        {
            var enemy = enemyTavvikOwnerNearby[i];
            if (IsWithin(LeaveDistance, enemy)) continue;
            foreach (var member in enemy.tavvikGroup.linkedTavviks) RemoveEnemyTavvikNearby(member);
            enemyTavvikOwnerNearby.RemoveAt(i--);
        }
    }

    private bool IsWithin(float distance, TavvikOwner other) =>
        Vector3.DistanceSquared(position, other.position) <= distance * distance;

    private void Order(Tavvik.State state)
    {
        if (!tavvikGroup.IsAlive()) return;
        foreach (var member in tavvikGroup.linkedTavviks) member.CurrentState = state;
    }

    private void OnTavvikEnterTrigger(Tavvik tavvik)
    {
        if (!tavvik.IsInit || !tavvikGroup.IsAlive()) return;
        var enemy = tavvik.owner;
        if (enemy.teamId == teamId || !IsWithin(FightDistance, enemy)) return;
        StartFightWithOwner(enemy);
        enemy.StartFightWithOwner(this);
    }

    private void OnOtherTavvikDeath(Tavvik dead, bool isEnemy)
    {
        if (enemyTavvikNearby.Count > 0 && dead.owner.teamId != teamId) RemoveEnemyTavvikNearby(dead);
    }

    private void OnLevelRemoved()
    {
        enemyTavvikOwnerNearby.Clear();
        enemyTavvikNearby.Clear();
        StopFight();
    }
}
