namespace Vantor;

/// <summary>Numbered actions for the events of an animation clip to raise.</summary>
public sealed class AnimationEvent : Component
{
    internal Action?[] m_events = [];

    public void TriggerEvent(int index) => m_events[index]?.Invoke();
}
