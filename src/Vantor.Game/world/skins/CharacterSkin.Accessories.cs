/*
 * Dresses the skin slot by slot, one category to a slot. The name of what is equipped comes from
 * the save for the player's skin and from the slot itself for others. ChangeAccessory swaps a
 * single item, while Wear swaps a whole outfit and then has LoadCurrentAccessories show every slot
 * afresh. Lookups go through SlotOf, which makes sure that IndexAccessories has run.
 */
namespace Vantor;

public sealed partial class CharacterSkin
{
    /// <summary>Dressed in this order, so a category that hides others must come after them.</summary>
    public List<SkinAccessorySlot> accessorySlots = [];

    /// <summary>What it wears is read from the save.</summary>
    public bool isPlayerSkin;

    private readonly Dictionary<UnlockableContentType, int> m_categoriesIndexes = [];

    private static GameDatas datas => ApplicationManager.datas;

    public string GetEquippedCurrentAccessory(UnlockableContentType category) =>
        isPlayerSkin ? datas.GetCurrentUnlockableContent(category).name : SlotOf(category)?.currentUnlockedAccessory ?? "";

    public void EnableAccessories(UnlockableContentType category) => Equipped(category)?.Show(covered: false);

    /// <summary>
    /// The item stays equipped; only its covered form is shown, if it has one.
    /// </summary>
    public void DisableAccessories(UnlockableContentType category) => Equipped(category)?.Show(covered: true);

    public void ChangeAccessory(UnlockableContentType category, string oldName, string newName)
    {
        if (SlotOf(category) is not { } slot) return;
        var (old, next) = (slot.Find(oldName), slot.Find(newName));
        // The old item's categories are shown before the new one's are hidden. If both hide the
        // hair, the other order would leave it showing.
        old?.categoriesToDisable.ForEach(EnableAccessories);
        next?.categoriesToDisable.ForEach(DisableAccessories);
        old?.TakeOff();
        next?.Show(covered: false);
        slot.currentUnlockedAccessory = newName;
    }

    /// <summary>
    /// Leaves the slot's stored name alone, so a later LoadCurrentAccessories can show the item
    /// again.
    /// </summary>
    public void RemoveAccessory(UnlockableContentType category, int index)
    {
        var accessory = SlotOf(category)?.skinAccessories[index];
        accessory?.categoriesToDisable.ForEach(EnableAccessories);
        accessory?.TakeOff();
    }

    /// <summary>Shows what is equipped in each slot. A slot whose choice has no object stays as it is.</summary>
    public void LoadCurrentAccessories()
    {
        foreach (var slot in accessorySlots)
        {
            slot.currentUnlockedAccessory = GetEquippedCurrentAccessory(slot.accessoryType);
            if (Equipped(slot.accessoryType) is not { gameObject: not null } worn) continue;
            // Covers slots that are already dressed; one that came later would uncover itself in
            // its own turn.
            worn.categoriesToDisable.ForEach(DisableAccessories);
            foreach (var accessory in slot.skinAccessories)
            {
                if (accessory == worn) accessory.Show(covered: false);
                else accessory.TakeOff();
            }
        }
    }

    /// <summary>
    /// Reads the names stored in the other skin's slots and not the save, so a player's skin must
    /// have been loaded before it is copied.
    /// </summary>
    public void LoadFromAnotherSkin(CharacterSkin other) =>
        Wear(other.accessorySlots.Select(slot => (slot.accessoryType, slot.currentUnlockedAccessory)));

    public void LoadFromSkinPreset(SkinPreset preset) =>
        Wear(preset.accessories.Select(item => (item.contentType, item.unlockedName)));

    public void LoadRandomAccessories() =>
        Wear(accessorySlots.Select(slot => (slot.accessoryType, Rng.Decor.Pick(slot.skinAccessories).name)));

    public void LoadAccessoriesFromDatas()
    {
        isPlayerSkin = true;
        // The flag is in the save, so defaults are granted once and later choices are not
        // overwritten.
        if (!datas.characterDefaultSkinsUnlocked)
        {
            foreach (var slot in accessorySlots) GrantDefaults(slot);
            datas.characterDefaultSkinsUnlocked = true;
        }
        LoadCurrentAccessories();
    }

    private void IndexAccessories()
    {
        foreach (var (index, slot) in accessorySlots.Index())
        {
            // If two slots share a category, the first is the one found; the same holds for equal
            // names within a slot.
            m_categoriesIndexes.TryAdd(slot.accessoryType, index);
            foreach (var accessory in slot.skinAccessories) slot.skinAccessoriesDictionary.TryAdd(accessory.name, accessory);
        }
    }

    // A skin may be dressed before it is first shown.
    private SkinAccessorySlot? SlotOf(UnlockableContentType category)
    {
        // Without this the index could still be empty, and every category would seem to have no
        // slot.
        EnsureCreated();
        return m_categoriesIndexes.TryGetValue(category, out int index) ? accessorySlots[index] : null;
    }

    private SkinAccessory? Equipped(UnlockableContentType category) =>
        SlotOf(category)?.Find(GetEquippedCurrentAccessory(category));

    private void Wear(IEnumerable<(UnlockableContentType Category, string Name)> outfit)
    {
        foreach (var (category, name) in outfit) ChangeAccessory(category, GetEquippedCurrentAccessory(category), name);
        // On the player's skin this reads the save again, so an outfit stays on only where the
        // save names the same items.
        LoadCurrentAccessories();
    }

    private void GrantDefaults(SkinAccessorySlot slot)
    {
        foreach (var accessory in slot.skinAccessories)
        {
            // An item equipped by default is unlocked too, even if it is not marked so.
            if (accessory.equipedByDefault || accessory.unlockedByDefault)
            {
                datas.UnlockContent(slot.accessoryType, accessory.name, 0);
            }
            if (!accessory.equipedByDefault) continue;
            // Read before the save is changed: for the player's skin the name comes from there,
            // and afterwards the new item would pass for the old one. If several items are marked,
            // the last one stays on.
            string before = GetEquippedCurrentAccessory(slot.accessoryType);
            datas.SetCurrentUnlockableContent(slot.accessoryType, accessory.name);
            ChangeAccessory(slot.accessoryType, before, accessory.name);
        }
    }
}
