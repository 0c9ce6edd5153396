/*
 * Drives the arena screen by listening to ArenaManager and switching widgets to match its state.
 * OnEnable binds the handlers and then applies the current state by hand; OnDisable takes the
 * handlers off again. A fight runs from StartArenaFight to the intro state, then PlayIntro, the
 * camera's event and StartBattle, and its result arrives at OnGameEnded. ClosePanel is the
 * player's way out, and Close is the hand-over to the HUD, which the OutOfArena state also
 * triggers.
 */
namespace Vantor.UI;

/// <summary>The arena's screen: lobby, battle widgets and end screen, following <see cref="ArenaManager"/>.</summary>
public sealed partial class ArenaPanel : AUIPanel
{
    private const float IntroDelay = 1f;

    private ArenaPopup m_arenaPopup = null!;
    private ArenaRewardsView m_arenaRewardView = null!;

    public new MainSceneUIManager UIManager => (MainSceneUIManager)base.UIManager;

    private static ArenaManager arena => ArenaManager.Instance;

    public override bool OnBackAction() => false;

    /// <summary>Leaves the lobby, or the end screen by way of the world's reload.</summary>
    public void ClosePanel()
    {
        // Taken off first so that a second tap during the way out does not run this method again.
        UnbindWaysOut();
        // Rests on the order in which ArenaState declares its values: those after InArenaPopup
        // leave through GoToGame, the others close directly.
        if (arena.state > ArenaState.InArenaPopup) ArenaManager.GoToGame();
        else Close();
    }

    /// <summary>Hands over to the HUD. No override: opening the HUD is what calls the base's close, to hide this panel.</summary>
    public void Close()
    {
        // Removed before the hand-over because the OutOfArena case calls Close, and a state change
        // on the way would enter this method a second time. Unbind removes it once more later,
        // which does nothing for a handler that is already gone.
        ArenaManager.onArenaStateChanged -= OnArenaStateChanged;
        UIManager.CloseActivePopup(forceClose: true);
        UIManager.OpenPanel<GamePanel>();
        HideUis();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Bound for the life of the panel, unlike the handlers in Bind, which come and go with
        // each enabling. It therefore must not be added to Bind as well, or one tap would ask for
        // two videos.
        m_tripleRewardsBtn.onClick += OnClickTripleRewards;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        m_tripleRewardsBtn.onClick -= OnClickTripleRewards;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        InputManager.StopJoystickInput();
        SoundManager.Instance.PlaySound(SoundKeys.UI.SwooshOpen);
        m_arenaRewardView.Init(UIManager);
        Bind();
        m_endGamePanel.SetActive(false);
        // The event tells only of later changes, so the state that already holds is applied here.
        // This has to follow the switching off of the end screen and the binding above.
        OnArenaStateChanged(arena.state);
        SetSpecialReady(false);
        CanClick = true;
        m_allyPanel.ClearTexts();
        m_opponentPanel.ClearTexts();
        GameManager.player.cantWatchAds = true;
    }

    // A pop-up shown while the panel slid out, such as the game over that waited for it, keeps the joystick stopped.
    protected override void OnDisable()
    {
        base.OnDisable();
        InputManager.RestartJoystickInput();
        UIManager.ActivePopup?.TakeOver();
        Unbind();
        m_endGamePanel.SetActive(false);
        // A catch still filling behind the arena holds the flag until it ends.
        GameManager.player.cantWatchAds = UIManager.GetPanel<GamePanel>().isCapturing;
    }

    /// <summary>
    /// Runs once for each OnEnable and needs Unbind before it runs again, since a handler added
    /// twice is called twice. Most of these events are static and outlive the panel's time on
    /// screen, so a handler added here needs its removal in Unbind or UnbindWaysOut.
    /// </summary>
    private void Bind()
    {
        m_arenaPopup.OnCloseArenaPanel += ClosePanel;
        m_arenaPopup.OnClickRerollOpponent += RerollOpponentRV;
        m_arenaPopup.OnStartArenaFight += StartArenaFight;
        ArenaManager.onArenaStateChanged += OnArenaStateChanged;
        ArenaManager.onCharacterDied += OnCharacterDied;
        ArenaManager.onCharacterSpawned += OnCharacterSpawned;
        ArenaManager.onCharacterLifeChanged += OnCharacterLifeChanged;
        ArenaManager.onCharacterEnergyChanged += OnCharacterEnergyChanged;
        ArenaManager.onCinematicStateChanged += OnCinematicStateChanged;
        ArenaManager.onGameEnded += OnGameEnded;
        ArenaManager.onShowTuto += OnShowAttackTuto;
        ArenaIntroCamera.onIntroAnimationAlmostEnded += OnIntroAnimationEnded;
        m_attackBtn.onClick += OnAttackClick;
        m_specialAttackBtn.onClick += OnSpecialAttackClick;
        m_rematchBtn.onClick += OnClickRematch;
        foreach (var button in m_continueBtns) button.onClick += ClosePanel;
    }

    private void Unbind()
    {
        // ClosePanel may have done this already; removing an absent handler has no effect.
        UnbindWaysOut();
        m_arenaPopup.OnClickRerollOpponent -= RerollOpponentRV;
        m_arenaPopup.OnStartArenaFight -= StartArenaFight;
        ArenaManager.onArenaStateChanged -= OnArenaStateChanged;
        ArenaManager.onCharacterDied -= OnCharacterDied;
        ArenaManager.onCharacterSpawned -= OnCharacterSpawned;
        ArenaManager.onCharacterLifeChanged -= OnCharacterLifeChanged;
        ArenaManager.onCharacterEnergyChanged -= OnCharacterEnergyChanged;
        ArenaManager.onCinematicStateChanged -= OnCinematicStateChanged;
        ArenaManager.onGameEnded -= OnGameEnded;
        ArenaManager.onShowTuto -= OnShowAttackTuto;
        ArenaIntroCamera.onIntroAnimationAlmostEnded -= OnIntroAnimationEnded;
        m_attackBtn.ResetOnClick();
        m_specialAttackBtn.onClick -= OnSpecialAttackClick;
        m_rematchBtn.onClick -= OnClickRematch;
    }

    /// <summary>
    /// Kept apart from Unbind so that ClosePanel can cut off the exits at once, while the other
    /// handlers keep working until the panel is disabled.
    /// </summary>
    private void UnbindWaysOut()
    {
        m_arenaPopup.OnCloseArenaPanel -= ClosePanel;
        foreach (var button in m_continueBtns) button.onClick -= ClosePanel;
    }

    /// <summary>
    /// InEndScreen only clears the battle widgets, as the end screen itself is opened by
    /// OnGameEnded. A state without a case changes nothing.
    /// </summary>
    private void OnArenaStateChanged(ArenaState state)
    {
        switch (state)
        {
            case ArenaState.OutOfArena:
                Close();
                break;
            case ArenaState.InArenaPopup:
                HideBattle();
                m_arenaPopup.SceneObject.SetActive(true);
                break;
            case ArenaState.IntroAnimation:
                m_arenaPopup.SceneObject.SetActive(false);
                // The special button is switched off for the intro as an object of its own, apart
                // from the battle group that holds it.
                m_specialAttackBtn.SceneObject.SetActive(false);
                PlayIntro();
                break;
            case ArenaState.PreBattle:
                // Clears rewards still visible from the previous fight, which matters after a
                // rematch because the panel is not enabled anew.
                m_rewards.Alpha = 0f;
                ShowBattle();
                break;
            case ArenaState.InEndScreen:
                HideBattle();
                break;
        }
    }

    private void RerollOpponentRV() => ArenaKit.ShowVideo(UIManager, "rv_arena_reroll_opponent", RerollOpponent);

    private void RerollOpponent()
    {
        // The lobby may have moved on while the video ran, so the reroll goes ahead only if an
        // opponent is still on show.
        if (m_arenaPopup.ArenaPopupStatus != ArenaPopup.ArenaPopupState.OpponentFound) return;
        // Added before the call so that OnClickPlay already sees the raised count: with 2 matches
        // left it finds 3.
        gameData.arenaMatchesAvailable++;
        m_arenaPopup.OnClickPlay();
    }

    private void StartArenaFight()
    {
        // Takes itself off so that a second tap cannot start the intro twice; the next OnEnable
        // binds it again. A rematch calls this method directly, when the handler is normally gone
        // and the removal does nothing.
        m_arenaPopup.OnStartArenaFight -= StartArenaFight;
        ArenaManager.StartIntro();
    }

    private void PlayIntro() => Tween.After(IntroDelay, ArenaIntroCamera.PlayAnimation).Targeting(this);

    /// <summary>
    /// The battle starts on the camera's "almost ended" event, so StartBattle is called before the
    /// animation has fully finished.
    /// </summary>
    private void OnIntroAnimationEnded() => ArenaManager.StartBattle();

    /// <summary>
    /// Shared by Close and Rematch. It empties the screen's views but leaves m_endGamePanel active;
    /// OnEnable and OnDisable are what switch that off.
    /// </summary>
    private void HideUis()
    {
        HideBattle();
        HideBottomRows();
        m_arenaVictoryView.Hide();
        m_arenaDefeatView.Hide();
        m_rewards.Alpha = 0f;
    }
}
