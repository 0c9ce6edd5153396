/*
 * Moves a worker between random points and feeds the walking speed to the animator. Init runs once
 * the game data is there and waits for the next walk grid update, which calls StartWander. That
 * starts WanderCR, the loop that picks destinations until StopWander ends it. Both methods switch
 * canWander and the agent together.
 */
namespace Vantor;

/// <summary>A worker who strolls from one random spot to the next, once there is a walk grid to stand on.</summary>
public class WanderAI : Component
{
    public const string SpeedParameter = "Speed";

    public float wanderDistance;

    internal NavAgent m_navMeshAgent = null!;
    internal Animator m_animator = null!;
    internal float m_speed;

    /// <summary>The least and the most seconds from setting out to setting out again.</summary>
    internal Vector2 m_rangeWaitTime = new(5f, 13f);

    private Routine? currentWanderRoutine;
    private Vector3 m_lastPosition;
    private bool isInit;

    public bool canWander { get; private set; }

    /// <summary>The origin itself when there is nowhere to stand nearby.</summary>
    public static Vector3 GetNextRandomLocation(Vector3 origin, float distance) =>
        Navigation.TryNearestPoint(origin + Rng.Decor.InsideUnitSphere * distance, distance, out var point) ? point : origin;

    public void Init()
    {
        // isInit tells that the listener is attached, so a second Init before the grid update does
        // not attach it twice.
        if (!isInit) Tilemap.onNavMeshUpdated += StartWander;
        (canWander, isInit) = (true, true);
        m_navMeshAgent.Speed = m_speed;
        m_lastPosition = Transform.Position;
    }

    public void StartWander()
    {
        // Only the first update after Init starts the walk. Removing the listener does nothing
        // when StartWander was called directly.
        Tilemap.onNavMeshUpdated -= StartWander;
        isInit = false;
        m_navMeshAgent.Enabled = canWander = true;
        // Stops the earlier loop, or two of them would set destinations for the same agent.
        currentWanderRoutine?.Stop();
        currentWanderRoutine = StartRoutine(WanderCR());
    }

    public void StopWander()
    {
        m_navMeshAgent.Enabled = canWander = false;
        currentWanderRoutine?.Stop();
        currentWanderRoutine = null;
    }

    protected override void OnCreate()
    {
        if (GameDatas.isInitialized) Init();
        else GameDatas.onDatasInitialized += Init;
    }

    protected override void OnFrame()
    {
        // A frame without elapsed time would make the speed below a division by zero.
        if (!canWander || Time.Delta == 0f) return;
        float speed = Vector3.Distance(Transform.Position, m_lastPosition) / Time.Delta;
        m_lastPosition = Transform.Position;
        // Relative to full speed: 0.02 units in 0.02 seconds is a speed of 1, which gives 0.5 when
        // m_speed is 2.
        m_animator.SetFloat(SpeedParameter, speed / m_speed);
    }

    protected override void OnDestroy()
    {
        // These events are static and would go on calling a destroyed worker.
        Tilemap.onNavMeshUpdated -= StartWander;
        GameDatas.onDatasInitialized -= Init;
        StopWander();
    }

    private IEnumerator WanderCR()
    {
        while (canWander)
        {
            var destination = GetNextRandomLocation(Transform.Position, wanderDistance);
            yield return null;
            m_navMeshAgent.Destination = destination;
            yield return Wait.Seconds(Rng.Decor.Range(m_rangeWaitTime.X, m_rangeWaitTime.Y));
        }
    }
}
