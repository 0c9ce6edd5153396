/*
 * Keeps a registry of screens by class and decides which of them is in front. Register must run
 * before a screen is opened, fetched or closed, because Find throws for an unknown class. Panels
 * are tracked by currentPanel and a history of classes, pop-ups by ActivePopup and a waiting
 * queue, which is fed by the static events of AUIPopup. Back picks the layer to leave from that
 * state. The processing overlay stands outside both and is just switched on and off.
 */
namespace Vantor.UI;

/// <summary>
/// Opens and closes a scene's screens by their class: one current panel, one active pop-up, and bars over them.
/// </summary>
public abstract partial class AUIManager : Component
{
    internal readonly List<AUIPanel> m_panels = [];
    internal readonly List<AUIPopup> m_popups = [];
    internal readonly List<AUITopCanvas> m_topCanvases = [];
    internal ProcessingPopup m_processingPopup = null!;

    private readonly Dictionary<Type, AUIPanel> panels = [];
    private readonly Dictionary<Type, AUIPopup> popups = [];
    private readonly Dictionary<Type, AUITopCanvas> topCanvases = [];

    public ASceneManager sceneManager { get; private set; } = null!;
    public Canvas canvas { get; private set; } = null!;

    public void SetSceneManager(ASceneManager manager) => sceneManager = manager;

    public T GetTopCanvas<T>() where T : AUITopCanvas => (T)Find(topCanvases, typeof(T), "topCanvas");

    public T ShowTopCanvas<T>() where T : AUITopCanvas => (T)ShowTopCanvas(typeof(T));

    public AUITopCanvas ShowTopCanvas(AUITopCanvas topCanvas) => ShowTopCanvas(topCanvas.GetType());

    public AUITopCanvas ShowTopCanvas(Type canvasClass) => SetTopCanvasVisible(canvasClass, true);

    public T HideTopCanvas<T>() where T : AUITopCanvas => (T)HideTopCanvas(typeof(T));

    public AUITopCanvas HideTopCanvas(AUITopCanvas topCanvas) => HideTopCanvas(topCanvas.GetType());

    public AUITopCanvas HideTopCanvas(Type canvasClass) => SetTopCanvasVisible(canvasClass, false);

    public void OpenProcessingPopup(ProcessingPopup.Type type)
    {
        m_processingPopup.SceneObject.SetActive(true);
        m_processingPopup.SetType(type);
    }

    public void CloseProcessingPopup() => m_processingPopup.SceneObject.SetActive(false);

    /// <summary>Leaves whatever is in front: the overlay, a closable pop-up or the current panel.</summary>
    /// <param name="force">Leaves a panel that would refuse.</param>
    public void Back(bool force = false)
    {
        // The first match wins, so one call leaves one layer. A pop-up that is not closable uses
        // up the call: it stays, and so does the panel behind it.
        if (m_processingPopup.SceneObject.ActiveSelf) CloseProcessingPopup();
        else if (ActivePopup is not null) CloseActivePopup(forceClose: false);
        else if (currentPanel?.OnBackAction() == false && !force) return;
        else if (previousPanels.Count > 0) OnBackPreviousPanel();
        else OnLeaveRootPanel();
    }

    /// <summary>Makes a screen known by its class. A class can have only one.</summary>
    internal T Register<T>(T screen) where T : AUIScreen
    {
        switch (screen)
        {
            // Panels and bars may override GetType, and that answer is the key callers must ask
            // for. Add throws on a second screen with the same key, before the list changes.
            case AUIPanel panel: panels.Add(panel.GetType(), panel); m_panels.Add(panel); break;
            case AUIPopup popup: popups.Add(popup.GetType(), popup); m_popups.Add(popup); break;
            case AUITopCanvas bar: topCanvases.Add(bar.GetType(), bar); m_topCanvases.Add(bar); break;
        }
        screen.SetUIManager(this);
        // Comes after SetUIManager, so that a bar switched on here already has its manager.
        screen.SceneObject.SetActive(screen is AUITopCanvas);
        return screen;
    }

    protected override void OnCreate()
    {
        // The events are static, so pop-ups of other managers arrive here too; SetActivePopup
        // ignores those not in m_popups. Without the removal in OnDestroy, they would go on
        // calling a destroyed manager.
        AUIPopup.onPopupOpened += SetActivePopup;
        AUIPopup.onPopupClosed += OnPopupClosed;
        canvas = SceneObject.Require<Canvas>();
    }

    protected override void OnDestroy()
    {
        AUIPopup.onPopupOpened -= SetActivePopup;
        AUIPopup.onPopupClosed -= OnPopupClosed;
    }

    protected virtual void OnLeaveRootPanel() { }

    protected virtual void OnBackPreviousPanel() => ReOpenPreviousPanel();

    private AUITopCanvas SetTopCanvasVisible(Type canvasClass, bool visible)
    {
        var topCanvas = Find(topCanvases, canvasClass, "topCanvas");
        topCanvas.Visible = visible;
        return topCanvas;
    }

    /// <summary>
    /// Matches the exact class: asking for a base class throws even if a subclass is registered.
    /// </summary>
    private T Find<T>(Dictionary<Type, T> screens, Type screenClass, string kind) =>
        screens.TryGetValue(screenClass, out var screen)
            ? screen
            : throw new InvalidOperationException($"{GetType().Name} - Do not have {kind} [{screenClass.Name}].");
}
