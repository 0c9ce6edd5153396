namespace Vantor;

/// <summary>
/// What a player can count on at one step of the chain. Each check gives the reason why a step cannot stand there, or null.
/// </summary>
internal sealed class ChainPlace
{
    private readonly ObjectiveInfo[] m_earlier;
    private readonly HashSet<TavvikFamilyInfos> m_wildFamilies;

    public ChainPlace(ObjectiveInfo[] earlier)
    {
        m_earlier = earlier;
        worldIndex = earlier.OfType<TravelToWorldObjectiveInfo>().LastOrDefault()?.targetWorldIndex ?? 0;
        world = assets.levels[worldIndex].plan;
        openable = world.Openable((tile, open) => tile.gates.All(gate => Passes(gate, open)) && CanPayFor(tile));
        m_wildFamilies = !hasSpawns
            ? [assets.firstWildTavvik.tavvikFamilyInfos]
            : [.. openable.Select(position => world.tiles[position].spawnZone).Where(zone => zone >= 0)
                .SelectMany(zone => world.file.biome.Zone(zone).spawnableWildTavvikStructList)
                .Select(wild => wild.tavvikFamilyInfos)];
    }

    public int step => m_earlier.Length;
    public int worldIndex { get; }
    public WorldPlan world { get; }

    /// <summary>The tiles of the world that no later step gates.</summary>
    public HashSet<Vector2Int> openable { get; }

    /// <summary>What lives in the worlds so far, and their eggs. One starter comes on top unless it may be among them.</summary>
    public int familiesObtainable
    {
        get
        {
            var families = assets.levels.Take(worldIndex).SelectMany(level => level.biomesInfo.GetAllTavvikFamilyInfos())
                .Union(m_wildFamilies).ToList();
            return families.Count + (assets.starterTavviks.Any(starter => families.Contains(starter.tavvikFamilyInfos)) ? 0 : 1);
        }
    }

    /// <summary>For a step that needs money: the little there is before the zones spawn may be spent on something else.</summary>
    public string? WithoutSpawns => hasSpawns ? null : "the first two steps can count only on the first wild creature";

    private static GameAssets assets => GameContent.assets;
    private bool hasSpawns => step >= AreaSpawnerManager.FirstObjectiveWithSpawns;

    public ulong Rewarded(Currency.Type type) => m_earlier
        .Where(earlier => earlier.useReward && earlier.reward.currencyTypeRewarded == type)
        .Aggregate(0UL, (sum, earlier) => sum + earlier.reward.currencyAmountRewarded);

    public string? OutOfReach(Vector2Int tile) =>
        !world.tiles.ContainsKey(tile) ? $"{world.fileName} has no tile {tile}"
        : openable.Contains(tile) ? null
        : WithoutSpawns ?? $"a later step gates tile {tile}";

    public string? Lacks<T>(Vector2Int tile, string name, Func<T, bool> fits) where T : TileFeature =>
        world.tiles[tile].entry.features.OfType<T>().Any(fits) ? null : $"tile {tile} has no {name}";

    public string? Without(Func<TavvikFamilyInfos, bool> wanted, string name, ulong kills) => m_wildFamilies.Any(wanted)
        ? kills > 1 ? WithoutSpawns : null
        : WithoutSpawns ?? $"no wild {name} lives on the tiles that can be open by now";

    public string? NotRising<T>(T later, Func<T, bool>? sharesTotal = null) where T : ObjectiveInfo =>
        m_earlier.OfType<T>().LastOrDefault(sharesTotal ?? (_ => true)) is { } before && before.maxProgress >= later.maxProgress
            ? $"its amount is a lifetime total and must rise above {before.maxProgress}"
            : null;

    private bool Passes(GateFeature gate, IReadOnlySet<Vector2Int> open) =>
        gate is ObjectiveGateFeature chapter ? chapter.step <= step : gate.CanBePassed(open);

    private bool CanPayFor(TilePlan tile) => hasSpawns || world.PriceOf(tile) == 0;
}
