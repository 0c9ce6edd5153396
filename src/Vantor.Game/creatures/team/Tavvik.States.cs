/*
 * Drives a creature through following, chasing, attacking and dying. Setting CurrentState does the
 * work of entry once, in EnterState, while OnFrame calls RunState for the work of each frame. Both
 * may change the state again through FindTarget, which falls back to FollowOwner when there is no
 * enemy to take.
 */
namespace Vantor;

public sealed partial class Tavvik
{
    private State m_currentState;
    private Vector3 m_lastDestination = new(float.PositiveInfinity);
    private Routine? m_startMoveCoroutine;

    public enum State
    {
        None,
        FollowOwner,
        ChaseTarget,
        Attack,
        Dead,
    }

    /// <summary>Entering a state may set another. Nothing leaves <see cref="State.Dead"/>.</summary>
    public State CurrentState
    {
        get => m_currentState;
        set
        {
            if (m_currentState == value || m_currentState == State.Dead) return;
            LeaveHome();
            if (m_currentState == State.FollowOwner) ShowHealthBar(true);
            // Stored before EnterState, which may set the next state from within.
            m_currentState = value;
            EnterState();
        }
    }

    public void ChaseOrFollow() => CurrentState = owner.enemyTavvikNearby.Count > 0 ? State.ChaseTarget : State.FollowOwner;

    private void EnterState()
    {
        // A chaser stops at 2 × 0.95 = 1.9, just inside its range of 2, so CheckAttackRange can
        // turn the chase into an attack.
        m_navMeshAgent.StoppingDistance = m_currentState == State.ChaseTarget ? m_attackRange * ChaseStop : SlotStop;
        switch (m_currentState)
        {
            case State.FollowOwner:
                ReleaseTarget();
                StartMoving();
                // Exact equality works because the Health setter cuts values down to the maximum.
                // A hurt creature keeps its bar.
                if (m_health == tavvikStatistics.maxHealth) ShowHealthBar(false);
                break;
            case State.ChaseTarget:
                FindTarget();
                StartMoving();
                break;
            case State.Attack: StopMoving(); break;
            case State.Dead: Die(); break;
        }
    }

    private void RunState()
    {
        switch (m_currentState)
        {
            case State.FollowOwner:
                SetDestination(targetTransform.Position);
                break;
            // When FindTarget returns null it has already set FollowOwner, and neither guarded
            // case runs in this frame.
            case State.ChaseTarget when FindTarget() is { } target:
                SetDestination(target.Transform.Position);
                CheckAttackRange(target);
                break;
            case State.Attack when FindTarget() is { } target:
                Face(target);
                AttackCooldown();
                CheckAttackRange(target);
                break;
        }
    }

    private void SetDestination(Vector3 position)
    {
        // The infinite starting value lets the first destination through.
        if ((position - m_lastDestination).IsNearZero) return;
        m_lastDestination = position;
        if (m_navMeshAgent.IsOnGrid) m_navMeshAgent.Destination = position;
        else Transform.Position = position;
    }

    private void StartMoving()
    {
        // Off the grid, a single routine waits to start the walker, however often this is called.
        if (m_navMeshAgent.IsOnGrid) m_navMeshAgent.IsStopped = false;
        else if (IsRunning) m_startMoveCoroutine ??= StartRoutine(StartMovingOnceOnGrid());
    }

    private IEnumerator StartMovingOnceOnGrid()
    {
        while (!m_navMeshAgent.IsOnGrid) yield return null;
        m_navMeshAgent.IsStopped = false;
        m_startMoveCoroutine = null;
    }

    private void StopMoving()
    {
        m_navMeshAgent.IsStopped = true;
        // A routine still waiting would undo the stop once the walker reached the grid.
        m_startMoveCoroutine?.Stop();
        m_startMoveCoroutine = null;
    }
}
