namespace Vantor;

public sealed partial class Tavvik
{
    // Added to the squared range, so that a target at the very edge does not flip the state every frame.
    private const float RangeSlack = 0.5f;

    // A chaser brakes for this share of its range, or two that run at each other would end up nose in nose.
    private const float ChaseStop = 0.95f;
    private const float SlotStop = 0.15f;

    private const float TurnSharpness = 18f;

    /// <summary>How many creatures target this one.</summary>
    public int targeterCount;

    /// <summary>Seconds to the next attack. It carries over from fight to fight.</summary>
    public float currentAttackCooldown;

    private readonly float m_attackRange = 2f;
    private float m_attackSpeedBoostTimer;
    private Tavvik? m_targetTavvik;

    public Tavvik? targetTavvik => m_targetTavvik;

    private bool hasTarget => m_targetTavvik.IsAlive() && m_targetTavvik.CurrentState != State.Dead;
    private bool isFullyTargeted => targeterCount >= settings.maxTargeterCount;

    /// <summary>Keeps the target, or takes the nearest enemy with room for an attacker. Without one it goes home.</summary>
    private Tavvik? FindTarget()
    {
        if (hasTarget) return m_targetTavvik;
        m_targetTavvik = targetOwner is null ? null : NearestOpenEnemy();
        if (m_targetTavvik is null) CurrentState = State.FollowOwner;
        else m_targetTavvik.targeterCount++;
        return m_targetTavvik;
    }

    private Tavvik? NearestOpenEnemy()
    {
        owner.ForgetDestroyedEnemies();
        var enemies = owner.enemyTavvikNearby;
        bool allFull = enemies.TrueForAll(static enemy => enemy.isFullyTargeted);
        (Tavvik? nearest, float least) = (null, float.PositiveInfinity);
        for (int i = enemies.Count - 1; i >= 0; i--)
        {
            float distance = SquaredDistanceTo(enemies[i]);
            if (distance < least && (allFull || !enemies[i].isFullyTargeted)) (nearest, least) = (enemies[i], distance);
        }

        return nearest;
    }

    private void ReleaseTarget()
    {
        if (m_targetTavvik.IsAlive()) m_targetTavvik.targeterCount--;
        m_targetTavvik = null;
    }

    private float SquaredDistanceTo(Tavvik other) => Vector3.DistanceSquared(Transform.Position, other.Transform.Position);

    private void CheckAttackRange(Tavvik target)
    {
        var (distance, range) = (SquaredDistanceTo(target), m_attackRange * m_attackRange);
        if (CurrentState == State.Attack && distance > range + RangeSlack) CurrentState = State.ChaseTarget;
        else if (CurrentState == State.ChaseTarget && distance <= range) CurrentState = State.Attack;
    }

    private void Face(Tavvik target)
    {
        var way = (target.Transform.Position - Transform.Position).WithY(0f);
        if (way.IsNearZero) return;
        float share = Maths.Clamp01(TurnSharpness * Time.Delta);
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Quaternion.Looking(way), share);
    }

    private void AttackCooldown()
    {
        currentAttackCooldown -= Time.Delta * (m_attackSpeedBoostTimer > 0f ? settings.attackSpeedBoostValue : 1f);
        if (currentAttackCooldown >= 0f) return;
        currentAttackCooldown = settings.attackCooldown;
        m_tavvikVisual.LaunchAttack();
    }

    private void OnAttackLanded()
    {
        if (hasTarget && CurrentState != State.Dead) m_targetTavvik!.TakeDamage(tavvikStatistics.attack);
    }

    private void OnAttackInputed()
    {
        m_attackSpeedBoostTimer = settings.attackSpeedBoostTimer;
        m_tavvikVisual.animator?.Speed = settings.attackSpeedBoostValue;
    }

    private void RunAttackSpeedBoost()
    {
        if (m_attackSpeedBoostTimer <= 0f) return;
        m_attackSpeedBoostTimer -= Time.Delta;
        if (m_attackSpeedBoostTimer <= 0f) m_tavvikVisual.animator?.Speed = 1f;
    }

    private void OnOtherTavvikDeath(Tavvik dead, bool isEnemy)
    {
        if (dead != m_targetTavvik) return;
        m_targetTavvik = null;
        ChaseOrFollow();
    }
}
