/*
 * Turns a completed stand on its InteractArea into two static events, first the bare one and then
 * the one carrying this pad's categories, so listeners need no reference to the pad. It stays
 * subscribed from creation to destruction.
 */
namespace Vantor;

/// <summary>The wardrobe's pad.</summary>
public sealed class CollectionInteractBehaviour : Component
{
    internal InteractArea m_interactArea = null!;
    internal UnlockableContentInfo[] m_listUnlockableContentInfo = [];

    public static event Action? OnCollectionInteractEntered;

    /// <summary>With the categories to show.</summary>
    public static event Action<UnlockableContentInfo[]>? OnCollectionOpen;

    public void InvokeCollectionOpenEvent()
    {
        OnCollectionInteractEntered?.Invoke();
        OnCollectionOpen?.Invoke(m_listUnlockableContentInfo);
    }

    protected override void OnCreate() => m_interactArea.onInteract += InvokeCollectionOpenEvent;

    protected override void OnDestroy() => m_interactArea.onInteract -= InvokeCollectionOpenEvent;
}
