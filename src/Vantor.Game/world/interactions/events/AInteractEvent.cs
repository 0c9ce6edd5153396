/*
 * Keeps the two sprites and gives default answers to the pop-up's questions. Subclasses must
 * supply the event name, the effect and the two answers about videos.
 */
namespace Vantor;

/// <summary>An offer with the pop-up's usual look. Derive from its normal or its rewarded kind.</summary>
public abstract class AInteractEvent(Sprite sprite, Sprite outlineSprite) : IInteractEvent
{
    public abstract bool NeedsRewardedToInteract();

    public abstract bool AutoValidFreeRewarded();

    public abstract string GetInteractBtnEventName();

    public abstract void InteractBehaviour();

    public virtual Sprite GetSpriteIcon() => sprite;

    public virtual Sprite GetSpriteIconOutline() => outlineSprite;

    public virtual bool CloseOnInteract() => true;

    public virtual bool IsClosable() => false;

    public virtual bool UseCustomUI() => false;

    public virtual bool UseInteractDefaultBtn() => true;

    public virtual bool UseFreeRVSystem() => true;

    /// <summary>
    /// Goes with UseCustomUI: a subclass with its own content overrides both, as
    /// ChoiceInteractEvent does.
    /// </summary>
    public virtual Template? GetInteractCustomUI() => null;
}
