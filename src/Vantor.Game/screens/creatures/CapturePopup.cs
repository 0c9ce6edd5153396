namespace Vantor.UI;

/// <summary>Shows a creature that has joined the collection, over a paused game, and offers it a place in the team.</summary>
public sealed partial class CapturePopup : AUIPopup
{
    private TavvikInfos? m_tavvikCaptured;
    private int m_level;

    /// <summary>The player's capture queue waits for this pop-up to close.</summary>
    private bool m_wildCatch;

    /// <summary>A button was pressed, and has seen to the time scale.</summary>
    private bool m_answered;

    /// <summary>A catch comes up as a fight is won, while the player may still be tapping to attack.</summary>
    protected override float tapsWaitSeconds => 0.5f;

    public void Init(TavvikInfos _tavvik, int _level, bool _wildCatch)
    {
        PauseGame();

        // Shown again as it leaves, it is the active pop-up still, and neither enables nor takes over anew.
        bool shownAgain = SceneObject.IsActive && m_tavvikCaptured is not null;
        (m_tavvikCaptured, m_answered) = (_tavvik, false);
        if (shownAgain)
        {
            OnTakeOver();
            PlayCaptureSound();
        }

        // Opened again before it has closed, it still owes the queue its release.
        m_wildCatch |= _wildCatch;
        m_level = ApplicationManager.config.quorrel.lowCaptureLevel ? 1 : _level;
        var statistics = _tavvik.CalculateTavvikStatistics(m_level, isAlly: true);
        (m_hpStat.Text, m_attackStat.Text) = (CreatureTexts.Stat(statistics.maxHealth), CreatureTexts.Stat(statistics.attack));
        m_view.Describe(_tavvik.tavvikName, _tavvik.tavvikFamilyInfos);
        m_view.preview.Show(_tavvik);
        m_view.preview.PlayIntro();
        m_closeButton.SceneObject.SetActive(gameData.IsTeamFull());
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        PlayCaptureSound();
    }

    private static void PlayCaptureSound() => SoundManager.Instance.PlaySound(SoundKeys.UI.Capture);

    protected override void OnShowFinished()
    {
        base.OnShowFinished();
        m_view.PlayFanfare();
    }

    protected override void OnTakeOver()
    {
        if (!m_answered) UIManager.HideTopCanvas<MoneyTopCanvas>();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Another screen closed it by force: the game would otherwise stay stopped under that screen.
        if (!m_answered) ResetTimeScale();
        bool wildCatch = m_wildCatch;
        (m_tavvikCaptured, m_level, m_wildCatch, m_answered) = (null, 0, false, false);
        if (!wildCatch) return;
        if (!ApplicationManager.quitting) UIManager.GetPanel<GamePanel>().TryShowRatingPopup();
        GameManager.player.OnCaptureEnd();
    }

    private void OnClickAddToTeam()
    {
        if (m_tavvikCaptured is not { } species) return;
        bool inTeam = gameData.IsTavvikFamilyInTeam(species.tavvikFamilyInfos);
        if (!inTeam && gameData.IsTeamFull())
        {
            OpenMonsterCollectionPanel(species);
            return;
        }
        if (!inTeam) gameData.AddTavvikToTeam(species);
        Answer(species);
        Close();
    }

    // The panel keeps the game paused, and completes the capture objective as it closes.
    private void OpenMonsterCollectionPanel(TavvikInfos species)
    {
        m_answered = true;
        UIManager.OpenPanel<MonsterCollectionPanel>().Init(true, species, m_level);
        Close(0f, instant: true);
    }

    private void OnClickCloseBtn()
    {
        if (m_tavvikCaptured is not { } species) return;
        Answer(species);
        if (!gameData.hasDoneTavvikSwapTutorial)
        {
            UIManager.GetPanel<MonsterCollectionPanel>().lastTavvikFamilyCaptured = species.tavvikFamilyInfos;
            UIManager.GetPanel<GamePanel>().SpawnSwapTutorialFingerTuto();
        }
        Close();
    }

    private void Answer(TavvikInfos species)
    {
        m_answered = true;
        ResetTimeScale();
        CaptureTavvikObjectiveInfo.RaiseDone(species);
    }

    private void ResetTimeScale()
    {
        UnpauseGame();
        UIManager.ShowTopCanvas<MoneyTopCanvas>();
    }
}
