namespace Vantor;

/// <summary>Reports the player walking into and out of the trigger on its object.</summary>
public sealed class PlayerTrigger : Component
{
    public event Action? onTriggerEnter;
    public event Action? onTriggerExit;

    /// <summary>The player inside; still set while <see cref="onTriggerExit"/> is raised.</summary>
    public PlayerCharacter? playerCharacter { get; private set; }

    public bool isTriggered => playerCharacter is not null;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Get<PlayerCharacter>() is not { } player) return;
        playerCharacter ??= player;
        onTriggerEnter?.Invoke();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!isTriggered || other.SceneObject.Get<PlayerCharacter>() != playerCharacter) return;
        onTriggerExit?.Invoke();
        playerCharacter = null;
    }

    // It would not hear the player leave.
    protected override void OnDisable() => playerCharacter = null;
}
