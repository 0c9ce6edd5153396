namespace Vantor;

/// <summary>Runs the arena: takes the player there and back, plays the match and settles its result.</summary>
public sealed partial class ArenaManager : Singleton<ArenaManager>
{
    private const float RevealSeconds = 0.3f;
    private const float ResultKeptSeconds = 0.5f;

    /// <summary>For tuning the level curve in a debugger: set the rank, read the level.</summary>
    public int testRank = 1, levelAtTestRank = 80;

    internal ArenaSide m_ally = null!, m_opponent = null!;
    internal SceneObject m_arenaView = null!;
    internal Transform m_instancesContainer = null!;
    internal ArenaPodium m_podium = null!;

    private ArenaState m_arenaState;
    private bool m_moneyWasVisible;

    /// <summary>Also for a state that is already the current one; but not when a duel starts or ends within a match.</summary>
    public static event Action<ArenaState>? onArenaStateChanged;

    /// <summary>With whether the player won, once the end screen is uncovered.</summary>
    public static event Action<bool>? onGameEnded;

    /// <summary>With whether it is the player's side, like the three below. That side's index has not moved on yet.</summary>
    public static event Action<bool>? onCharacterDied;

    public static event Action<bool>? onCharacterSpawned;
    public static event Action<bool>? onCharacterLifeChanged;
    public static event Action<bool>? onCharacterEnergyChanged;

    /// <summary>True when the close-up of a special attack shows, false when the ring is back.</summary>
    public static event Action<bool>? onCinematicStateChanged;

    public static event Action<bool>? onShowTuto;

    public ArenaState state => m_arenaState;

    private static GameConfig.QuorrelSettings settings => ApplicationManager.config.quorrel;
    private static GameAssets assets => ApplicationManager.assets;
    private static GameDatas datas => ApplicationManager.datas;
    private static float fadeDuration => ApplicationManager.config.ui.fadeTransitionDuration;

    public static void ChangeState(ArenaState state)
    {
        Instance.m_arenaState = state;
        onArenaStateChanged?.Invoke(state);
    }

    public static void OpenArenaPopup() => ChangeState(ArenaState.InArenaPopup);

    public static bool IsInFight() => exists
        && Instance.state is ArenaState.EnteredArena or ArenaState.IntroAnimation or ArenaState.PreBattle or ArenaState.InBattle;

    /// <summary>Starts a match against the opponent generated last, from the lobby or as a rematch.</summary>
    public static void StartIntro()
    {
        // At a rematch the bar is hidden by the arena itself.
        if (Instance.state != ArenaState.InEndScreen) Instance.m_moneyWasVisible = MoneyTopCanvas.Instance.Visible;
        Instance.Clear();
        ChangeState(ArenaState.EnteredArena);
        ArenaIntroCamera.ResetPosition();
        FadeManager.FadeIn(fadeDuration, Instance.EnterArena);
    }

    /// <summary>Ends the intro and brings in the first creatures.</summary>
    public static void StartBattle() => Instance.CinematicFadeIn(fadeDuration, Instance.OpenRing);

    /// <summary>Leaves the end screen for the saved world. The level-start fade uncovers it.</summary>
    public static void GoToGame()
    {
        ChangeState(ArenaState.EscapedArena);
        FadeManager.FadeIn(fadeDuration, Instance.RestoreWorld);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_arenaView.SetActive(false);
        m_containerDefaultScale = m_cinematicTavvikHolder.LocalScale;
    }

    protected override void OnFrame()
    {
        if (state == ArenaState.PreBattle && bothReady)
        {
            m_arenaState = ArenaState.InBattle;
            m_opponent.lastAttack = Time.Now;
        }
        if (state == ArenaState.InBattle) UpdateBattle();
    }

    protected override void OnLateFrame() => levelAtTestRank = GetTavvikLevelFromRank(testRank);

    protected override void OnDestroy() => GameManager.onLevelLoaded -= OnWorldReloaded;

    private static void DestroyChildren(Transform parent)
    {
        foreach (var child in parent.Children) child.SceneObject.Destroy();
    }

    private void Clear()
    {
        (victory, m_isDecided, tuto) = (false, false, false);
        ClearResult();
        m_cinematicMask.Color = Color.Clear;
        m_ally.Clear();
        m_opponent.Clear();
        DestroyChildren(m_instancesContainer);
    }

    private void EnterArena()
    {
        AudioListenerManager.SetAudioListener(m_ally.spawnTfm);
        Tween.KillAll();
        MoneyTopCanvas.Instance.Visible = false;
        PrepareTeams();
        GameManager.HideAllPooledElements();

        // Money still in the air has just been paid, and the match's end is a while away.
        ApplicationManager.SaveGameDatas();
        GameManager.player.SceneObject.SetActive(false);
        GameManager.Instance.RemoveCurrentLevel();

        m_podium.SceneObject.SetActive(false);
        m_arenaView.SetActive(true);
        ShowTrainers(true);
        m_ally.skinArena.LoadAccessoriesFromDatas();
        m_opponent.skinArena.LoadFromSkinPreset(assets.characterSkinPresets[opponentRank % assets.characterSkinPresets.Count]);
        m_ally.skinArena.animator.SetTrigger("FightPose");
        m_opponent.skinArena.animator.SetTrigger("FightPose");

        CameraManager.ShowArenaIntroCamera();
        m_cinematicMask.Color = Color.Black;
        FadeManager.FadeOut(0f);
        CinematicFadeOut(RevealSeconds);
        ChangeState(ArenaState.IntroAnimation);
    }

    private void OpenRing()
    {
        ShowTrainers(false);
        CameraManager.ShowArenaCamera();
        LoadTavviks();
        ChangeState(ArenaState.PreBattle);
        m_cinematicMask.Color = Color.Clear;
        FadeManager.FadeOut(fadeDuration);
    }

    private void ShowTrainers(bool shown)
    {
        m_ally.skinArena.SceneObject.SetActive(shown);
        m_opponent.skinArena.SceneObject.SetActive(shown);
    }

    private void RestoreWorld()
    {
        AudioListenerManager.ResetPositionAudioListener();
        MoneyTopCanvas.Instance.Visible = m_moneyWasVisible;
        Tween.KillAll();
        m_arenaView.SetActive(false);
        if (victory && moneyDrop != 0) GameManager.onLevelLoaded += OnWorldReloaded;
        GameManager.Instance.SetTargetLevelAndLoadLevel();
        GameManager.player.SceneObject.SetActive(true);
        CameraManager.ReturnToGameCamera();
        DestroyChildren(m_instancesContainer);
        ChangeState(ArenaState.OutOfArena);
    }

    private void OnWorldReloaded()
    {
        GameManager.onLevelLoaded -= OnWorldReloaded;
        After(ResultKeptSeconds, ClearResult);
    }

    private Tween After(float seconds, Action call) => Tween.After(seconds, call).Targeting(this);
}
