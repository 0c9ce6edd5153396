namespace Vantor;

/// <summary>What is saved of one tile. The fields' names and order are keys of the save file.</summary>
public struct TileSave
{
    public int saveVersion;
    public bool unlocked;

    /// <summary>One JSON text for each condition.</summary>
    public List<string>? unlockConditions;

    /// <summary>The condition that the pad shows; -1 for none.</summary>
    public int lastPrioIndex;
}
