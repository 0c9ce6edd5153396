/*
 * Passes an interaction with its area on as a static event, so listeners need no reference to this
 * component, and unsubscribes when destroyed.
 */
namespace Vantor;

/// <summary>The incubator in a world.</summary>
public sealed class EggHatchBehaviour : Component
{
    internal InteractArea m_interactArea = null!;

    public static event Action? OnEggHatcherEntered;

    public void InvokeEggHatcherEvent() => OnEggHatcherEntered?.Invoke();

    protected override void OnCreate() => m_interactArea.onInteract += InvokeEggHatcherEvent;

    protected override void OnDestroy() => m_interactArea.onInteract -= InvokeEggHatcherEvent;
}
