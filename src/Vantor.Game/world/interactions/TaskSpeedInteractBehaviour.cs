/*
 * Hands the first trigger to the base class and swallows repeats until an exit has been handled,
 * which arms it again. An exit without a trigger before it is swallowed too.
 */
namespace Vantor;

/// <summary>The character who offers faster tasks, once for each visit.</summary>
public sealed class TaskSpeedInteractBehaviour : AInteractBehaviour
{
    private bool m_triggered;

    protected override void Init() => m_interactEvent = new TaskSpeedInteractEvent(sprite, outline);

    protected override void OnInteractTriggered()
    {
        if (m_triggered) return;
        m_triggered = true;
        base.OnInteractTriggered();
    }

    protected override void OnInteractExitTrigger()
    {
        if (!m_triggered) return;
        base.OnInteractExitTrigger();
        m_triggered = false;
    }
}
