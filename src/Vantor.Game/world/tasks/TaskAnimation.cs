/*
 * Listens to a station's state changes and answers each through a virtual hook that a subclass can
 * override. OnStateChanged first stops what is running, then picks the hook. The base class swells
 * the model when a finished station is ready again, and plays the effects and the player's sound
 * when work is done.
 */
using static Vantor.TaskBehaviour;

namespace Vantor;

/// <summary>Shows the changes of a station's state.</summary>
public class TaskAnimation : Component
{
    internal List<StringTFM> m_taskDoneEffects = [];
    internal TaskBehaviour m_taskBehaviour = null!;
    internal Transform m_animatedTransform = null!;

    private Tween? m_tween;
    private Vector3 m_baseScale;

    protected override void OnCreate()
    {
        m_taskBehaviour.OnTaskStateChanged += OnStateChanged;
        // Every swelling gets this scale, so none depends on a scale caught in the middle of an
        // animation.
        m_baseScale = m_animatedTransform.LocalScale;
        StopAllEvents();
        AnimateReturnToTaskReadyFromDoing();
    }

    protected override void OnDestroy()
    {
        m_animatedTransform.KillTweens();
        m_tween?.Kill();
        m_taskBehaviour.OnTaskStateChanged -= OnStateChanged;
    }

    protected virtual void StopAllEvents() { }

    protected virtual void AnimateTaskReadyFromDone()
    {
        m_tween = BopAnimation.Swelling(m_animatedTransform, m_baseScale);
        BopAnimation.PlaySound(Transform.Position);
    }

    protected virtual void AnimateReturnToTaskReadyFromDoing() { }

    protected virtual void AnimateTaskProgress() { }

    protected virtual void AnimateTaskDone()
    {
        foreach (var (name, place) in m_taskDoneEffects)
        {
            // An empty name is skipped, and a null place puts the effect at this component's own
            // position.
            if (name != "") FxSpawner.PlayEffect(name, (place ?? Transform).Position, place);
        }

        if (m_taskBehaviour.activeCharacter is PlayerCharacter) SoundManager.Instance.PlaySound(SoundKeys.UI.FinishTask);
    }

    private void OnStateChanged(TaskState from, TaskState to)
    {
        StopAllEvents();
        StopAllRoutines();
        // Once Done and Doing are ruled out the new state is Ready, and the old state tells an
        // ended cooldown from cancelled work.
        if (to == TaskState.Done) AnimateTaskDone();
        else if (to == TaskState.Doing) AnimateTaskProgress();
        else if (from == TaskState.Done) AnimateTaskReadyFromDone();
        else AnimateReturnToTaskReadyFromDoing();
    }

    public readonly record struct StringTFM(string fxName, Transform? fxTransform);
}
