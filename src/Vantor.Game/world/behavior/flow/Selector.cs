namespace Vantor.BehaviorTree;

/// <summary>Gives the result of the first child that does not fail.</summary>
public sealed class Selector(IEnumerable<Node> children, bool isRandom = false) : OrderedNode(children, isRandom)
{
    public Selector(bool isRandom = false) : this([], isRandom) { }

    protected override NodeState EvaluateChildren()
    {
        foreach (var child in Children)
        {
            if (child.Evaluate() is not NodeState.FAILURE and var result) return result;
        }
        return NodeState.FAILURE;
    }
}
