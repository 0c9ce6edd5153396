/*
 * Accepting passes the collectible given at construction to the listeners of a static event; the
 * reward itself is left to them.
 */
namespace Vantor;

public sealed class CollectibleInteractEvent(Sprite sprite, Sprite outlineSprite, HiddenCollectible found)
    : ANormalInteractEvent(sprite, outlineSprite)
{
    public static event Action<HiddenCollectible>? onCollectibleInteract;

    public HiddenCollectible collectible => found;

    public override string GetInteractBtnEventName() => "CollectibleInteractEvent";

    public override void InteractBehaviour() => onCollectibleInteract?.Invoke(collectible);
}
