/*
 * Steers a navigation agent towards a point or a live Transform stored under
 * DataKeys.DestinationPoint. Each evaluation either sets a new agent destination, reports RUNNING
 * on the way, or clears the key and succeeds. A missing key, a destroyed target or an empty path
 * fails.
 */
namespace Vantor.BehaviorTree;

/// <summary>Walks a character to the destination in the tree's data, and clears that on arrival.</summary>
public sealed class TaskMoveToDestination(AICharacterMovement movement, float stoppingDistance) : Node
{
    private const float Tolerance = 0.01f;

    public override NodeState Evaluate() => state = GetData(DataKeys.DestinationPoint) switch
    {
        Vector3 point => MoveTo(point),
        Transform { IsDestroyed: false } target => MoveTo(target.Position),
        _ => NodeState.FAILURE,
    };

    /// <summary>
    /// Height is ignored. With a distance of 0.5, a gap of 0.505 still passes.
    /// </summary>
    private static bool AreWithin(Vector3 a, Vector3 b, float distance) => Vector2.Distance(a.XZ, b.XZ) <= distance + Tolerance;

    private NodeState MoveTo(Vector3 point)
    {
        var agent = movement.navMeshAgent;
        agent.StoppingDistance = stoppingDistance;
        // A path is sought only when the point lies beyond stopping distance from the agent's
        // current destination.
        if (!AreWithin(agent.Destination, point, stoppingDistance))
        {
            if (Navigation.FindPath(agent.Transform.Position, point) is not [.., var end]) return NodeState.FAILURE;
            bool isPartial = !AreWithin(end, point, 0f);
            if (isPartial && !AreWithin(end, agent.Destination, stoppingDistance)) return NodeState.FAILURE;
            agent.Destination = end;
            return NodeState.RUNNING;
        }
        if (!AreWithin(movement.Transform.Position, agent.Destination, stoppingDistance)) return NodeState.RUNNING;
        ClearData(DataKeys.DestinationPoint);
        return NodeState.SUCCESS;
    }
}
