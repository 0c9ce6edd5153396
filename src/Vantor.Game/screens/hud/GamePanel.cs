/*
 * Runs the HUD's life cycle. OnCreate finds the world widgets' group and connects the event
 * routes, OnEnable brings buttons, badges and chips up to date with what changed while the HUD was
 * away, and OnDisable takes back the arena and interstitial listeners that OnEnable added. The
 * show and hide routines fade the world widgets together with the panel, through the one canvas
 * group that they share.
 */
namespace Vantor;

/// <summary>The HUD: the main scene's root panel. It turns the game's events into panels, pop-ups and advertisements.</summary>
public sealed partial class GamePanel : AUIPanel
{
    private const float PoolFadeSeconds = 0.5f;

    private CanvasGroup m_gamePanelGroup = null!;
    private SceneObject m_adsContainerGO = null!;

    /// <summary>The widgets over the world, such as health bars, which come and go with the HUD.</summary>
    private CanvasGroup m_poolCanvasGroup = null!;

    private static GameConfig config => ApplicationManager.config;

    /// <summary>
    /// The cast makes MainSceneUIManager a precondition: under another manager, the first use of
    /// this property throws.
    /// </summary>
    private MainSceneUIManager ui => (MainSceneUIManager)UIManager;

    public void Init() => m_teamContainer.Init(ui);

    public override bool OnBackAction() => false;

    protected override void OnFrame()
    {
        FitBottomCorners();
        CountDownToTapHint();
    }

    // The HUD lasts as long as the game does, so these routes are never taken down.
    protected override void OnCreate()
    {
        base.OnCreate();
        m_poolCanvasGroup = ui.worldWidgetLayer.SceneObject.GetOrAdd<CanvasGroup>();
        BindCheats();
        // The team bar waits for the game's data. If it is not ready yet, Init runs from the event
        // instead.
        if (GameDatas.isInitialized) Init();
        else GameDatas.onDatasInitialized += Init;
        RouteBuffs();
        RouteInterstitials();
        RouteInteractions();
        RouteOffers();
        RouteCaptures();
        RouteEggs();
        RouteWardrobe();
        RouteShop();
        RouteSettings();
        RouteTeam();
        RouteFights();
        RouteTravel();
    }

    protected override void OnEnable()
    {
        ui.SetCurrentPanelAsRoot();
        if (config.idleArcade.useUIMoney) ui.ShowTopCanvas<MoneyTopCanvas>();
        else m_gamePanelGroup.Alpha = 0f;
        // Under the capture settings a fallen team is sent home and revived without a game-over
        // pop-up, and the heal button is hidden too.
        m_adsContainerGO.SetActive(!config.idleArcade.useCaptureSettings);
        RefreshMapButton();
        OnInAppBtnSetVisible();
        SetTeamNotification();
        SetShopNotification();
        SetMapNotification();
        RefreshBuffChips();
        m_catureFillUiFollower.transformToFollow = GameManager.player.Transform;
        ListenToArena(true);
        ListenToThirdInterstitial(true);
        if (isLearningToMove) StartRoutine(MoveTutoCR());
        BringBackGameOver();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ListenToArena(false);
        ListenToThirdInterstitial(false);

        // Its routine ends here, and would leave it showing.
        m_moveTuto.KillTweens();
        m_moveTuto.Alpha = 0f;
    }

    protected override IEnumerator ShowPanelCR(float delay, bool instant)
    {
        // The delay is waited out here and the base gets zero, as it would otherwise be served
        // twice and the widgets would fade ahead of the panel.
        if (delay != 0f) yield return Wait.Seconds(delay);
        FadeWorldWidgets(1f);
        yield return base.ShowPanelCR(0f, instant);
    }

    protected override IEnumerator HidePanelCR(float delay, bool instant)
    {
        if (delay != 0f) yield return Wait.Seconds(delay);
        FadeWorldWidgets(0f);
        yield return base.HidePanelCR(0f, instant);
    }

    private static void SetBadge(PushButton button, bool shown)
    {
        if (shown) button.ShowNotification("");
        else button.HideNotification();
    }

    private void FadeWorldWidgets(float alpha)
    {
        // A fade still under way is stopped first, or a quick hide after a show would leave two
        // tweens pulling at the same alpha. Unscaled time lets the fade go on while the game is
        // paused.
        m_poolCanvasGroup.KillTweens();
        m_poolCanvasGroup.TweenAlpha(alpha, PoolFadeSeconds).Unscaled().EndingOnKillAll();
    }
}
