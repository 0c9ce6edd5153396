namespace Vantor.Tools.Play;

/// <summary>What the player knows of the wild creatures.</summary>
internal static class Wilds
{
    /// <summary>What a fight takes, as a length of walk.</summary>
    private const float FightDistance = 30f;

    /// <summary>How much more than it needs the team must have, to take a fight on.</summary>
    private const float Caution = 1.1f;

    /// <summary>With fewer open tiles, a zone's creatures come too seldom to wait for.</summary>
    private const int TilesWorthHunting = 3;

    /// <summary>The level that the strongest zone reaches, of those with enough open tiles to spawn.</summary>
    public static int TopLevel =>
        Zones.Where(zone => zone.capacity > 0).Select(zone => zone.spawnLevelRange.Y).DefaultIfEmpty(1).Max();

    private static IEnumerable<AreaSpawnerManager> Zones => Land.Map.areaSpawnerDictionary.Values;

    public static Tavvik? BossOn(Tile tile) => tile.bossOwner?.tavvikGroup.linkedTavviks.FirstOrDefault();

    public static Tavvik? BestPrey(Func<Tavvik, bool> wanted) => Camps()
        .Where(camp => camp.Exists(wild => wanted(wild) && !wild.isBoss) && CanBeat(camp, rested: true))
        .MaxBy(camp => camp.Sum(Worth) / (Vector3.Distance(Land.Here, camp[0].owner.position) + FightDistance))?[0];

    /// <summary>Sides lose strength as they lose members, so each is as strong as its health times its attack.</summary>
    public static bool CanBeat(List<Tavvik> foes, bool rested)
    {
        float health = Roster.Members.Sum(member => rested ? member.tavvikStatistics.maxHealth : member.Health);
        return health * Roster.Members.Sum(Attack) > foes.Sum(foe => foe.Health) * foes.Sum(Attack) * Caution;
    }

    public static bool SharesZoneWith(Tavvik wild, Func<TavvikFamilyInfos, bool> wanted) =>
        Zones.Any(zone => zone.currentTavvikOwnerList.Contains(wild.owner) && Hosts(zone.tilesContained[0], wanted));

    /// <summary>The cheapest tile to open so that such creatures appear, or null if enough of their land is open.</summary>
    public static Tile? TileToOpenFor(Func<TavvikFamilyInfos, bool> wanted)
    {
        var homes = Land.Tiles.Values.Where(tile => Hosts(tile, wanted) && tile.m_bossInfos is null).ToList();
        if (homes.Where(tile => tile.isUnlocked).CountBy(ZoneOf).Any(zone => zone.Value >= TilesWorthHunting)) return null;
        return homes.Where(tile => !tile.isUnlocked).Select(Land.RouteTo).Where(route => route.Count > 0)
            .MinBy(route => route.Sum(tile => (double)Land.PriceOf(tile)))?[^1];
    }

    private static IEnumerable<List<Tavvik>> Camps() => Zones.SelectMany(zone => zone.currentTavvikOwnerList)
        .Append(GameManager.Instance.firstWildOwner.OrNull()).OfType<TavvikOwner>()
        .Select(camp => camp.tavvikGroup.linkedTavviks);

    private static (int District, int Spawns) ZoneOf(Tile tile) =>
        (tile.zoneInfos[ZoneLayer.Districts].zoneIndex, tile.zoneInfos[ZoneLayer.Spawns].zoneIndex);

    private static bool Hosts(Tile tile, Func<TavvikFamilyInfos, bool> wanted) => ZoneOf(tile).Spawns is >= 0 and int zone
        && GameManager.Instance.level.biomesInfo.Zone(zone).spawnableWildTavvikStructList
            .Any(wild => wanted(wild.tavvikFamilyInfos));

    private static float Attack(Tavvik creature) => creature.tavvikStatistics.attack;

    private static float Worth(Tavvik wild) => GameContent.config.quorrel.CalculateMoneyDrop(
        Math.Min(wild.level, ApplicationManager.datas.highestTavvikLevel),
        wild.tavvikInfos.evolutionLevel,
        wild.tavvikFamilyInfos.starCount,
        wild.tavvikFamilyInfos.powerScaleMultiplier,
        wild.isBoss);
}
