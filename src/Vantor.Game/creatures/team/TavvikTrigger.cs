namespace Vantor;

/// <summary>Reports the creatures that enter the trigger on its object.</summary>
public sealed class TavvikTrigger : Component
{
    public LayerMask layermask;

    public event Action<Tavvik>? onTriggerEnter;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!layermask.Contains(other.SceneObject.Layer)) return;
        if (other.Body?.SceneObject.Get<Tavvik>() is { } tavvik) onTriggerEnter?.Invoke(tavvik);
    }
}
