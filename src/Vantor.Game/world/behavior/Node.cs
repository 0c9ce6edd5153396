namespace Vantor.BehaviorTree;

public enum NodeState
{
    RUNNING,
    SUCCESS,
    FAILURE,
}

/// <summary>A node of a behaviour tree. Its data is seen by all nodes below it, unless they hold the same key.</summary>
public abstract class Node
{
    private readonly Dictionary<string, object?> m_dataContext = [];
    private readonly List<Node> m_children = [];
    private Node? m_root;

    protected Node(params IEnumerable<Node> children) => SetChildren(children);

    /// <summary>Found at first use; it does not follow a later move to another tree.</summary>
    public Node root => m_root ??= Topmost();

    public Node? Parent { get; private set; }
    public List<Node> Children => m_children;
    public bool HasChildren => m_children.Count > 0;

    /// <summary>The result of the last evaluation.</summary>
    public NodeState state { get; protected set; }

    public virtual bool IsFlowNode => false;

    public virtual NodeState Evaluate() => NodeState.FAILURE;

    public void Attach(Node child)
    {
        m_children.Add(child);
        child.Parent = this;
    }

    public void Detach(Node child)
    {
        if (m_children.Remove(child)) child.Parent = null;
    }

    public void SetChildren(IEnumerable<Node> children)
    {
        foreach (var child in children) Attach(child);
    }

    public void SetData(string key, object? value) => m_dataContext[key] = value;

    /// <summary>The node's own value, even an empty one; else the nearest ancestor's that is not empty.</summary>
    public object? GetData(string key)
    {
        if (m_dataContext.TryGetValue(key, out object? value)) return value;
        for (var node = Parent; node is not null && value is null; node = node.Parent)
        {
            node.m_dataContext.TryGetValue(key, out value);
        }
        return value;
    }

    /// <summary>Removes the key from the nearest node that has it, from this one up.</summary>
    public bool ClearData(string key) => m_dataContext.Remove(key) || Parent?.ClearData(key) == true;

    private Node Topmost() => Parent?.Topmost() ?? this;
}
