namespace Vantor.BehaviorTree;

/// <summary>Evaluates every child. Runs while any runs, and fails only when all fail.</summary>
public sealed class Parallel(params IEnumerable<Node> children) : Node(children)
{
    public override NodeState Evaluate()
    {
        var result = NodeState.FAILURE;
        foreach (var child in Children)
        {
            var outcome = child.Evaluate();
            if (outcome != NodeState.FAILURE && result != NodeState.RUNNING) result = outcome;
        }
        return state = result;
    }
}

/// <summary>Evaluates children until one succeeds, and fails only when all fail.</summary>
public sealed class ParallelOneSuccess(params IEnumerable<Node> children) : Node(children)
{
    public override NodeState Evaluate()
    {
        var result = NodeState.FAILURE;
        for (int i = 0; i < Children.Count && result != NodeState.SUCCESS; i++)
        {
            if (Children[i].Evaluate() is not NodeState.FAILURE and var outcome) result = outcome;
        }
        return state = result;
    }
}
