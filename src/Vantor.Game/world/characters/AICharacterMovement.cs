/*
 * Configures the navigation agent at start, with its top speed taken from the game's
 * configuration.
 */
namespace Vantor;

/// <summary>The movement of a character that a navigation agent drives.</summary>
public class AICharacterMovement : CharacterMovement
{
    internal float m_smoothSpeed = 0.125f;
    internal NavAgent m_navMeshAgent = null!;
    internal float m_stopDistance = 0.1f;

    public NavAgent navMeshAgent => m_navMeshAgent;

    public virtual void SetupAIMovement()
    {
        m_navMeshAgent.Speed = ApplicationManager.config.idleArcade.maxAiSpeed;
        // Must not be zero: 0.125 gives an acceleration of 8, and a smaller value a higher one.
        m_navMeshAgent.Acceleration = 1f / m_smoothSpeed;
    }

    protected override void OnStart()
    {
        base.OnStart();
        // A starting value, which TaskMoveToDestination overwrites whenever it moves the agent.
        m_navMeshAgent.StoppingDistance = m_stopDistance;
        SetupAIMovement();
    }
}
