namespace Vantor;

/// <summary>A portal. Walking into it discovers its world; the trip itself is made from the world map.</summary>
public sealed class WorldSwapBehaviour : Component
{
    /// <summary>The level timer and the revive count of a world that is discovered but not visited yet.</summary>
    internal const int NotStarted = -1;

    internal int m_targetWorldIndex;
    internal PlayerTrigger m_playerTrigger = null!;
    internal SceneObject m_arrowGO = null!;

    /// <summary>With the index of the world that the portal leads to.</summary>
    public static event Action<int>? OnWorldSwapEntered;

    private static GameDatas datas => ApplicationManager.datas;

    private bool isDiscovered => datas.levelProgression >= m_targetWorldIndex;

    public void InvokeWorldSwapEvent()
    {
        if (!isDiscovered)
        {
            AnalyticsManager.SendEvent("new_world_discovered", new() { ["new_world_index"] = m_targetWorldIndex });
            (datas.currentLevelTimer, datas.currentLevelReviveCount) = (NotStarted, NotStarted);
        }
        Discover(m_targetWorldIndex);
    }

    public void SendLevelFinishEvent()
    {
        var (level, index) = (GameManager.Instance.level, GameManager.Instance.currentLevelIndex);
        var parameters = LevelAnalytics.Describe(index);
        parameters["result"] = "win";
        parameters["time"] = (int)datas.currentLevelTimer;
        parameters["progress"] = 100 * datas.tileSaves[datas.currentWorldIndex].Count / level.tilemap.tiles.Count;
        parameters["continue"] = datas.currentLevelReviveCount;
        AnalyticsManager.SendEvent("level_finish", parameters);
    }

    internal static void Discover(int worldIndex)
    {
        datas.levelProgression = Math.Max(datas.levelProgression, worldIndex);
        ApplicationManager.SaveGameDatas();
        OnWorldSwapEntered?.Invoke(worldIndex);
    }

    protected override void OnCreate() => m_playerTrigger.onTriggerEnter += InvokeWorldSwapEvent;

    protected override void OnEnable() => m_arrowGO.SetActive(!isDiscovered);

    protected override void OnDestroy() => m_playerTrigger.onTriggerEnter -= InvokeWorldSwapEvent;
}
