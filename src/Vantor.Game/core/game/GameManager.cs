/*
 * Starts the first level once the configuration is ready, announces changes of game state and
 * revivals through static events, and adds up play time in each frame while a level is loaded. A
 * coroutine, restarted as a whole, keeps asking the current scene for an interstitial. The player
 * is reached through the singleton instance, so that must exist before the static property is
 * read.
 */
namespace Vantor;

/// <summary>Holds the player and the current world, and travels between worlds.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    private const float NoLevelTimer = -1f;
    private const string RegularInterstitial = "is_in_game_regular";

    private static readonly Wait InterstitialInterval = Wait.Seconds(1f);

    internal PlayerCharacter m_player = null!;

    private Routine? m_interstitialCR;

    public static event Action? onRevive;
    public static event Action<GameState>? OnStateEnter;
    public static event Action<GameState>? OnStateExit;

    public enum GameState
    {
        InMenu,
        InShop,
        InGame,
        InFinisher,
        EndGame,
    }

    public static PlayerCharacter player => Instance.m_player;

    public GameState gameState
    {
        get;
        set
        {
            // Exit listeners still read the old state here, and enter listeners read the new one.
            // InMenu is the starting value, so setting it first raises nothing.
            if (field == value) return;
            OnStateExit?.Invoke(field);
            field = value;
            OnStateEnter?.Invoke(value);
        }
    }

    private static GameConfig config => ApplicationManager.config;
    private static GameAssets assets => ApplicationManager.assets;
    private static GameDatas datas => ApplicationManager.datas;

    public void Revive() => onRevive?.Invoke();

    protected override void OnStart()
    {
        if (GameConfig.isInitialized) SetTargetLevelAndLoadLevel();
        else GameConfig.onInitialized += SetTargetLevelAndLoadLevel;
    }

    protected override void OnFrame()
    {
        if (!levelLoaded) return;
        // -1 marks a level without a timer and must stay exactly -1, so nothing is added to it.
        // Unscaled time keeps both counts independent of the time scale.
        if (datas.currentLevelTimer != NoLevelTimer) datas.currentLevelTimer += Time.UnscaledDelta;
        datas.currentPlayTime += Time.UnscaledDelta;
    }

    private void RestartRegularInterstitials()
    {
        if (config.application.skipRV) return;
        // Without this, two loops would run side by side and ask twice as often.
        m_interstitialCR?.Stop();
        m_interstitialCR = StartRoutine(TryRegularInterstitials());
    }

    private IEnumerator TryRegularInterstitials()
    {
        while (true)
        {
            // Waiting comes first so that each continue below still passes through a wait instead
            // of spinning within one frame.
            yield return InterstitialInterval;
            if (datas.ObjectiveIndex < config.ads.minPlayerObjectiveIndexForInterstitial) continue;
            if (player.cantWatchAds || player.tavvikOwner.isInFight) continue;
            if (ApplicationManager.currentSceneManager.TryInterstitial(RegularInterstitial)) datas.nbInterstitialsWatched++;
        }
    }
}
