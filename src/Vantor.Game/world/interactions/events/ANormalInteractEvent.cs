/*
 * Answers both questions about videos with no, and seals them so that no subclass can differ.
 */
namespace Vantor;

/// <summary>An offer that needs no advertisement.</summary>
public abstract class ANormalInteractEvent(Sprite sprite, Sprite outlineSprite) : AInteractEvent(sprite, outlineSprite)
{
    public sealed override bool NeedsRewardedToInteract() => false;

    public sealed override bool AutoValidFreeRewarded() => false;
}
