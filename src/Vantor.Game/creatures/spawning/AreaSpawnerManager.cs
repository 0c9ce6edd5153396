namespace Vantor;

/// <summary>Keeps one zone stocked: a wild camp on each of its open tiles, and a timer that adds creatures to them.</summary>
public sealed class AreaSpawnerManager : Component
{
    private const int CampSlots = 8;
    private const int PlacementRetries = 50;
    private const float CampClearance = 1f;

    // A camp lies within this share of a tile's size from its centre.
    private const float CampSpread = 1f / 3f;

    // The share of a spawn period by which a new tile brings the next spawn nearer.
    private const float NewTileHeadStart = 0.75f;

    // The zone is full at this many fewer than its tiles and the player's creatures together.
    private const int CapMargin = 3;

    // The first objectives are about the first wild creature alone.
    internal const int FirstObjectiveWithSpawns = 2;

    /// <summary>The lowest and the highest level.</summary>
    public Vector2Int spawnLevelRange;

    public float delayForNavMesh = 0.5f;
    private bool m_playerInZone;
    private float m_spawnTimer = 1f;
    private int m_count, m_countedCamps = -1, m_countedMembers = -1;

    /// <summary>In the order they joined.</summary>
    public List<Tile> tilesContained { get; set; } = [];

    /// <summary>The camps, one for each tile.</summary>
    public List<TavvikOwner> currentTavvikOwnerList { get; } = [];

    public int tavvikSpawnedCount
    {
        get
        {
            // Counting visits every camp of the zone in every frame, while the members change seldom.
            if (m_countedCamps == currentTavvikOwnerList.Count && m_countedMembers == TavvikGroup.membersVersion) return m_count;
            (m_countedCamps, m_countedMembers, m_count) = (currentTavvikOwnerList.Count, TavvikGroup.membersVersion, 0);
            foreach (var camp in currentTavvikOwnerList) m_count += camp.tavvikGroup.linkedTavviks.Count;
            return m_count;
        }
    }

    /// <summary>How many creatures the zone holds when it is full.</summary>
    public int capacity => tilesContained.Count + playerGroupSize - CapMargin;

    private static GameConfig config => ApplicationManager.config;
    private static BiomeInfos biome => GameManager.Instance.level.biomesInfo;
    private static int playerGroupSize => GameManager.player.tavvikOwner.tavvikGroup.linkedTavviks.Count;
    private int zoneIndex => tilesContained[0].zoneInfos[ZoneLayer.Spawns].zoneIndex;

    private float timerRate
    {
        get
        {
            int best = ApplicationManager.datas.highestTavvikLevel;
            return (m_playerInZone ? config.quorrel.multiplierIfPlayerInZone : 1f)
                * (best >= spawnLevelRange.X && best <= spawnLevelRange.Y ? config.quorrel.multiplierIfLevelInRange : 1f);
        }
    }

    public void AddTile(Tile tile)
    {
        m_spawnTimer -= NewTileHeadStart * config.quorrel.tavvikSpawnTimer;
        tilesContained.Add(tile);
        currentTavvikOwnerList.Add(SpawnOwner(currentTavvikOwnerList.Count));
        if (spawnLevelRange == default) spawnLevelRange = biome.Zone(zoneIndex).spawnLevelRange;
    }

    public TavvikOwner SpawnOwner(int tileIndex)
    {
        var place = RandomPlaceOn(tilesContained[tileIndex]);
        for (int i = 0; i < PlacementRetries && Physics.CheckSphere(place, CampClearance, config.game.obstacleLayer); i++)
        {
            place = RandomPlaceOn(tilesContained[tileIndex]);
        }

        return TavvikOwner.CreateWild(Transform, place.WithY(Transform.Position.Y), CampSlots);
    }

    public TavvikSpawnStruct RollTavvikSpawnStruct() => biome.RollATavvik(zoneIndex);

    public void OnTileChanged(Vector2Int position) => m_playerInZone = tilesContained.Exists(tile => tile.position == position);

    protected override void OnCreate() => PlayerCharacterMovement.onTileChanged += OnTileChanged;

    protected override void OnDestroy() => PlayerCharacterMovement.onTileChanged -= OnTileChanged;

    protected override void OnFrame()
    {
        if (!GameManager.levelLoaded) return;
        bool unlimited = config.idleArcade.useCaptureSettings;
        if (!unlimited && tavvikSpawnedCount >= capacity) return;
        if (delayForNavMesh > 0f)
        {
            delayForNavMesh -= Time.Delta;
            return;
        }

        m_spawnTimer -= Time.Delta * timerRate;
        if (m_spawnTimer > 0f) return;
        m_spawnTimer += config.quorrel.tavvikSpawnTimer;
        if (!unlimited && ApplicationManager.datas.ObjectiveIndex < FirstObjectiveWithSpawns) return;
        var camp = Rng.Game.Pick(currentTavvikOwnerList);
        if (camp.tavvikGroup.linkedTavviks.Count < playerGroupSize) camp.SpawnTavvik(RollTavvikSpawnStruct(), spawnFullHp: true);
    }

    private static Vector3 RandomPlaceOn(Tile tile) =>
        tile.Transform.Position + (Rng.Game.InsideUnitCircle * TilemapUtilities.GetConfig().tileSize * CampSpread).OnGround();
}
