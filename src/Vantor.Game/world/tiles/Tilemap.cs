namespace Vantor;

/// <summary>A world's grid of tiles. It loads them outward from the spawn tile when the world starts.</summary>
public sealed partial class Tilemap : Component
{
    public NavSurface navMeshSurface = null!;
    public readonly TileDictionary tiles = [];

    /// <summary>Where the player starts while the player level is below 2.</summary>
    public Vector2Int spawnPointFTUE;

    public Vector2Int firstEnemySpawnPoint;

    /// <summary>From the middle of that tile.</summary>
    public Vector3 firstEnemyOffset;

    public Vector2Int spawnPoint;

    /// <summary>Where a traveller arrives.</summary>
    public Vector2Int helicopterPoint;

    public int minXTile, minYTile, maxXTile, maxYTile;
    public List<ZoneLayer> zoneLayers = [];
    public ZonePricingCoef zonesPricing = new();
    public readonly Dictionary<(int district, int spawnZone), AreaSpawnerManager> areaSpawnerDictionary = [];

    /// <summary>The currencies of this world's task stations.</summary>
    public readonly List<Currency.Type> tilemapCurrencies = [];

    private bool m_navmeshBuilt;
    private NavUpdate? m_buildOperation;

    /// <summary>For every unlock, also while loading, after the tile's neighbours are loaded.</summary>
    public static event Action<Tile>? onTileUnlock;

    public static event Action<Tile>? onTileAppeared;
    public static event Action<TaskBehaviour>? onTaskAppeared;
    public static event Action? onTilemapLoaded;
    public static event Action? onNavMeshUpdated;

    public static bool loading { get; private set; }

    public bool loaded { get; private set; }

    /// <summary>Width and height in tiles.</summary>
    public Vector2Int bounds => new(maxXTile - minXTile + 1, maxYTile - minYTile + 1);

    /// <summary>Noted at the start: a travel changes the saved index while this world's tiles still live.</summary>
    internal int worldIndex { get; private set; }

    internal GameDatas.TilesSaves savedTiles => ApplicationManager.datas.tileSaves[worldIndex];

    public void LoadTile(Vector2Int position, bool instant) => tiles.GetValueOrDefault(position)?.Load(instant);

    /// <summary>Where a character stands to use the tile's first task station or trader.</summary>
    public Transform? GetActivityTransform(Vector2Int position) => tiles.GetValueOrDefault(position) switch
    {
        { linkedTasks: [var task, ..] } => task.targetTFM,
        { linkedTrades: [var trade, ..] } => trade.traderTransform,
        _ => null,
    };

    public void UpdateNavmesh()
    {
        if (m_navmeshBuilt) m_buildOperation = navMeshSurface.RequestUpdate();
        else navMeshSurface.Build();
        m_navmeshBuilt = true;
        StartRoutine(AnnounceNavmesh());
    }

    public bool HasAsyncNavmeshUpdate() => m_buildOperation is not null;

    public bool IsNavmeshUpdating()
    {
        if (m_buildOperation is { IsDone: true }) m_buildOperation = null;
        return HasAsyncNavmeshUpdate();
    }

    internal static void AnnounceUnlock(Tile tile) => onTileUnlock?.Invoke(tile);

    internal static void AnnounceAppeared(Tile tile) => onTileAppeared?.Invoke(tile);

    internal static void AnnounceAppeared(TaskBehaviour task) => onTaskAppeared?.Invoke(task);

    internal IEnumerator WaitForNavmesh()
    {
        if (!HasAsyncNavmeshUpdate()) yield return null;
        while (IsNavmeshUpdating()) yield return null;
    }

    protected override void OnCreate() => navMeshSurface.Clear();

    protected override void OnEnable() => TryRecalculateLowestPrice();

    protected override void OnStart()
    {
        loading = true;
        worldIndex = ApplicationManager.datas.currentWorldIndex;
        StopLowestPriceRoutine();
        priceConditionsAvailable.Clear();
        ApplicationManager.SetCurrency(Currency.Type.Tile, 0);
        if (tiles.TryGetValue(spawnPoint, out var first))
        {
            first.Load(instant: true);
            first.Unlock(instant: true);
        }
        loaded = true;
        onTilemapLoaded?.Invoke();
        GameManager.Instance.InitObjectives();
        TryRecalculateLowestPrice();
        loading = false;
    }

    protected override void OnDisable() => StopLowestPriceRoutine();

    protected override void OnDestroy() => onNavMeshUpdated = null;

    private IEnumerator AnnounceNavmesh()
    {
        yield return WaitForNavmesh();
        onNavMeshUpdated?.Invoke();
    }

    public sealed class TileDictionary : SerializableDictionary<Vector2Int, Tile>;
}
