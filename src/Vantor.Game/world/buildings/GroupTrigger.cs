namespace Vantor;

/// <summary>One of the trigger colliders that make up a group's volume.</summary>
public sealed class GroupTrigger : Component
{
    internal GroupTriggers m_groupTriggers = null!;

    protected override void OnTriggerEnter(Collider other) => m_groupTriggers.OnGroupTriggerEnter(this, other);

    protected override void OnTriggerExit(Collider other) => m_groupTriggers.OnGroupTriggerExit(this, other);
}
