/*
 * Init shows one member of the team and pauses the game; browsing simply calls it again with a
 * neighbour. UpdatePopup re-reads whatever a level changes, and DoUpgrade ends with it after
 * taking the coins. DoEvolve leads to GetReward, directly or through a rewarded video, which
 * closes this pop-up and opens the evolution one a frame later. OnDisable releases the pause
 * unless m_toEvolve says that the evolution pop-up takes it over.
 */
namespace Vantor.UI;

/// <summary>Levels up a creature of the team for coins, or starts its evolution. The game is paused meanwhile.</summary>
public sealed partial class UpgradePopup : AClosablePopup
{
    private const float BounceSeconds = 0.5f, BounceOvershoot = 3.5f;

    /// <summary>
    /// This class only cleans up the finger tween and the tutorial object, when the pop-up is
    /// disabled.
    /// </summary>
    internal Tween? m_fingerTween;
    internal SceneObject? m_btnTutoGO;

    /// <summary>
    /// Worked out by UpdatePopup and taken by DoUpgrade, so the price paid is the price displayed.
    /// </summary>
    private ulong m_levelUpCost;
    private bool m_toEvolve;
    private int m_currentIndexInTeam;

    /// <summary>For the creature shown, since the pop-up opened or browsed to it.</summary>
    private bool m_upgradeMade;

    public static event Action? onUpgradePopupOpened;

    /// <summary>With whether a level was bought for the creature last shown.</summary>
    public static event Action<bool>? onUpgradePopupClosed;

    public Tavvik currentTavvikToUpgrade { get; private set; } = null!;

    /// <summary>
    /// Read afresh at each use, as the team can change or empty while the pop-up is open.
    /// </summary>
    private static IReadOnlyList<Tavvik> team => GameManager.player.tavvikOwner.tavvikGroup.linkedTavviks;

    private TavvikFamilyInfos family => currentTavvikToUpgrade.tavvikFamilyInfos;

    public void Init(Tavvik tavvikToUpgrade)
    {
        m_toEvolve = false;
        // Must precede the rest: the family, the team index and UpdatePopup all read the current
        // creature.
        currentTavvikToUpgrade = tavvikToUpgrade;
        m_currentIndexInTeam = GetTavvikTeamIndex();
        m_tavvikName.Text = tavvikToUpgrade.tavvikInfos.tavvikName;
        ShowElement(gameAssets.tavvikElementInfoDictionary[family.tavvikFamilyElementType]);
        m_rarityDisplay.UpdateDisplay(family.starCount);
        foreach (var (index, form) in m_currentGameEvolutions.Index()) form.Init(family, index);
        m_preview.Show(tavvikToUpgrade.tavvikInfos, PreviewStage.RestYaw);
        UpdatePopup();
        PauseGame();
    }

    /// <summary>Each evolution fills one half.</summary>
    internal static float EvolutionProgress(int level, int first, int second) =>
        level >= second ? 1f
        : level >= first ? 0.5f + 0.5f * (level - first) / (second - first)
        : 0.5f * (level - 1) / (first - 1);

    protected override void OnEnable()
    {
        base.OnEnable();
        m_upgradeMade = false;
        onUpgradePopupOpened?.Invoke();
    }

    /// <summary>
    /// The coins stay visible over the pop-up while they are spent; OnDisable puts the bar back in
    /// its place.
    /// </summary>
    protected override void OnTakeOver() => UIManager.ShowTopCanvas<MoneyTopCanvas>().InFrontOfPopups = true;

    protected override void OnDisable()
    {
        base.OnDisable();
        m_fingerTween?.Kill();
        m_btnTutoGO?.Destroy();
        (m_fingerTween, m_btnTutoGO) = (null, null);
        UIManager.GetTopCanvas<MoneyTopCanvas>().InFrontOfPopups = false;
        if (!m_toEvolve) UnpauseGame();
    }

    protected override IEnumerator ShowPopupCR(float delay, bool instant)
    {
        SoundManager.Instance.PlaySound(SoundKeys.UI.SwooshOpen);
        return base.ShowPopupCR(delay, instant);
    }

    /// <summary>
    /// Replaces the base routine instead of extending it, so it has to call OnHideFinished itself.
    /// Clicks are refused from the start, and listeners hear of the closing after the delay but
    /// before the hide time has passed. An instant close skips only that last wait.
    /// </summary>
    protected override IEnumerator HidePopupCR(float delay, bool instant)
    {
        CanClick = false;
        SoundManager.Instance.PlaySound(SoundKeys.UI.SwooshClose);
        if (delay != 0f) yield return Wait.RealSeconds(delay);
        onUpgradePopupClosed?.Invoke(m_upgradeMade);
        if (!instant) yield return m_hideDurationWFS;
        OnHideFinished();
    }

    private void UpdatePopup()
    {
        var data = gameData.GetTavvikFamilyData(family)!;
        bool canBrowse = gameData.currentTavvikTeam.Count > 1, canEvolve = gameData.CanEvolveTavvik(family);
        m_leftBtn.SceneObject.SetActive(canBrowse);
        m_rightBtn.SceneObject.SetActive(canBrowse);
        // A creature that is due to evolve cannot buy another level here until it has done so.
        m_upgradeButton.SceneObject.SetActive(!canEvolve);
        m_EvolveButton.SceneObject.SetActive(canEvolve);

        m_levelUpCost = ApplicationManager.config.quorrel
            .CalculateCostToLevelUp(data.currentLevel, family.starCount, family.powerScaleMultiplier);
        // The balance is checked here, through the button's state; DoUpgrade takes the price
        // without a test of its own.
        m_upgradeButton.isInteractable = gameData.currencyDictionary[Currency.Type.Soft] >= m_levelUpCost;
        m_priceText.Text = CreatureTexts.Amount(m_levelUpCost);

        // At evolution level 0, forms 1 and 2 are blackened and form 0 is in colour.
        foreach (var (index, form) in m_currentGameEvolutions.Index()) form.TurnImageToBlack(index > data.currentEvolutionLevel);
        m_currentAttackStatText.Text = CreatureTexts.Stat(currentTavvikToUpgrade.tavvikStatistics.attack);
        m_currentDefenseStatText.Text = CreatureTexts.Stat(currentTavvikToUpgrade.tavvikStatistics.maxHealth);
        // With evolutions at levels 10 and 30, level 1 gives 0, level 10 gives 0.5, level 20 gives
        // 0.5 + 0.5 * 10 / 20 = 0.75, and level 30 or more gives 1.
        m_fillImage.FillAmount = EvolutionProgress(data.currentLevel, family.levelToEvolveList[0], family.levelToEvolveList[1]);
        m_currentLevelText.Text = $"{Terms.Get("Level")} {data.currentLevel}";
    }

    private void DoUpgrade()
    {
        // Kept from before the level-up, so that the difference can be shown as the gain.
        var before = currentTavvikToUpgrade.tavvikStatistics;
        gameData.LevelUpTavvik(family);
        ApplicationManager.RemoveCurrency(Currency.Type.Soft, m_levelUpCost, FeedbackFlags.None);

        // The level-up's own save came before the price was taken: the file must not keep the new level and the coins.
        gameData.SaveDatas();
        m_upgradeMade = true;

        var level = m_currentLevelText.Transform;
        // Killing an earlier bounce sets the scale back to one through its OnKill. The new bounce
        // ends at the scale it finds, so after quick presses the text would otherwise stay too
        // small.
        level.KillTweens();
        level.TweenScale(0f, BounceSeconds).From().Eased(Ease.OutBack, BounceOvershoot).Unscaled()
            .OnKill(() => level.LocalScale = Vector3.One);
        m_levelUpBurst.Play();
        var after = currentTavvikToUpgrade.tavvikStatistics;
        m_statFXManager.StartFX(after.attack - before.attack, after.maxHealth - before.maxHealth);
        // Comes last, to price the next level and to swap in the evolve button if this level made
        // evolution possible.
        UpdatePopup();
    }

    private void DoEvolve()
    {
        if (ApplicationManager.config.idleArcade.useCaptureSettings) GetReward();
        else UIManager.sceneManager.ShowRewardedVideo(OnRVEnd, "rv_tavvik_evolve");
    }

    private void OnRVEnd(RewardedVideoEvent outcome)
    {
        // Any other outcome leaves the pop-up open and the creature as it was.
        if (outcome == RewardedVideoEvent.Rewarded) GetReward();
    }

    private void GetReward()
    {
        // Set before Close, because OnDisable reads it to decide about the pause.
        m_toEvolve = true;
        Close();
        GameManager.Instance.StartRoutine(OpenEvolvePopupCR(currentTavvikToUpgrade));
    }

    private IEnumerator OpenEvolvePopupCR(Tavvik tavvik)
    {
        yield return null;
        int level = gameData.GetTavvikFamilyData(tavvik.tavvikFamilyInfos)!.currentLevel;
        // The creature's present evolution level is passed; EvolvePopup itself goes one further.
        UIManager.OpenPopup<EvolvePopup>().Init(tavvik, tavvik.tavvikInfos.evolutionLevel, level);
    }

    /// <summary>
    /// Both directions wrap round: in a team of three, right from index 2 leads to 0, and left from
    /// 0 leads to 2.
    /// </summary>
    private void OnClickRight() => Browse(m_currentIndexInTeam + 1 < team.Count ? m_currentIndexInTeam + 1 : 0);

    private void OnClickLeft() => Browse(m_currentIndexInTeam > 0 ? m_currentIndexInTeam - 1 : team.Count - 1);

    private void Browse(int index)
    {
        // A team that has just fallen leaves nobody to turn to.
        if (team.Count == 0) return;
        m_upgradeMade = false;
        Init(team[index]);
    }

    /// <summary>
    /// Gives -1, with a logged error, for a creature outside the team. Browsing still works from
    /// there: right goes to the first member and left to the last.
    /// </summary>
    private int GetTavvikTeamIndex()
    {
        int index = team.ToList().IndexOf(currentTavvikToUpgrade);
        if (index < 0) Log.Error("Tavvik not found in team");
        return index;
    }
}
