namespace Vantor.BehaviorTree;

/// <summary>Fails with the first child that fails. A running child does not hold up the ones after it.</summary>
public sealed class Sequence(IEnumerable<Node> children, bool isRandom = false) : OrderedNode(children, isRandom)
{
    public Sequence(bool isRandom = false) : this([], isRandom) { }

    protected override NodeState EvaluateChildren()
    {
        bool anyRuns = false;
        foreach (var child in Children)
        {
            var result = child.Evaluate();
            if (result == NodeState.FAILURE) return result;
            anyRuns |= result == NodeState.RUNNING;
        }
        return anyRuns ? NodeState.RUNNING : NodeState.SUCCESS;
    }
}
