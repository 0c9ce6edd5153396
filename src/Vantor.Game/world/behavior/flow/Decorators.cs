namespace Vantor.BehaviorTree;

/// <summary>A node that works on its first child, and fails without one.</summary>
public abstract class Decorator(IEnumerable<Node> children) : Node(children)
{
    public sealed override NodeState Evaluate() => HasChildren ? state = Decorate(Children[0]) : NodeState.FAILURE;

    protected abstract NodeState Decorate(Node child);
}

public sealed class Inverter(params IEnumerable<Node> children) : Decorator(children)
{
    protected override NodeState Decorate(Node child) => child.Evaluate() switch
    {
        NodeState.SUCCESS => NodeState.FAILURE,
        NodeState.FAILURE => NodeState.SUCCESS,
        _ => NodeState.RUNNING,
    };
}

/// <summary>Counts a running child as failed.</summary>
public sealed class SuccessOnly(params IEnumerable<Node> children) : Decorator(children)
{
    protected override NodeState Decorate(Node child) =>
        child.Evaluate() == NodeState.SUCCESS ? NodeState.SUCCESS : NodeState.FAILURE;
}

/// <summary>
/// Runs for a delay of scaled time, then evaluates its child once, succeeds whatever that gave, and starts over.
/// </summary>
public sealed class Timer(float delay, IEnumerable<Node> children, Timer.TickEnded? onTickEnded = null) : Decorator(children)
{
    private float m_elapsed;

    public Timer(float delay, TickEnded? onTickEnded = null) : this(delay, [], onTickEnded) { }

    public delegate void TickEnded();

    protected override NodeState Decorate(Node child)
    {
        if (m_elapsed < delay)
        {
            m_elapsed += Time.Delta;
            return NodeState.RUNNING;
        }
        m_elapsed = 0f;
        child.Evaluate();
        onTickEnded?.Invoke();
        return NodeState.SUCCESS;
    }
}
