namespace Vantor;

/// <summary>One cosmetic category. An item's position in it is what the save holds.</summary>
public sealed class UnlockableContentInfo
{
    public required UnlockableContentType unlockableContentType;
    public required Sprite tabIcon;
    public required UnlockableContent[] unlockableContentArray;

    /// <summary>How an item without an icon of its own is pictured.</summary>
    public CosmeticPortrait portrait = new();

    /// <summary>Degrees that the player turns away from the wardrobe's camera to show these items.</summary>
    public float fittingTurn;

    public void CopyTypeToItems()
    {
        foreach (var item in unlockableContentArray) item.unlockableContentType = unlockableContentType;
    }
}
