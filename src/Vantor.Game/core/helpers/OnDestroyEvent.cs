/*
 * Lets other code hear, through an event, that this object is being destroyed.
 */
namespace Vantor;

public sealed class OnDestroyEvent : Component
{
    public event Action<SceneObject>? onDestroy;

    protected override void OnDestroy() => onDestroy?.Invoke(SceneObject);
}
