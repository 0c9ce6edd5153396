namespace Vantor;

/// <summary>The HUD's part of the chain: the step's card or the reward's, and the player's level gauge.</summary>
public sealed partial class ObjectiveUIContainer : Component
{
    private const float LevelPunch = 0.2f, LevelPunchSeconds = 0.7f;

    private ObjectiveInfoUI m_questUI = null!;
    private ObjectiveRewardUI m_rewardUI = null!;
    private Label m_levelText = null!;
    private Label m_xpText = null!;
    private Image m_fillImage = null!;
    internal RectTransform m_levelIcon = null!;
    private int m_shownLevel;

    private static GameDatas datas => ApplicationManager.datas;

    public void HideAllUI()
    {
        m_questUI.SceneObject.SetActive(false);
        m_rewardUI.SceneObject.SetActive(false);
    }

    public void ShowObjectiveUI(ObjectiveInfo objective)
    {
        if (!ObjectiveManager.firstObjective) SoundManager.Instance.PlaySound(SoundKeys.UI.Collect);
        ShowCard(objective);
    }

    public void ShowRewardUI(ObjectiveReward reward)
    {
        HideAllUI();
        m_rewardUI.SceneObject.SetActive(true);
        m_rewardUI.Init(reward);
    }

    public void UpdateObjectiveUI()
    {
        if (m_questUI.SceneObject.ActiveSelf) m_questUI.UpdateDisplay();
    }

    /// <summary>
    /// The fill is the share of the current level, while the text counts all experience. It is so at a start as after
    /// a gain, or the gauge would jump at the first gain of a level.
    /// </summary>
    public void InitXPGauge()
    {
        ulong experience = datas.currencyDictionary[Currency.Type.PlayerXP];
        float perLevel = ApplicationManager.config.idleArcade.xpToLevelUp;
        m_shownLevel = datas.playerLevel;
        m_levelText.Text = m_shownLevel.ToString();
        m_xpText.Text = FormattableString.Invariant($"{experience} / {m_shownLevel * perLevel}");
        m_fillImage.FillAmount = (experience - perLevel * (m_shownLevel - 1)) / perLevel;
    }

    public void UpdateXPGauge(Currency.Type type, ulong total)
    {
        bool levelChanged = datas.playerLevel != m_shownLevel;
        if (levelChanged || type == Currency.Type.PlayerXP) InitXPGauge();
        if (!levelChanged) return;
        m_levelIcon.KillTweens(complete: true);
        m_levelIcon.PunchScale(LevelPunch, LevelPunchSeconds, vibrato: 1, elasticity: 0f).Eased(Ease.OutSine).Unscaled().EndingOnKillAll();
    }

    protected override void OnCreate()
    {
        if (!ApplicationManager.config.idleArcade.useObjectiveSystem)
        {
            SceneObject.SetActive(false);
            return;
        }
        ObjectiveManager.onShowReward += ShowRewardUI;
        ObjectiveManager.onSetupObjective += ShowObjectiveUI;
        ObjectiveManager.onNoObjective += HideAllUI;
        GameDatas.onObjectiveProgressUpdated += UpdateObjectiveUI;
        ApplicationManager.onCurrencyChange += UpdateXPGauge;
        if (GameDatas.isInitialized) InitXPGauge();
        else GameDatas.onDatasInitialized += InitXPGauge;

        // The HUD may first open after the world has set its step up.
        if (GameManager.Instance.OrNull()?.objectiveManager?.objectiveInfo is { } current) ShowCard(current);
    }

    protected override void OnDestroy()
    {
        ObjectiveManager.onShowReward -= ShowRewardUI;
        ObjectiveManager.onSetupObjective -= ShowObjectiveUI;
        ObjectiveManager.onNoObjective -= HideAllUI;
        GameDatas.onObjectiveProgressUpdated -= UpdateObjectiveUI;
        ApplicationManager.onCurrencyChange -= UpdateXPGauge;
        GameDatas.onDatasInitialized -= InitXPGauge;
    }

    private void ShowCard(ObjectiveInfo objective)
    {
        HideAllUI();
        m_questUI.SceneObject.SetActive(true);
        m_questUI.Animate();
        m_questUI.Init(objective);
    }
}
