/*
 * Leaves that deal with an agent's destination, kept at the tree's root where the nodes below can
 * look it up. The setters store a point or a transform there, the check asks only whether
 * something is stored, and the clearing leaf removes it.
 */
namespace Vantor.BehaviorTree;

public sealed class CheckHasDestination : CheckNode
{
    protected override bool Holds() => GetData(DataKeys.DestinationPoint) is not null;
}

/// <summary>A transform is followed as it moves.</summary>
public sealed class SetDestination : ActionNode
{
    private readonly Transform? m_target;
    private readonly object m_point = Vector3.Zero;

    public SetDestination(Transform target) => m_target = target;

    public SetDestination(Vector3 point) => m_point = point;

    /// <summary>
    /// Stores the transform itself, not its position, so a reader gets its current place; after the
    /// point constructor the target is null and the point is stored.
    /// </summary>
    protected override void Act() => root.SetData(DataKeys.DestinationPoint, m_target.OrNull() ?? m_point);
}

public sealed class SetRandomDestinationInRadius(Transform target, float radius) : ActionNode
{
    private const float ArrivalTolerance = 0.01f;

    /// <summary>False for an agent that has only come as near as it can to a place out of reach.</summary>
    public static bool DestinationReached(NavAgent agent) => agent.RemainingDistance == 0f
        && Vector2.Distance(agent.Transform.Position.XZ, agent.Destination.XZ) <= agent.StoppingDistance + ArrivalTolerance;

    /// <summary>
    /// Adds the offset to the target's position at this moment, so the stored point stays put when
    /// the target moves on.
    /// </summary>
    protected override void Act() =>
        root.SetData(DataKeys.DestinationPoint, target.Position + (Rng.Game.InsideUnitCircle * radius).OnGround());
}

public sealed class ClearDestination : ActionNode
{
    protected override void Act() => root.ClearData(DataKeys.DestinationPoint);
}

public sealed class SetAgentMaxSpeed(NavAgent agent, float maxSpeed) : ActionNode
{
    protected override void Act() => agent.Speed = maxSpeed;
}
