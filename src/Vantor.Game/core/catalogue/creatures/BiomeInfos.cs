using System.Text.Json.Serialization;

namespace Vantor;

/// <summary>What lives in a world: the wild families of each spawn zone, and the egg.</summary>
public sealed class BiomeInfos : INamedContent<BiomeInfos>
{
    public required string biomeName;

    /// <summary>The name of a model.</summary>
    public required string eggModel;

    public required Sprite biomeSprite;
    public required List<SpawnZoneStruct> spawnZoneStructList;
    public required TavvikFamilyInfos eggTavvikFamilyInfos;
    public int eggTavvikLevel = 1;
    public float hourToHatch;

    /// <summary>The distinct families of all zones.</summary>
    [JsonIgnore]
    public List<TavvikFamilyInfos> tavvikFamilyInfosList = [];

    public required string name { get; init; }
    public Sprite eggSprite { get => field ??= new ModelSprite(() => Model.Load(eggModel).FineMesh); set; }
    public Sprite eggOutlineSprite { get => field ?? eggSprite; set; }
    public Sprite biomeOutlineSprite { get => field ?? biomeSprite; set; }

    static IEnumerable<BiomeInfos> INamedContent<BiomeInfos>.All => GameContent.With<BiomesTopic>().biomeInfosList;

    /// <summary>Makes the egg at a place in the world.</summary>
    public SceneObject eggGO(Transform? parent, Vector3 position)
    {
        var egg = Model.Load(eggModel).Instantiate(parent, fine: true);
        egg.Transform.Position = position;
        return egg;
    }

    public void Init()
    {
        tavvikFamilyInfosList = [];
        foreach (var zone in spawnZoneStructList)
        {
            zone.totalSpawnChanceWeight = 0f;
            foreach (var entry in zone.spawnableWildTavvikStructList)
            {
                zone.totalSpawnChanceWeight += entry.spawnChanceWeight;
                if (!tavvikFamilyInfosList.Contains(entry.tavvikFamilyInfos)) tavvikFamilyInfosList.Add(entry.tavvikFamilyInfos);
            }
        }
    }

    /// <summary>The last zone stands in for any beyond the list.</summary>
    public SpawnZoneStruct Zone(int zoneIndex) => spawnZoneStructList[Math.Min(zoneIndex, spawnZoneStructList.Count - 1)];

    /// <summary>A wild creature of a zone, at most one level above the player's best unless the zone starts higher.</summary>
    public TavvikSpawnStruct RollATavvik(int zoneIndex)
    {
        var datas = ApplicationManager.datas;
        var zone = Zone(zoneIndex);
        var family = zone.FamilyAt(Rng.Game.Range(0f, zone.totalSpawnChanceWeight));
        int level = Rng.Game.Range(zone.spawnLevelRange.X, Math.Min(zone.spawnLevelRange.Y, datas.highestTavvikLevel + 1) + 1);
        return new(Rng.Game.Pick(datas.GetSpawnableWildTavvikList(family, level)), level);
    }

    public List<TavvikFamilyInfos> GetAllTavvikFamilyInfos() =>
        [.. tavvikFamilyInfosList.Append(eggTavvikFamilyInfos).OrderBy(family => family.index)];

    public List<TavvikInfos> GetAllTavvikInfos() =>
        [.. tavvikFamilyInfosList.SelectMany(family => family.familyMemberList).OrderBy(species => species.index)];

    public sealed class SpawnZoneStruct
    {
        [JsonIgnore]
        public float totalSpawnChanceWeight;

        /// <summary>The lowest and the highest level.</summary>
        public required Vector2Int spawnLevelRange;

        public required List<SpawnableWildTavvikStruct> spawnableWildTavvikStructList;

        internal TavvikFamilyInfos FamilyAt(float draw)
        {
            foreach (var entry in spawnableWildTavvikStructList)
            {
                if (draw <= entry.spawnChanceWeight) return entry.tavvikFamilyInfos;
                draw -= entry.spawnChanceWeight;
            }
            return spawnableWildTavvikStructList[0].tavvikFamilyInfos;
        }
    }

    public sealed record SpawnableWildTavvikStruct(float spawnChanceWeight, TavvikFamilyInfos tavvikFamilyInfos);
}
