/*
 * Loads the biomes and, once the whole catalogue is in place, checks their eggs, spawn zones and
 * number of families. The egg rule counts sources among starters and daily rewards too, so Check
 * depends on other topics having been read. The first broken rule throws and ends the load.
 */
namespace Vantor;

internal sealed class BiomesTopic() : ContentTopic("biomes.json")
{
    public override void Read() => assets.biomeInfosList = ReadDefinitions<BiomeInfos>();

    public override void Check()
    {
        foreach (var biome in assets.biomeInfosList)
        {
            Require(biome.spawnZoneStructList.Count > 0, biome.name, "has no spawn zone");
            Require(Model.Exists(biome.eggModel), biome.name, $"there is no model '{biome.eggModel}'");
            Require(assets.HasOneSource(biome.eggTavvikFamilyInfos), biome.name, "the egg's family must be found nowhere else");
            Require(
                biome.GetAllTavvikFamilyInfos().Count <= BiomeDisplay.FamilySlots,
                biome.name,
                $"the world map has room for {BiomeDisplay.FamilySlots} families");
            foreach (var (index, zone) in biome.spawnZoneStructList.Index())
            {
                var (entries, levels) = (zone.spawnableWildTavvikStructList, zone.spawnLevelRange);
                string place = $"{biome.name}, zone {index}";
                // All is true for an empty list, so the count is tested separately.
                Require(
                    entries.Count > 0 && entries.All(entry => entry.spawnChanceWeight > 0f),
                    place,
                    "needs families with weights above 0");
                // A single level is fine: [3, 3] passes, while [0, 3] and [5, 4] fail.
                Require(levels.X >= 1 && levels.X <= levels.Y, place, "expected [lowest level, highest level]");
            }
        }
    }
}
