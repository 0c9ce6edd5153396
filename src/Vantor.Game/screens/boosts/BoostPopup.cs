using static Vantor.BoostCollectBehaviour;

namespace Vantor.UI;

/// <summary>Offers a boost for a video, or for free the first time. The game stands still meanwhile.</summary>
public sealed partial class BoostPopup : AClosablePopup
{
    private const float NoThanksDelay = 3f, CloseDelay = 0.5f;
    private const int Hidden = 0, Shown = 1;

    private MoveAndFadeRectTransform m_containerMoveAndFade = null!;
    private Image m_modalImg = null!;
    private Color[] m_modalColorsOffOn = [];
    private PushButton m_noThanksButton = null!;
    private MoveAndFadeRectTransform m_noThanksMoveAndFade = null!;
    /// <summary>By <see cref="BoostType"/>.</summary>
    private SceneObject[] m_containerTypeArray = [];
    private PushButton[] m_collectButtonArray = [];
    private PushButton[] m_collectSkipRVButtonArray = [];
    private Label m_coinChestMoneyLabel = null!;
    private ParticleEmitter m_getPS = null!;
    /// <summary>Set until the offer is taken, declined or closed.</summary>
    private BoostCollectBehaviour? m_activeBoost;
    private BoostType m_boostType;
    private Tween? m_colorTween;

    public new MainSceneUIManager UIManager => (MainSceneUIManager)base.UIManager;

    private static GameConfig.QuorrelSettings settings => ApplicationManager.config.quorrel;
    private static ulong coinAmount => (ulong)(settings.boostMoneyCoinMultiplier * gameData.highestTilePriceEncountered);

    private string freeClaimKey => $"{m_boostType}_RV";
    private string typeName => $"{m_boostType}".ToLowerInvariant();

    public void Init(BoostCollectBehaviour boostCollectBehaviour, bool forceFreeRV)
    {
        // Of two pickups touched at once, the first would wait for this pop-up for ever.
        if (m_activeBoost != boostCollectBehaviour) m_activeBoost?.targetBoost.OrNull()?.OnDespawn();
        (m_activeBoost, m_boostType) = (boostCollectBehaviour, boostCollectBehaviour.boostType);
        HideNoThanks();
        m_noThanksMoveAndFade.SetVisible(true, delay: NoThanksDelay);

        foreach (var (type, container) in m_containerTypeArray.Index()) container.SetActive(type == (int)m_boostType);
        bool free = (forceFreeRV || settings.skipRVOnFirstTimeBoost) && !gameData.freeRVSaves.Contains(freeClaimKey);
        foreach (var button in m_collectButtonArray) button.SceneObject.SetActive(!free);
        foreach (var button in m_collectSkipRVButtonArray) button.SceneObject.SetActive(free);
        Report("collectible_encounter");
    }

    public void OnClickCollectRV()
    {
        if (!CanClick) return;
        CanClick = false;

        // A video that cannot start leaves the buttons working, as in the other pop-ups that offer one.
        if (!UIManager.sceneManager.ShowRewardedVideo(OnRVEnd, $"rv_collectible_{typeName}")) CanClick = true;
    }

    /// <summary>A video closed early leaves the buttons working, so that the player may watch again.</summary>
    public void OnRVEnd(RewardedVideoEvent outcome)
    {
        if (outcome == RewardedVideoEvent.Rewarded) GetBoost();
        else CanClick = true;
    }

    public void OnClickSkipRVCollect()
    {
        if (!CanClick) return;
        gameData.freeRVSaves.Add(freeClaimKey);
        GetBoost();

        // As a video's reward is saved.
        ApplicationManager.SaveGameDatas();
        AnalyticsManager.SendEvent($"freerv_collectible_{typeName}");
    }

    public void GetBoost()
    {
        switch (m_boostType)
        {
            case BoostType.Heal:
                GameManager.player.ReviveAndHealTavvikTeam();
                GameManager.player.HealTavvikTeam(1f);
                break;
            case BoostType.MoneyCoin:
                ApplicationManager.AddCurrency(Currency.Type.Soft, coinAmount, FeedbackFlags.Haptic | FeedbackFlags.Sound);
                break;
            case BoostType.Damage or BoostType.Money or BoostType.Hoverboard:
                gameData.boostTimerArray[(int)m_boostType] = settings.BoostTime;
                break;
        }
        Leave();
        ApplicationManager.RaiseBoostBonusStateChanged(m_boostType);
        Report("collectible_collected");
        m_getPS.Restart();
    }

    /// <summary>Works while the pop-up is unclickable too, so there is always a way out.</summary>
    public void NoThanksCB()
    {
        if (m_activeBoost is not null) Leave();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var button in m_collectButtonArray) button.onClick += OnClickCollectRV;
        foreach (var button in m_collectSkipRVButtonArray) button.onClick += OnClickSkipRVCollect;
        m_noThanksButton.onClick += NoThanksCB;
        m_noThanksMoveAndFade.onTweenFinishAction += () => m_noThanksButton.m_fadeGroup!.BlocksPointer = true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        PauseGame();
        m_containerMoveAndFade.SetVisible(false, instant: true);
        m_colorTween?.Kill();
        m_modalImg.Color = m_modalColorsOffOn[Hidden];
        m_coinChestMoneyLabel.Text = $"{Terms.Get("Claim")} {MathHelper.ConvertToEngineeringNotation(coinAmount, 3, 2)}";
    }

    protected override void OnDisable()
    {
        // Closed from outside, it must still let go of the camera and the joystick.
        if (!ApplicationManager.quitting) EndCollect();
        UnpauseGame();
        base.OnDisable();
    }

    protected override IEnumerator ShowPopupCR(float delay, bool instant)
    {
        CanClick = false;
        if (delay != 0f) yield return Wait.RealSeconds(delay);
        SetVisible(true);
        if (!instant) yield return m_showDurationWFS;
        OnShowFinished();
    }

    protected override IEnumerator HidePopupCR(float delay, bool instant)
    {
        CanClick = false;
        HideNoThanks();
        if (delay != 0f) yield return Wait.RealSeconds(delay);
        SetVisible(false);
        if (m_hideDuration > 0f && !instant) yield return m_hideDurationWFS;
        OnHideFinished();
    }

    private void Leave()
    {
        EndCollect();
        UIManager.ClosePopup<BoostPopup>(CloseDelay);
    }

    private void EndCollect()
    {
        var boost = m_activeBoost;
        m_activeBoost = null;
        boost?.OnCollectEnd();
    }

    private void SetVisible(bool visible)
    {
        m_containerMoveAndFade.SetVisible(visible);
        m_colorTween?.Kill();
        m_colorTween = m_modalImg.TweenColor(m_modalColorsOffOn[visible ? Shown : Hidden], m_showDuration).Unscaled()
            .EndingOnKillAll();
    }

    // It takes the pointer only once it has faded in, so that a stray tap cannot decline unseen.
    private void HideNoThanks()
    {
        m_noThanksButton.m_fadeGroup!.BlocksPointer = false;
        m_noThanksMoveAndFade.SetVisible(false, instant: true);
    }

    private void Report(string eventName) => AnalyticsManager.SendEvent(eventName, new() { ["type"] = typeName });
}
