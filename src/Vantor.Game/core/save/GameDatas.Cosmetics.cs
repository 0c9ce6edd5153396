/*
 * Keeps track of which cosmetic items the player owns and wears. An item is known by its category
 * and its position in the asset array, and the save holds claim counts and the worn item under
 * those positions, so reordering the assets would change what a save refers to. Unlocking adds one
 * claim, and ownership is worked out from the claims each time it is asked. Equipping saves by
 * itself, whereas after unlocking the caller must save.
 */
namespace Vantor;

public sealed partial class GameDatas
{
    public static event Action<UnlockableContent>? onEquipUnlockableContent;

    /// <summary>What the next random item costs in Soft.</summary>
    public ulong currentSkinPrice => (ulong)(config.quorrel.baseRandomSkinPrice
        * MathF.Pow(config.quorrel.economyIncreaseMultiplierByLevel, currentSkinsBoughtAmount));

    /// <summary>
    /// The enum value is the index, so the asset array and the saved array must both follow the
    /// order of the enum.
    /// </summary>
    public UnlockableContent[] GetUnlockableContentArray(UnlockableContentType category) =>
        assets.unlockableContentInfoArray[(int)category].unlockableContentArray;

    public UnlockableContent GetUnlockableContent(UnlockableContentType category, int position) =>
        GetUnlockableContentArray(category)[position];

    public UnlockableContent GetCurrentUnlockableContent(UnlockableContentType category) =>
        GetUnlockableContent(category, unlockableContentDataArray[(int)category].currentUnlockableContentID);

    public UnlockableDictionaryIndex_ClaimCount GetUnlockableContentSaveDictionnary(UnlockableContentType category) =>
        unlockableContentDataArray[(int)category].unlockedContentDictionary;

    /// <summary>
    /// Gives -1 for an item that is not in its category's array, which the lookups by position do
    /// not accept.
    /// </summary>
    public int GetContentIndex(UnlockableContent item) =>
        Array.IndexOf(GetUnlockableContentArray(item.unlockableContentType), item);

    public void SetCurrentUnlockableContent(UnlockableContentType category, int position)
    {
        // Looked up first, so a position out of range throws before the saved choice is changed.
        var item = GetUnlockableContent(category, position);
        unlockableContentDataArray[(int)category].currentUnlockableContentID = position;
        onEquipUnlockableContent?.Invoke(item);
        SaveDatas();
    }

    public void SetCurrentUnlockableContent(UnlockableContentType category, string name)
    {
        // A name that matches no item changes nothing and raises no event.
        foreach (var (position, item) in GetUnlockableContentArray(category).Index())
        {
            if (item.name == name) SetCurrentUnlockableContent(category, position);
        }
    }

    public bool IsContentUnlocked(UnlockableContent item) => IsContentUnlocked(item.unlockableContentType, GetContentIndex(item));

    public bool IsContentUnlocked(UnlockableContentType category, int position)
    {
        var item = GetUnlockableContent(category, position);
        return IsContentUnlocked(category, position, item.itemRVCountPrice, item.claimType);
    }

    /// <summary>
    /// An entry must exist in every case. It is enough by itself for a free, Premium or VIP item;
    /// otherwise the count decides, so at a price of 3 an entry of 2 is not yet owned.
    /// </summary>
    public bool IsContentUnlocked(UnlockableContentType category, int position, int rvCountPrice, ClaimType claimType) =>
        GetUnlockableContentSaveDictionnary(category).TryGetValue(position, out int claims)
        && (rvCountPrice <= 0 || claimType is ClaimType.Premium or ClaimType.VIP || claims >= rvCountPrice);

    public bool UnlockContent(UnlockableContent item) =>
        UnlockContent(item.unlockableContentType, GetContentIndex(item), item.itemRVCountPrice);

    /// <summary>
    /// An unknown name gives -1, fails the pattern and returns false without making a claim.
    /// </summary>
    public bool UnlockContent(UnlockableContentType category, string name, int rvCountPrice) =>
        Array.FindIndex(GetUnlockableContentArray(category), item => item.name == name) is >= 0 and int position
        && UnlockContent(category, position, rvCountPrice);

    /// <summary>
    /// Makes one claim on an item that is not owned yet. Returns whether that claim met the price. Does not save.
    /// </summary>
    public bool UnlockContent(UnlockableContentType category, int position, int rvCountPrice)
    {
        // False can thus mean already owned as well as not enough claims. For a Shop item at a
        // price of 3, four calls return false, false, true and false.
        if (IsContentUnlocked(category, position)) return false;
        var claims = GetUnlockableContentSaveDictionnary(category);
        claims[position] = claims.GetValueOrDefault(position) + 1;
        return claims[position] >= rvCountPrice;
    }

    public int RandomUnlockableContentRemainingCount(UnlockableContentType category) => ItemsForSale(category).Count();

    /// <summary>Draws one of the shop items that are not owned; there must be one. A count of 0 counts them first.</summary>
    public (UnlockableContent item, int index) SelectRandomUnlockableContent(
        UnlockableContentType category, int remainingCount = 0)
    {
        // A count passed in must match the items now for sale: too high and the draw can run past
        // the end, too low and the last items are never drawn.
        if (remainingCount == 0) remainingCount = RandomUnlockableContentRemainingCount(category);
        var item = ItemsForSale(category).ElementAt(Rng.Game.Range(0, remainingCount));
        return (item, GetContentIndex(item));
    }

    /// <summary>
    /// The query runs anew each time it is read, so it reflects the latest claims. The position is
    /// the one in the full array, as the save needs, not the one among the items left.
    /// </summary>
    private IEnumerable<UnlockableContent> ItemsForSale(UnlockableContentType category) => GetUnlockableContentArray(category)
        .Where((item, position) => item.claimType == ClaimType.Shop && !IsContentUnlocked(category, position));
}
