namespace Vantor;

public sealed partial class GameManager
{
    private bool m_inLoading;
    private Level m_currentLevel = null!;
    private int m_currentLevelIndex;
    private ObjectiveManager? m_objectiveManager;

    public static event Action? onLevelLoaded;
    public static event Action? onLevelRemoved;

    /// <summary>Raised when leaving a world; every pool takes its elements back.</summary>
    public static event Action? hideAllPooledElements;

    /// <summary>Raised during a travel, while the screen is black.</summary>
    public static event Action? onWorldChange;

    public static bool levelLoaded { get; private set; }

    /// <summary>Absent before the first world is placed, and destroyed between worlds and in the arena.</summary>
    public Level level => m_currentLevel;

    public int currentLevelIndex => m_currentLevelIndex;

    /// <summary>Leads the one creature that waits for a new player.</summary>
    public TavvikOwner? firstWildOwner { get; private set; }

    /// <summary>Null between worlds and once the chain is finished.</summary>
    public ObjectiveManager? objectiveManager => m_objectiveManager.OrNull();

    /// <summary>Loads the saved world.</summary>
    public void SetTargetLevelAndLoadLevel()
    {
        if (m_inLoading || assets.levels.Count == 0) return;
        m_inLoading = true;
        datas.currentWorldIndex = ExistingWorld(datas.currentWorldIndex);
        LoadLevelWithIndex(datas.currentWorldIndex, null);
    }

    public void LoadLevelWithIndex(int levelIndex, Action? onComplete) => StartRoutine(LoadLevel(levelIndex, onComplete));

    /// <summary>Covers the screen and changes world behind it. The level-start fade uncovers it.</summary>
    public void GoToWorld(int worldIndex, bool useHelicopterPoint) =>
        FadeManager.FadeIn(config.ui.fadeTransitionDuration, () => LeaveFor(ExistingWorld(worldIndex), useHelicopterPoint));

    public void RemoveCurrentLevel()
    {
        if (m_currentLevel.IsAlive()) m_currentLevel.SceneObject.Destroy();
        // It lives under this manager, not the level, and would outlive the group it leads.
        firstWildOwner.OrNull()?.SceneObject.Destroy();
        onLevelRemoved?.Invoke();
        levelLoaded = false;
    }

    /// <summary>Starts the chain in the world that has just loaded its tiles.</summary>
    public void InitObjectives()
    {
        if (!config.idleArcade.useObjectiveSystem || !m_currentLevel.IsAlive()) return;
        m_objectiveManager = assets.objectiveManagerTemplate(m_currentLevel.Transform, Vector3.Zero).Get<ObjectiveManager>()!;
        ObjectiveManager.firstObjective = true;
        m_objectiveManager.SetupNewObjective();
    }

    internal static void HideAllPooledElements()
    {
        CurrencyTransations.SettleAll();
        hideAllPooledElements?.Invoke();
    }

    private static int ExistingWorld(int index) => index >= 0 && index < assets.levels.Count ? index : 0;

    private IEnumerator LoadLevel(int index, Action? onComplete)
    {
        RemoveCurrentLevel();
        yield return null;

        // Destroyed at the end of the last frame, the old world is garbage now. Collected and packed while the screen is
        // covered, its memory serves the next world instead of adding to it.
        Memory.ReleaseUnused();

        m_currentLevelIndex = index;
        m_currentLevel = assets.levels[index % assets.levels.Count].Place();

        // Still covered: the new world is lifted out of the young generations now, rather than copied by the
        // collections of its first minutes, in the frames of a screen or a creature seen for the first time.
        Memory.SettleNew();
        yield return null;

        PlayGameTheme();
        m_inLoading = false;
        levelLoaded = true;
        onComplete?.Invoke();
        onLevelLoaded?.Invoke();
        SpawnFirstWildTavvik();
        RestartRegularInterstitials();
    }

    private void SpawnFirstWildTavvik()
    {
        if (datas.playerLevel != 1 || !config.idleArcade.useObjectiveSystem) return;
        var place = TilemapUtilities.TilePosToWorldPos(level.tilemap.firstEnemySpawnPoint) + level.tilemap.firstEnemyOffset;
        firstWildOwner = TavvikOwner.CreateWild(Transform, place, groupMaxCount: 1);
        firstWildOwner.SpawnTavvik(new(assets.firstWildTavvik, level: 1), spawnFullHp: true);
    }

    private void LeaveFor(int target, bool useHelicopterPoint)
    {
        Tween.KillAll();
        SoundManager.Instance.FreeAllSounds();
        m_gameThemeAudioSource = null;
        player.characterCollider.Enabled = false;
        HideAllPooledElements();
        WorldOfflineEarningManager.OnQuitWorld(datas.currentWorldIndex);
        datas.currentWorldIndex = target;
        datas.SaveDatas();
        LoadLevelWithIndex(target, () => Arrive(useHelicopterPoint));
    }

    private void Arrive(bool useHelicopterPoint)
    {
        player.characterCollider.Enabled = true;
        var tile = useHelicopterPoint ? level.tilemap.helicopterPoint : level.tilemap.spawnPoint;
        player.playerMovement.Teleport(tile, fade: false, () =>
        {
            RewardSpawner.Instance.DespawnAllRewards();
            onWorldChange?.Invoke();
        });
    }
}
