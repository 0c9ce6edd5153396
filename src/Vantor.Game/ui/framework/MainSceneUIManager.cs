/*
 * Extends the screen manager with what the main scene needs: a static Instance, a shared fade for
 * panels and top bars, and a frame counter driven by a saved setting. The counter's state is
 * rechecked at start and on two GameDatas events, all through onFPSVisibilityChange. Back on the
 * root panel opens LeaveGamePopup instead of doing nothing.
 */
namespace Vantor.Scene.MainScene.UI;

/// <summary>The main scene's screens, the fade of its whole interface and the frame-rate counter.</summary>
public sealed class MainSceneUIManager : AUIManager
{
    private const float FadeSeconds = 0.3f;

    internal CanvasGroup m_panelCanvasGroup = null!;
    internal CanvasGroup m_topUiCanvasGroup = null!;
    internal CanvasGroup m_popUpCanvasGroup = null!;
    internal Label m_fpsCounterLabel = null!;

    private readonly Wait m_fpsWFS = Wait.RealSeconds(1f);
    private Sequence? m_sequence;
    private Routine? m_fpsRoutine;

    public static MainSceneUIManager Instance { get; private set; } = null!;

    /// <summary>
    /// The cast throws if SetSceneManager was given another kind of scene manager.
    /// </summary>
    public new MainSceneManager sceneManager => (MainSceneManager)base.sceneManager;

    /// <summary>Below the panels: the parent of widgets that follow something in the world.</summary>
    public RectTransform worldWidgetLayer { get; internal set; } = null!;

    /// <summary>Above the pop-ups: the parent of effects that fly over every screen.</summary>
    public RectTransform overlayLayer { get; internal set; } = null!;

    public void HideGameUI() => FadeGameUI(0f);

    public void ShowGameUI() => FadeGameUI(1f);

    public void onFPSVisibilityChange()
    {
        bool visible = ApplicationManager.datas.isFPSCounterVisible;
        // Compares the setting with whether a routine exists. If OnStart has already started the
        // counter and the data event then reports true again, this returns and no second routine
        // starts.
        if (visible == m_fpsRoutine is not null) return;
        m_fpsRoutine?.Stop();
        // Null marks the counter as off for the check above, so a stopped routine must not stay in
        // the field.
        m_fpsRoutine = visible ? StartRoutine(CountFramesCR()) : null;
        m_fpsCounterLabel.Text = "";
        m_fpsCounterLabel.SceneObject.SetActive(visible);
    }

    protected override void OnCreate()
    {
        Instance = this;
        base.OnCreate();
        GameDatas.onFPSCounterVisibilityUpdated += onFPSVisibilityChange;

        // The save may be read after this scene has started.
        GameDatas.onDatasInitialized += onFPSVisibilityChange;
    }

    protected override void OnStart()
    {
        bool usePopups = ApplicationManager.config.idleArcade.useUIPopup;
        // Turned off, the pop-up layer is transparent and lets the pointer through, but its
        // objects stay active and OpenPopup still works on them.
        m_popUpCanvasGroup.Alpha = usePopups ? 1f : 0f;
        m_popUpCanvasGroup.Interactable = m_popUpCanvasGroup.BlocksPointer = usePopups;
        onFPSVisibilityChange();
    }

    protected override void OnDestroy()
    {
        GameDatas.onFPSCounterVisibilityUpdated -= onFPSVisibilityChange;
        GameDatas.onDatasInitialized -= onFPSVisibilityChange;
        base.OnDestroy();
    }

    protected override void OnLeaveRootPanel() => OpenPopup<LeaveGamePopup>();

    private void FadeGameUI(float alpha)
    {
        // A fade still under way would go on writing the same alphas as the new one. Join runs
        // both groups together, so the whole takes 0.3 seconds, and Unscaled keeps it moving while
        // game time is stopped.
        m_sequence?.Kill();
        m_sequence = Tween.Sequence()
            .Append(m_panelCanvasGroup.TweenAlpha(alpha, FadeSeconds).Eased(Ease.OutQuart))
            .Join(m_topUiCanvasGroup.TweenAlpha(alpha, FadeSeconds).Eased(Ease.OutQuart))
            .Targeting(this)
            .Unscaled()
            .EndingOnKillAll();
    }

    private IEnumerator CountFramesCR()
    {
        while (true)
        {
            // Taken afresh each round: from frame 1200 to frame 1260 the label reads 60fps. The
            // wait counts real time, so the counter also works while the game is paused.
            int firstFrame = Time.FrameCount;
            yield return m_fpsWFS;
            m_fpsCounterLabel.Text = $"{Time.FrameCount - firstFrame}fps";
        }
    }
}
