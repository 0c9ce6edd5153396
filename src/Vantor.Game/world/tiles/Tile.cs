namespace Vantor;

/// <summary>
/// One square of a world. It is loaded when a neighbour opens, unlocks when its conditions are met, and can be
/// walked on once it has appeared. It never goes back. Unlocking is re-entrant: one unlock can cause others inside it.
/// </summary>
public partial class Tile : Component
{
    private const float AppearSeconds = 0.5f;
    private const int SoundQueue = 0;
    private const float SoundInterval = 0.15f;

    public Vector2Int position;
    public Tilemap tilemap = null!;

    /// <summary>One for each zone layer.</summary>
    public List<TileZoneInfos> zoneInfos = [];

    /// <summary>Called at every unlock, also while loading.</summary>
    internal Action? onStart;

    /// <summary>Called once in a save, at the tile's first unlock.</summary>
    internal Action? onUnlocked;

    internal Color m_tileColor = Color.White;
    internal Vector3 m_spawnOffset;
    internal SceneObject m_model = null!;
    internal SceneObject m_colliders = null!;

    public event Action? onUnlock;
    public event Action? onAppeared;

    /// <summary>On the minimap.</summary>
    public Color tileColor => m_tileColor;

    /// <summary>From the tile's centre to where the player is placed on it.</summary>
    public Vector3 spawnOffset => m_spawnOffset;

    public List<TaskBehaviour> linkedTasks { get; private set; } = [];
    public List<TradeBehaviour> linkedTrades { get; private set; } = [];
    public List<AInteractBehaviour> linkedInteractBehaviours { get; private set; } = [];
    public bool isLoaded { get; private set; }
    public bool isUnlocked { get; private set; }
    public bool appeared { get; private set; }

    public void Load(bool instant)
    {
        if (isLoaded) return;
        SceneObject.SetActive(true);
        isLoaded = true;
        if (tilemap.savedTiles.TryGetValue(position, out var saved))
        {
            LoadUnlockCondition(saved);
            (m_lastPrioIndex, saveVersion) = (m_saveData.lastPrioIndex, m_saveData.saveVersion);
            if (m_saveData.unlocked) Unlock(instant);
        }
        if (CheckUnlockConditions()) Unlock(instant);
        CheckSave();
    }

    public void Unlock(bool instant)
    {
        if (isUnlocked) return;
        foreach (var condition in unlockConditions) condition.Ignore();
        ApplicationManager.AddCurrency(Currency.Type.Tile, 1);
        onStart?.Invoke();
        SceneObject.SetActive(true);
        m_model.SetActive(true);
        if (instant) OnAppeared();
        else AppearAnimation();
        isUnlocked = true;
        LoadSurroundingTiles(instant);
        Tilemap.AnnounceUnlock(this);
        onUnlock?.Invoke();
    }

    /// <summary>Called by a condition when something that it waits for has happened.</summary>
    public void CheckAndUnlock(bool sendEvent)
    {
        if (!CheckUnlockConditions()) return;
        var datas = ApplicationManager.datas;
        if (sendEvent)
        {
            AnalyticsManager.SendEvent("tile_unlocked", new()
            {
                ["world_index"] = tilemap.worldIndex,
                ["tile_position"] = position.ToString(),
                ["total_tiles_unlocked_count"] = datas.currencyDictionary[Currency.Type.Tile] + 1,
            });
        }
        Unlock(instant: false);
        CheckSave();
        datas.SaveDatas();
    }

    public void LoadSurroundingTiles(bool instant)
    {
        if (!isUnlocked) return;
        foreach (var side in TilemapUtilities.Sides) tilemap.LoadTile(position + side, instant);
    }

    /// <summary>Finds what stands on the tile. The level builder calls it once.</summary>
    public void UpdateLinkedInteractions()
    {
        linkedTasks = SceneObject.GetAllInChildren<TaskBehaviour>(includeInactive: true);
        linkedTrades = SceneObject.GetAllInChildren<TradeBehaviour>(includeInactive: true);
        linkedInteractBehaviours = SceneObject.GetAllInChildren<AInteractBehaviour>(includeInactive: true);
        foreach (var prop in SceneObject.GetAllInChildren<InteractableElement>(includeInactive: true)) prop.InitLinkedTile(this);
        foreach (var task in linkedTasks)
        {
            task.linkedTile = this;
            if (!tilemap.tilemapCurrencies.Contains(task.currencyTypeRewarded))
            {
                tilemap.tilemapCurrencies.Add(task.currencyTypeRewarded);
            }
        }
    }

    /// <summary>The tile's zone, counted across all worlds.</summary>
    public int GetZoneIndex(int layer) => zoneInfos[layer].zoneIndex
        + GameContent.assets.levels.Take(tilemap.worldIndex).Sum(level => level.tilemap.zoneLayers[layer].zones.Count);

    public string GetZoneName(int layer) =>
        tilemap.zoneLayers[layer].zones.ElementAtOrDefault(zoneInfos[layer].zoneIndex)?.zoneName ?? "Unknown";

    protected override void OnCreate()
    {
        m_saveData = new() { saveVersion = saveVersion, unlockConditions = ConditionTexts() };
        m_model.SetActive(false);
        m_colliders.SetActive(false);
        SceneObject.SetActive(false);
    }

    protected override void OnDestroy() => m_model.Transform.KillTweens();

    protected virtual void OnAppeared()
    {
        m_colliders.SetActive(true);
        appeared = true;
        tilemap.UpdateNavmesh();
        Tilemap.AnnounceAppeared(this);
        onAppeared?.Invoke();
        foreach (var task in linkedTasks) Tilemap.AnnounceAppeared(task);
        StartRoutine(CreateAreaSpawnCR());
    }

    protected virtual void AppearAnimation()
    {
        OutsideServices.current.Rating.CountCustomEvent();
        SoundManager.Instance.PlaySfxQueue(SoundKeys.UI.TileUnlock, SoundQueue, SoundInterval, SoundInterval);
        var model = m_model.Transform;
        var fullScale = model.LocalScale;
        model.LocalScale = Vector3.Zero;
        model.TweenScale(fullScale, AppearSeconds).Eased(Ease.OutBack).OnComplete(OnAppeared);
    }
}
