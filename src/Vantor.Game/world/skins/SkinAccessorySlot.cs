/*
 * Holds one category's accessories both as a list and as a dictionary, through which Find looks up
 * a name and gives null for an unknown one.
 */
namespace Vantor;

/// <summary>A skin's accessories of one cosmetic category.</summary>
public sealed class SkinAccessorySlot
{
    public readonly Dictionary<string, SkinAccessory> skinAccessoriesDictionary = [];

    public string currentUnlockedAccessory = "";
    public UnlockableContentType accessoryType;
    public List<SkinAccessory> skinAccessories = [];

    public SkinAccessory? Find(string name) => skinAccessoriesDictionary.GetValueOrDefault(name);
}
