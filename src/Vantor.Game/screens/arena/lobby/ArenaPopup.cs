/*
 * Runs the arena lobby as a state machine that shows one page at a time. Most events wired in
 * OnCreate end in ArenaPopupStatus, whose setter leaves the old page, stores the new state and
 * enters its page. OnFrame does what no click does: it follows the network and counts down the
 * search until OnEnemyFound spends a fight. The count itself lives in the game data, and
 * RefreshDailyFights must copy it here after a change. Starting, rerolling and closing are passed
 * on as events.
 */
namespace Vantor.UI;

/// <summary>The arena's lobby. It knows nothing of matches: <see cref="ArenaPanel"/> acts on its events.</summary>
public sealed partial class ArenaPopup : Component
{
    private const float ShortestSearch = 2f, LongestSearch = 4f;
    private const string SomeLeftColor = "#FFC000", NoneLeftColor = "#FF0000";

    internal ArenaRewardsView m_arenaRewardsView = null!;

    private Label[] m_dailyFightsLeftArrayLabel = [];
    private Image[] m_editImages = [];
    private ArenaAvatarView m_arenaAvatarView = null!;
    private ArenaLeaderboardView m_arenaLeaderboardView = null!;
    private SceneObject m_mainPopupContainer = null!;
    private SceneObject m_noInternetContainer = null!;
    private ArenaPlayerInfosView m_arenaPlayerInfosView = null!;
    private ArenaLookingForOpponentView m_arenaLookingForOpponentView = null!;
    private ArenaOpponentFoundView m_arenaOpponentFoundView = null!;
    private PushButton m_rerollBtn = null!, m_closeBtn = null!;
    private int m_dailyFightsLeftAmount;
    /// <summary>
    /// Seconds of search left, drawn on entering LookingForOpponent. OnFrame reads it on that page
    /// only, and ends the search once it is zero or less.
    /// </summary>
    private float m_timeBeforeFindingOpponent;
    private ArenaPopupState m_arenaPopupState;

    public event Action? OnStartArenaFight;
    public event Action? OnClickRerollOpponent;
    public event Action? OnCloseArenaPanel;

    public enum ArenaPopupState
    {
        None,
        MainPage,
        LookingForOpponent,
        OpponentFound,
        Leaderboard,
        AvatarSelection,
        NoInternet,
    }

    /// <summary>
    /// A shown copy of the stored count: writing it redraws the labels and locks or unlocks the
    /// play button, but leaves the game data alone. At 0 the labels turn red and the play button
    /// stops responding.
    /// </summary>
    public int DailyFightsLeftAmount
    {
        get => m_dailyFightsLeftAmount;
        set
        {
            m_dailyFightsLeftAmount = value;
            string color = value > 0 ? SomeLeftColor : NoneLeftColor;
            string text =
                $"{Terms.Get("Daily fights left")}: <color={color}>{value}/{ApplicationManager.ArenaMatchesPerDay} </color>";
            foreach (var label in m_dailyFightsLeftArrayLabel) label.Text = text;
            m_arenaRewardsView.Interactable = value > 0;
        }
    }

    /// <summary>Setting the page that is open enters it anew. Offline, every page leads to the offline one.</summary>
    public ArenaPopupState ArenaPopupStatus
    {
        get => m_arenaPopupState;
        set
        {
            // EnterPage hides the close button for OpponentFound alone, so it is brought back
            // before each change of page.
            m_closeBtn.SceneObject.SetActive(true);
            // This must come before the state is replaced, because LeavePage finds the page to
            // hide from the old state.
            LeavePage();
            m_arenaPopupState = ApplicationManager.networkReachable ? value : ArenaPopupState.NoInternet;
            EnterPage();
        }
    }

    private static GameDatas datas => ApplicationManager.datas;

    /// <summary>
    /// Runs at each enabling, so the lobby opens on its main page, or the offline one, whatever
    /// page it was left on.
    /// </summary>
    public void Init()
    {
        ArenaPopupStatus = ArenaPopupState.MainPage;
        RefreshDailyFights();
        m_arenaPlayerInfosView.Init();
    }

    public void RefreshDailyFights() => DailyFightsLeftAmount = Math.Max(0, datas.arenaMatchesAvailable);

    public void OnClickPlay()
    {
        // PlayExtraFight may just have added a fight, so the count is read again before the search
        // page shows it.
        RefreshDailyFights();
        ArenaPopupStatus = ArenaPopupState.LookingForOpponent;
    }

    /// <summary>The day's fight is spent here, not when the match starts.</summary>
    public void OnEnemyFound()
    {
        // A search can begin with no fights left when ArenaRewardsView runs under capture
        // settings; the clamp then keeps 0 from becoming -1.
        datas.arenaMatchesAvailable = Math.Max(0, datas.arenaMatchesAvailable - 1);
        ApplicationManager.SaveGameDatas();
        RefreshDailyFights();
        ArenaPopupStatus = ArenaPopupState.OpponentFound;
    }

    public void OnClickStartFight()
    {
        // Sent before the listeners run, so it reports the elo and fights from before the match.
        // The matches available already lack this one, which OnEnemyFound took.
        AnalyticsManager.SendEvent("arena_fight_start", new()
        {
            ["player_elo"] = (int)datas.playerElo,
            ["player_arena_fights_amount"] = datas.arenaFights,
            ["player_matches_available"] = datas.arenaMatchesAvailable,
        });
        OnStartArenaFight?.Invoke();
    }

    public void OnClickAvatarChange() => ArenaPopupStatus = ArenaPopupState.AvatarSelection;

    public void OnClickLeaderboard() => ArenaPopupStatus = ArenaPopupState.Leaderboard;

    public void OnClickCancel() => ArenaPopupStatus = ArenaPopupState.MainPage;

    /// <summary>
    /// Leaderboard and avatar selection go back to the main page, and the other pages close the
    /// lobby. The avatar view's select button is wired here too, so choosing an avatar also leads
    /// back.
    /// </summary>
    public void OnClickClose()
    {
        if (m_arenaPopupState is ArenaPopupState.AvatarSelection or ArenaPopupState.Leaderboard) OnClickCancel();
        else CloseArenaPanel();
    }

    public void RerollOpponent() => OnClickRerollOpponent?.Invoke();

    public void ChangeEditImagesState(bool enabled)
    {
        foreach (var mark in m_editImages) mark.Enabled = enabled;
    }

    protected override void OnCreate()
    {
        m_arenaPlayerInfosView.OnOpenAvatarSelection += OnClickAvatarChange;
        m_arenaPlayerInfosView.OnOpenLeaderboard += OnClickLeaderboard;
        m_arenaLookingForOpponentView.OnCancelSearchForOpponent += OnClickCancel;
        m_arenaOpponentFoundView.OnPlayAgainstOpponentFound += OnClickStartFight;
        m_arenaRewardsView.OnPlayBtnClicked += OnClickPlay;
        m_arenaAvatarView.OnSelectBtnPressed += OnClickClose;
        m_closeBtn.onClick += OnClickClose;
        m_rerollBtn.onClick += RerollOpponent;
    }

    protected override void OnEnable() => Init();

    protected override void OnFrame()
    {
        bool offline = !ApplicationManager.networkReachable, shownOffline = m_arenaPopupState == ArenaPopupState.NoInternet;
        // A mismatch in either direction changes the page. When the network returns the lobby goes
        // to the main page, so a search that was cut off is not resumed.
        if (offline != shownOffline)
        {
            ArenaPopupStatus = offline ? ArenaPopupState.NoInternet : ArenaPopupState.MainPage;
        }
        else if (m_arenaPopupState == ArenaPopupState.LookingForOpponent)
        {
            if (m_timeBeforeFindingOpponent > 0f) m_timeBeforeFindingOpponent -= Time.Delta;
            else OnEnemyFound();
        }
    }

    /// <summary>
    /// Infinity less any frame time is still infinity, so the countdown cannot end until a new
    /// search draws a finite time.
    /// </summary>
    private void CloseArenaPanel()
    {
        // A search that ended while the lobby fades would spend a fight on nobody.
        m_timeBeforeFindingOpponent = float.PositiveInfinity;
        m_arenaPlayerInfosView.SetButtonsInteractable(false);
        OnCloseArenaPanel?.Invoke();
    }

    private void LeavePage()
    {
        m_arenaPlayerInfosView.SetButtonsInteractable(false);
        ChangeEditImagesState(false);
        PageOf(m_arenaPopupState)?.SetActive(false);
    }

    private void EnterPage()
    {
        // The leaderboard and the avatar sheet lie beside this container and replace it. The
        // remaining pages lie inside it and would stay unseen if it were inactive.
        m_mainPopupContainer.SetActive(m_arenaPopupState is not (ArenaPopupState.Leaderboard or ArenaPopupState.AvatarSelection));
        PageOf(m_arenaPopupState)?.SetActive(true);
        var arena = ArenaManager.Instance;
        switch (m_arenaPopupState)
        {
            case ArenaPopupState.MainPage:
                m_arenaPlayerInfosView.SetButtonsInteractable(true);
                m_arenaPlayerInfosView.Init();
                ChangeEditImagesState(true);
                break;
            case ArenaPopupState.LookingForOpponent:
                // The opponent is made when the search begins, so that OpponentFound has its
                // details to read from the same manager.
                arena.GenerateOpponent();
                m_timeBeforeFindingOpponent = Rng.Game.Range(ShortestSearch, LongestSearch);
                break;
            case ArenaPopupState.OpponentFound:
                HapticPlayer.PlayGlobalHaptic(HapticType.Success);
                m_closeBtn.SceneObject.SetActive(false);
                SoundManager.Instance.PlaySound(SoundKeys.UI.Collect);
                m_arenaOpponentFoundView.Init(
                    arena.opponentIconID, arena.opponentRank, arena.opponentNickname, arena.opponentTavvikTeam.Count);
                break;
            case ArenaPopupState.Leaderboard:
                m_arenaLeaderboardView.Init();
                break;
            case ArenaPopupState.AvatarSelection:
                m_arenaAvatarView.Init();
                break;
            case ArenaPopupState.NoInternet:
                m_arenaPlayerInfosView.SetInternetReachableState(false);
                m_arenaPlayerInfosView.Init();
                break;
        }
    }

    /// <summary>
    /// None has no page and gives null, which both callers skip. A state added to the enum needs an
    /// entry here, or no page appears for it.
    /// </summary>
    private SceneObject? PageOf(ArenaPopupState state) => state switch
    {
        ArenaPopupState.MainPage => m_arenaRewardsView.SceneObject,
        ArenaPopupState.LookingForOpponent => m_arenaLookingForOpponentView.SceneObject,
        ArenaPopupState.OpponentFound => m_arenaOpponentFoundView.SceneObject,
        ArenaPopupState.Leaderboard => m_arenaLeaderboardView.SceneObject,
        ArenaPopupState.AvatarSelection => m_arenaAvatarView.SceneObject,
        ArenaPopupState.NoInternet => m_noInternetContainer,
        _ => null,
    };
}
