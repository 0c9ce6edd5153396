/*
 * Accepting raises a static event with the categories given at construction; opening anything is
 * left to its listeners.
 */
namespace Vantor;

/// <summary>The offer to open the wardrobe.</summary>
public sealed class CollectionInteractEvent(
    Sprite sprite, Sprite outlineSprite, Vector3 position, UnlockableContentInfo[] categories)
    : ANormalInteractEvent(sprite, outlineSprite)
{
    public static event Action<UnlockableContentInfo[]>? onCollectionInteract;

    /// <summary>
    /// Contains the tile position, so offers on different tiles have different names.
    /// </summary>
    public override string GetInteractBtnEventName() =>
        $"Normal_CollectionInteractEvent_{TilemapUtilities.WorldPosToTilePos(position)}";

    public override void InteractBehaviour() => onCollectionInteract?.Invoke(categories);
}
