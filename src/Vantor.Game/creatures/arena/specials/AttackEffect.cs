namespace Vantor;

/// <summary>One thing that a special attack does. It falls on the other side unless its self flag is set.</summary>
[ContentKinds("AE")]
public abstract class AttackEffect
{
    /// <summary>What is wrong with its content, if anything.</summary>
    internal virtual string? fault => null;

    protected static ArenaManager arena => ArenaManager.Instance;

    public virtual void ApplyEffect(bool fromAlly) { }

    protected static bool TargetsAlly(bool fromAlly, bool onSelf) => fromAlly == onSelf;
}
