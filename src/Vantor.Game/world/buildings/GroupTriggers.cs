/*
 * Keeps the set of touched triggers and raises onTriggerEnter when it stops being empty and
 * onTriggerExit when it empties again. CharacterGroupTriggers overrides both handlers to count
 * characters and reuses only the raising methods.
 */
namespace Vantor;

/// <summary>Several triggers as one: entered with the first of them, left with the last.</summary>
public class GroupTriggers : Component
{
    private readonly HashSet<GroupTrigger> m_groupTriggers = [];

    public event Action? onTriggerEnter;
    public event Action? onTriggerExit;

    public virtual void OnGroupTriggerEnter(GroupTrigger trigger, Collider other)
    {
        // Tested before the add, since afterwards the set is never empty.
        if (m_groupTriggers.Count == 0) RaiseEnter();
        m_groupTriggers.Add(trigger);
    }

    public virtual void OnGroupTriggerExit(GroupTrigger trigger, Collider other)
    {
        if (m_groupTriggers.Remove(trigger) && m_groupTriggers.Count == 0) RaiseExit();
    }

    protected void RaiseEnter() => onTriggerEnter?.Invoke();

    protected void RaiseExit() => onTriggerExit?.Invoke();
}
