namespace Vantor.BehaviorTree;

/// <summary>A node that tries its children in their order, or in a new random order each time.</summary>
public abstract class OrderedNode(IEnumerable<Node> children, bool isRandom) : Node(children)
{
    public sealed override NodeState Evaluate()
    {
        for (int last = Children.Count - 1; isRandom && last > 0; last--)
        {
            int other = Rng.Game.Range(0, last + 1);
            (Children[last], Children[other]) = (Children[other], Children[last]);
        }
        return state = EvaluateChildren();
    }

    protected abstract NodeState EvaluateChildren();
}
