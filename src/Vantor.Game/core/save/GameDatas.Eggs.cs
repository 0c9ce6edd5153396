namespace Vantor;

public sealed partial class GameDatas
{
    public bool IsEggCollected(int worldIndex) => eggDictionary.ContainsKey(worldIndex);

    public bool IsEggAlreadyHatched(int worldIndex) => IsTavvikFamilyAlreadyCaught(BiomeOf(worldIndex).eggTavvikFamilyInfos);

    /// <summary>The world's egg must be collected.</summary>
    public bool CanHatch(int worldIndex) =>
        eggDictionary[worldIndex].collectionTime + (long)(BiomeOf(worldIndex).hourToHatch * TimeSpan.SecondsPerHour)
        <= ApplicationManager.utcTime;

    public void AddCollectedEgg(int worldIndex)
    {
        if (eggDictionary.TryAdd(worldIndex, new(ApplicationManager.utcTime))) SaveDatas();
    }

    public void HatchEgg(int worldIndex)
    {
        if (!IsEggCollected(worldIndex)) return;
        var biome = BiomeOf(worldIndex);

        // Gone before the creature is added, whose save then keeps both. A family caught already saves nothing, so the
        // removal asks for a save of its own.
        eggDictionary.Remove(worldIndex);
        AddTavvikToCollection(biome.eggTavvikFamilyInfos.familyMemberList[0], biome.eggTavvikLevel);
        ApplicationManager.SaveGameDatas();
    }

    private static BiomeInfos BiomeOf(int worldIndex) => assets.levels[worldIndex].biomesInfo;
}
