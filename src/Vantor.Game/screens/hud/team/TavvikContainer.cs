/*
 * Keeps one team bar entry in step with its creature and with the saved game data. Currency,
 * level-up and health events each run a check that may move StateIndex, and its setter swaps
 * button, mark and colours together. Init must run before the entry is used: it subscribes to the
 * static events and calls InitDirectlyFromTavvik, which attaches to the creature and runs again
 * when its visual changes. A tap either raises an event for the listeners or plays a rewarded
 * video whose outcome comes back to a callback. OnDestroy ends the subscriptions.
 */
using static Vantor.TavvikContainerState;

namespace Vantor;

/// <summary>One creature in the team bar. It offers one action at a time: reviving before evolving before levelling up.</summary>
public sealed partial class TavvikContainer : Component
{
    public Tavvik currentTavvik = null!;
    public TavvikInfos currentTavvikInfos = null!;

    private VantorImage m_iconImage = null!;
    private Image m_iconOutlineImage = null!;
    private Image m_cardImage = null!;
    private Image m_fillImage = null!;
    private SceneObject m_levelUpText = null!;
    private SceneObject m_evolveText = null!;
    private SceneObject m_reviveText = null!;
    private Label m_levelText = null!;
    private PushButton m_levelUpPushButton = null!;
    private PushButton m_evolvePushButton = null!;
    private PushButton m_revivePushButton = null!;
    private TavvikContainerState m_stateIndex = Nothing;
    private MainSceneUIManager m_UIManager = null!;

    public event Action<Tavvik>? onOpenUpgradePopup;
    public event Action<Tavvik>? launchEvolvePopup;
    public event Action<TavvikContainer>? onContainerDestroyed;

    /// <summary>
    /// One button is active in each state, and at most one mark. Nothing keeps the level-up button
    /// without its mark, so a tap still opens the upgrade pop-up when no level-up can be paid.
    /// Assigning the current state returns early and does not repaint.
    /// </summary>
    public TavvikContainerState StateIndex
    {
        get => m_stateIndex;
        set
        {
            if (value == m_stateIndex) return;
            m_stateIndex = value;
            m_levelUpPushButton.SceneObject.SetActive(value is Nothing or LevelUp);
            m_evolvePushButton.SceneObject.SetActive(value == Evolve);
            m_revivePushButton.SceneObject.SetActive(value == Revive);
            m_levelUpText.SetActive(value == LevelUp);
            m_evolveText.SetActive(value == Evolve);
            m_reviveText.SetActive(value == Revive);
            Paint();
        }
    }

    public TavvikFamilyInfos family => currentTavvikInfos.tavvikFamilyInfos;

    /// <summary>Already while its death animation plays.</summary>
    public bool hasFallen => !currentTavvik.IsAlive() || currentTavvik.Health <= 0f;

    private static GameDatas datas => ApplicationManager.datas;

    public void Init(Tavvik _tavvikToDisplay, MainSceneUIManager manager)
    {
        // Under a hidden HUD it would not be created yet, and so never run the step that ends these subscriptions.
        EnsureCreated();
        m_UIManager = manager;
        ApplicationManager.onCurrencyChange += UpdateLevelPrompt;
        GameDatas.onTavvikLeveledUp += UpdateLevelText;
        GameDatas.onTavvikLeveledUp += UpdateEvolvePrompt;
        InitDirectlyFromTavvik(_tavvikToDisplay);
        // The level text is otherwise written on a level-up, so a new entry would stay without a
        // number until then.
        UpdateLevelText(datas.GetTavvikFamilyData(family)!);
    }

    public void InitDirectlyFromTavvik(Tavvik tavvik)
    {
        // This method is itself the handler of onVisualChanged. Without letting go first, each
        // change of visual would add the handlers once more, and one change of health would run
        // them several times.
        StopFollowingTavvik();
        (currentTavvik, currentTavvikInfos) = (tavvik, tavvik.tavvikInfos);
        tavvik.onVisualChanged += InitDirectlyFromTavvik;
        tavvik.onHealthChanged += UpgradeTavvikHealthBar;
        tavvik.onHealthChanged += UpdateRevivePrompt;

        SceneObject.Name = $"TeamEntry_{family.name}";
        (m_iconImage.Sprite, m_iconOutlineImage.Sprite) = (currentTavvikInfos.icon, currentTavvikInfos.iconOutline);
        // A state left from before must not stay: for a fallen creature both prompts below return
        // early and would not clear it.
        StateIndex = Nothing;
        // Painted outright, since the setter skips an unchanged state while the element colour may
        // have changed.
        Paint();

        // Filled at once rather than at the next change of health, so that a hurt member's entry never shows it whole.
        UpgradeTavvikHealthBar(tavvik.healthRatio);
        // Null skips the comparison of families. If this ends in Evolve, the level prompt that
        // follows leaves it standing.
        UpdateEvolvePrompt(null);
        UpdateLevelPrompt(Currency.Type.Soft, datas.currencyDictionary[Currency.Type.Soft]);
    }

    // A balance spent down to nothing clears the mark as well: it never offers a level-up that cannot be paid.
    public void UpdateLevelPrompt(Currency.Type type, ulong total)
    {
        if (type != Currency.Type.Soft || hasFallen || StateIndex == Evolve) return;
        StateIndex = datas.CanLevelUpTavvik(family) ? LevelUp : Nothing;
    }

    /// <summary>
    /// Level-ups of the other creatures arrive here too, so the family index is compared first.
    /// When evolving is not possible, just the state Evolve is cleared, and a LevelUp mark stays as
    /// it is.
    /// </summary>
    public void UpdateEvolvePrompt(GameDatas.SavedDatas.TavvikFamilyData? data)
    {
        if (hasFallen || (data is not null && data.tavvikFamilyIndex != family.index)) return;
        if (datas.CanEvolveTavvik(family)) StateIndex = Evolve;
        else if (StateIndex == Evolve) StateIndex = Nothing;
    }

    /// <summary>
    /// Health at zero overrides whatever state was shown, and the other two prompts then hold back
    /// through hasFallen. Above zero, Revive alone is cleared: a ratio of 0.4 during Evolve changes
    /// nothing.
    /// </summary>
    public void UpdateRevivePrompt(float healthRatio)
    {
        if (healthRatio <= 0f) StateIndex = Revive;
        else if (StateIndex == Revive) StateIndex = Nothing;
    }

    public void UpdateLevelText(GameDatas.SavedDatas.TavvikFamilyData data)
    {
        if (data.tavvikFamilyIndex == family.index) m_levelText.Text = $"{data.currentLevel}";
    }

    public void UpgradeTavvikHealthBar(float healthRatio)
    {
        m_fillImage.FillAmount = healthRatio;
        m_fillImage.Color = HealthColor(healthRatio);
    }

    public void OnLevelUpClicked() => onOpenUpgradePopup?.Invoke(currentTavvik);

    public void OnEvolveClicked() => m_UIManager.sceneManager.ShowRewardedVideo(OnRVEvolveEnd, "rv_tavvik_evolve");

    public void OnReviveClicked() => m_UIManager.sceneManager.ShowRewardedVideo(OnRVReviveEnd, "rv_tavvik_revive");

    /// <summary>
    /// An outcome other than Rewarded leaves the state untouched, so the prompt stays and can be
    /// tapped again.
    /// </summary>
    public void OnRVEvolveEnd(RewardedVideoEvent outcome)
    {
        if (outcome == RewardedVideoEvent.Rewarded) GetEvolveReward();
    }

    public void OnRVReviveEnd(RewardedVideoEvent outcome)
    {
        if (outcome == RewardedVideoEvent.Rewarded) GetReviveReward();
    }

    /// <summary>
    /// Passes the creature on to the listeners, which open the evolve pop-up; the entry's own state
    /// does not change here.
    /// </summary>
    public void GetEvolveReward() => launchEvolvePopup?.Invoke(currentTavvik);

    /// <summary>The revived creature gets a new entry, at the end of the bar.</summary>
    public void GetReviveReward()
    {
        TeamContainer.Discard(this);
        var owner = GameManager.player.tavvikOwner;
        // The owner is asked first, so that the team does not get a second creature of a family
        // that it already finds. The fields of this entry can still be read after it is discarded.
        if (owner.FetchTavvikWithIndex(family.index) is null) owner.ReviveTavvik(currentTavvikInfos);
    }

    /// <summary>
    /// Listeners hear of the end while the creature is still set. The static events outlive the
    /// entry, and without these removals they would keep it in memory and go on calling handlers on
    /// its destroyed widgets.
    /// </summary>
    protected override void OnDestroy()
    {
        onContainerDestroyed?.Invoke(this);
        ApplicationManager.onCurrencyChange -= UpdateLevelPrompt;
        GameDatas.onTavvikLeveledUp -= UpdateLevelText;
        GameDatas.onTavvikLeveledUp -= UpdateEvolvePrompt;
        StopFollowingTavvik();
    }

    /// <summary>
    /// On the first Init no creature is set yet, and the null-conditional access skips the
    /// removals.
    /// </summary>
    private void StopFollowingTavvik()
    {
        currentTavvik?.onVisualChanged -= InitDirectlyFromTavvik;
        currentTavvik?.onHealthChanged -= UpgradeTavvikHealthBar;
        currentTavvik?.onHealthChanged -= UpdateRevivePrompt;
    }
}
