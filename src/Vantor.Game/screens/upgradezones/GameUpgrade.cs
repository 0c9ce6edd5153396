/*
 * Shows an upgrade's level progress, value and price, and turns a click into a request.
 * SetUpgradeProgress works out the figures and refreshes the bar, the buttons and the label,
 * relying on the UpgradeLeft that ComputeLevel has set. A payment or a rewarded video leads to
 * RequestUpgrade, which shuts the row and raises onUpgradeRequested. The row doesn't raise its own
 * level: it stays shut until SetUpgradeProgress is called again. Changes in soft currency only
 * swap the buttons.
 */
namespace Vantor;

/// <summary>
/// One row of a station's upgrades, paid with coins or a video. Its owner calls <see cref="SetUIManager"/>,
/// <see cref="InitUpgradableDisplay"/> and <see cref="ComputeLevel"/>, then <see cref="SetUpgradeProgress"/> after each upgrade.
/// </summary>
public sealed partial class GameUpgrade : Component
{
    private const string VideoPlacement = "RV_UpgradePopup_GameUpgrade";

    private PushButton m_rvUpgradeButton = null!;
    private PushButton m_moneyUpgradeButton = null!;
    private RectTransform m_displayTFM = null!;
    private AUpgradableDisplay? m_upgradableDisplay;
    private Label m_statsUpgrade = null!;
    private float m_textSizeWhenUpgradeLeft;
    private float m_textSizeWhenNoUpgradeLeft;
    private ProgressBar m_progressBar = null!;

    /// <summary>Enabled only while upgrades are left.</summary>
    private Component[] m_componentsToDisable = [];

    private SceneObject? m_blockClickGO;
    private IUpgradable m_upgradable = null!;
    private MainSceneUIManager m_UIManager = null!;
    /// <summary>
    /// Keeps its last value while the upgrade is locked, since SetUpgradeProgress stores it only
    /// for an unlocked one.
    /// </summary>
    private bool m_canUpgrade;

    /// <summary>It has been paid for. The row takes no clicks until it is given its new progress.</summary>
    public static event Action<IUpgradable>? onUpgradeRequested;

    public int upgradeLevel { get; private set; }
    public int currentLevelProgress { get; private set; }
    public int currentLevelThreshold { get; private set; }

    public bool NeedToUnlock
    {
        get;
        set
        {
            field = value;
            m_upgradableDisplay?.ShowUnlockCache(value);
        }
    }

    public bool UpgradeLeft
    {
        get;
        set
        {
            field = value;
            foreach (var component in m_componentsToDisable) component.Enabled = value;
            m_statsUpgrade.FontSize = value ? m_textSizeWhenUpgradeLeft : m_textSizeWhenNoUpgradeLeft;
            m_progressBar.SceneObject.SetActive(value);
        }
    }

    public ulong UpgradePrice
    {
        get;
        set
        {
            field = value;
            m_moneyUpgradeButton.Text = m_rvUpgradeButton.Text = value == 0 ? Terms.Get("UpgradeRow_Free") : Notation(value);
        }
    }

    public bool CanClick
    {
        // The blocker itself holds the state: clicks count unless it is active, and a row without
        // a blocker reads as clickable.
        get => m_blockClickGO is not { ActiveSelf: true };
        set => m_blockClickGO?.SetActive(!value);
    }

    /// <summary>
    /// Levels must remain and the owner must allow the step; either one alone offers nothing.
    /// </summary>
    private bool hasNextStep => UpgradeLeft && m_canUpgrade;

    public void SetUIManager(MainSceneUIManager manager) => m_UIManager = manager;

    public void InitUpgradableDisplay(Func<Transform, AUpgradableDisplay> template, IUpgradable upgradable, int index)
    {
        m_upgradable = upgradable;
        // Calling this again replaces the display, so the slot never holds two made here.
        m_upgradableDisplay?.SceneObject.Destroy();
        m_upgradableDisplay = template(m_displayTFM);
        m_upgradableDisplay.Init(upgradable, index);
    }

    public void ComputeLevel(int progress)
    {
        // A locked upgrade comes in below 0 and is counted as level 0.
        progress = Math.Max(progress, 0);
        IdleArcadeUtils.ApplyMaxProgress(ref progress);
        upgradeLevel = IdleArcadeUtils.GetUpgradeLevelFromProgress(progress);
        UpgradeLeft = upgradeLevel < ApplicationManager.config.idleArcade.maxUpgradeLevel;
    }

    /// <param name="progress">Below 0 while the upgrade is locked.</param>
    public void SetUpgradeProgress(int progress, bool canUpgrade)
    {
        // Opens the row that RequestUpgrade has shut.
        CanClick = true;
        NeedToUnlock = progress < 0;
        // A locked row shows its bar whatever UpgradeLeft says.
        if (NeedToUnlock) m_progressBar.SceneObject.SetActive(true);
        else m_canUpgrade = canUpgrade;

        // Clamped only now, since the sign has already told whether the upgrade is locked.
        progress = Math.Max(progress, 0);
        // With no next step, progress - 1 looks back at the last step taken. Both figures get that
        // step's threshold, so they read as complete, such as 5 of 5.
        if (NeedToUnlock || hasNextStep)
        {
            currentLevelProgress = IdleArcadeUtils.GetLeftUpgradeProgressionFromProgress(progress);
            currentLevelThreshold = IdleArcadeUtils.GetUpgradeThresholdFromProgress(progress);
        }
        else currentLevelProgress = currentLevelThreshold = IdleArcadeUtils.GetUpgradeThresholdFromProgress(progress - 1);
        if (NeedToUnlock || UpgradeLeft) m_progressBar.SetProgress(currentLevelProgress, currentLevelThreshold);

        // The price has to be set before the buttons are refreshed, because they compare it with
        // the player's coins.
        UpgradePrice = m_upgradable.GetUpgradablePrice();
        RefreshButtonStatus();
        string total = Notation((ulong)m_upgradable.GetUpgradeTotalValueFromProgress(progress));
        // The green gain appears only when a next step can be bought, so a locked row shows its
        // total alone.
        string gain = hasNextStep && !NeedToUnlock
            ? $" <color=green>+{Notation((ulong)m_upgradable.GetUpgradeValueByLevel())}</color>"
            : "";
        m_statsUpgrade.Text = $"{m_upgradable.GetUpgradeName()}: {total}{gain}";
    }

    /// <summary>
    /// Clears the figures only; the bar, label and buttons keep their look until the next
    /// SetUpgradeProgress.
    /// </summary>
    public void Reset() => upgradeLevel = currentLevelProgress = currentLevelThreshold = 0;

    /// <summary>
    /// At a price of 100, a player with 100 coins gets the pay button and one with 99 gets the
    /// video button. Neither shows when there is nothing to offer.
    /// </summary>
    public void RefreshButtonStatus()
    {
        bool offered = hasNextStep || NeedToUnlock;
        bool affordable = ApplicationManager.datas.currencyDictionary[Currency.Type.Soft] >= UpgradePrice;
        m_moneyUpgradeButton.SceneObject.SetActive(offered && affordable);
        m_rvUpgradeButton.SceneObject.SetActive(offered && !affordable);
    }

    protected override void OnCreate()
    {
        m_moneyUpgradeButton.onClick += OnPayClicked;
        m_rvUpgradeButton.onClick += OnVideoClicked;
        ApplicationManager.onCurrencyChange += OnCurrencyChange;
    }

    protected override void OnDestroy()
    {
        m_moneyUpgradeButton.onClick -= OnPayClicked;
        m_rvUpgradeButton.onClick -= OnVideoClicked;
        // The event is static and would otherwise keep calling a destroyed row.
        ApplicationManager.onCurrencyChange -= OnCurrencyChange;
    }

    private static string Notation(ulong value) =>
        MathHelper.ConvertToEngineeringNotation(value, significantNumbers: 3, decimalCount: 3);

    private void OnCurrencyChange(Currency.Type type, ulong total)
    {
        if (type == Currency.Type.Soft) RefreshButtonStatus();
    }

    private void OnPayClicked()
    {
        if (!CanClick) return;
        ApplicationManager.RemoveCurrency(Currency.Type.Soft, UpgradePrice);
        RequestUpgrade();
    }

    private void OnVideoClicked()
    {
        if (!CanClick) return;
        // Shut while the video is pending, so a second click can't ask for another. A false result
        // means no video starts, and the row opens again at once; otherwise OnVideoEnd decides.
        CanClick = false;
        if (!m_UIManager.sceneManager.ShowRewardedVideo(OnVideoEnd, VideoPlacement)) CanClick = true;
    }

    // A watched video leaves the row shut like a payment does, until its owner answers with the next step.
    private void OnVideoEnd(RewardedVideoEvent outcome)
    {
        if (outcome == RewardedVideoEvent.Rewarded) RequestUpgrade();
        else CanClick = true;
    }

    private void RequestUpgrade()
    {
        CanClick = false;
        // The step that completes a level fills the bar at once, for instance from 4 to 5 of 5.
        // The owner's answer may already carry the next level's figures, and the full bar would
        // never be seen.
        if (currentLevelProgress + 1 == currentLevelThreshold)
        {
            m_progressBar.SetProgress(currentLevelThreshold, currentLevelThreshold);
        }
        onUpgradeRequested?.Invoke(m_upgradable);
    }
}
