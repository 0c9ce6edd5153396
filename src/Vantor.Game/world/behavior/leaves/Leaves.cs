namespace Vantor.BehaviorTree;

/// <summary>A leaf that succeeds while something is true.</summary>
public abstract class CheckNode : Node
{
    public sealed override NodeState Evaluate() => state = Holds() ? NodeState.SUCCESS : NodeState.FAILURE;

    protected abstract bool Holds();
}

/// <summary>A leaf that does something at once and always succeeds.</summary>
public abstract class ActionNode : Node
{
    public sealed override NodeState Evaluate()
    {
        Act();
        return state = NodeState.SUCCESS;
    }

    protected abstract void Act();
}
