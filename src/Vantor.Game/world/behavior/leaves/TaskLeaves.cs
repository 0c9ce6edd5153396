/*
 * Behaviour-tree leaves that test a task or manage the one held under DataKeys.TargetTask.
 * SetTargetTask stores its task at the root and ClearTargetTask removes it there, while
 * CheckHasTargetTask looks the key up through GetData. The remaining checks test the task given to
 * their constructor and ignore the stored one.
 */
namespace Vantor.BehaviorTree;

public sealed class CheckHasTargetTask : CheckNode
{
    protected override bool Holds() => GetData(DataKeys.TargetTask) is not null;
}

public sealed class SetTargetTask(TaskBehaviour? task) : Node
{
    public override NodeState Evaluate()
    {
        if (!task.IsAlive()) return state = NodeState.FAILURE;
        root.SetData(DataKeys.TargetTask, task);
        return state = NodeState.SUCCESS;
    }
}

public sealed class ClearTargetTask : ActionNode
{
    protected override void Act() => root.ClearData(DataKeys.TargetTask);
}

public sealed class CheckIsDoingTask(TaskBehaviour task, Character character) : CheckNode
{
    protected override bool Holds() => task.activeCharacter == character;
}

public sealed class CheckTaskAppeared(TaskBehaviour task) : CheckNode
{
    protected override bool Holds() => task.SceneObject.IsActive && task.linkedTile is { isUnlocked: true };
}

public sealed class CheckTaskIsDone(TaskBehaviour? task) : CheckNode
{
    /// <summary>
    /// A task that is absent or no longer alive fails the check instead of counting as done.
    /// </summary>
    protected override bool Holds() => task.IsAlive() && !task.IsAvailableOrDoing;
}

public sealed class CheckTaskIsReady(TaskBehaviour task) : CheckNode
{
    protected override bool Holds() => task.TaskStatus == TaskBehaviour.TaskState.Ready;
}
