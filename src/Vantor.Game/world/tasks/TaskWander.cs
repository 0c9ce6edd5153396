/*
 * Ties a wandering worker to its station through the state event: Doing stops the walk and Ready
 * starts it again. Done changes nothing, so a worker who stopped for the work stays put during the
 * cooldown.
 */
using static Vantor.TaskBehaviour;

namespace Vantor;

/// <summary>A station's own worker, who stands still while it is worked.</summary>
public sealed class TaskWander : WanderAI
{
    internal TaskBehaviour m_taskBehaviour = null!;

    public void ComputeTaskState(TaskState from, TaskState to)
    {
        if (to == TaskState.Doing) StopWander();
        else if (to == TaskState.Ready) StartWander();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_taskBehaviour.OnTaskStateChanged += ComputeTaskState;
    }

    protected override void OnDestroy()
    {
        m_taskBehaviour.OnTaskStateChanged -= ComputeTaskState;
        base.OnDestroy();
    }
}
