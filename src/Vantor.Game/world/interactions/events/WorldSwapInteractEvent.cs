/*
 * Accepting raises an event without arguments; the target index serves only to make the event name
 * differ by world.
 */
namespace Vantor;

public sealed class WorldSwapInteractEvent(Sprite sprite, Sprite outlineSprite, int targetWorldIndex)
    : ANormalInteractEvent(sprite, outlineSprite)
{
    public static event Action? onWorldSwap;

    public override string GetInteractBtnEventName() => $"WorldSwap_InteractEvent_{targetWorldIndex}";

    public override void InteractBehaviour() => onWorldSwap?.Invoke();
}
