namespace Vantor;

/// <summary>An offer behind a rewarded video.</summary>
public abstract class ARewardedInteractEvent(Sprite sprite, Sprite outlineSprite) : AInteractEvent(sprite, outlineSprite)
{
    public sealed override bool NeedsRewardedToInteract() => true;

    public override bool AutoValidFreeRewarded() => true;
}
