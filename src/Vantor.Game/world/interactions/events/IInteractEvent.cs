namespace Vantor;

/// <summary>What a spot offers, and how the interact pop-up is to show it.</summary>
public interface IInteractEvent
{
    bool NeedsRewardedToInteract();

    /// <summary>Whether taking the free first-time offer records it as used.</summary>
    bool AutoValidFreeRewarded();

    /// <summary>The rewarded video's placement, and the key of the free first-time record.</summary>
    string GetInteractBtnEventName();

    Sprite GetSpriteIcon();

    Sprite GetSpriteIconOutline();

    /// <summary>The effect of accepting.</summary>
    void InteractBehaviour();

    bool CloseOnInteract();

    /// <summary>Whether the pop-up shows its close button.</summary>
    bool IsClosable();

    bool UseCustomUI();

    bool UseInteractDefaultBtn();

    /// <summary>Whether a rewarded offer is free the first time.</summary>
    bool UseFreeRVSystem();

    /// <summary>Builds the pop-up's custom content.</summary>
    Template? GetInteractCustomUI();
}
