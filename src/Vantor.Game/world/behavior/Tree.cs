namespace Vantor.BehaviorTree;

/// <summary>Evaluates a tree of nodes in every frame, once <see cref="StartTree"/> has built it.</summary>
public abstract class Tree : Component
{
    public Node? root { get; private set; }

    public void StartTree() => root ??= SetupTree();

    public int GetState() => root?.GetData(DataKeys.State) as int? ?? 0;

    public float GetStateTimestamp() => root?.GetData(DataKeys.StateTimestamp) as float? ?? (float)Time.Now;

    protected override void OnFrame() => root?.Evaluate();

    protected abstract Node SetupTree();
}
