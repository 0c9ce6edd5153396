namespace Vantor.UI;

public abstract partial class AUIManager
{
    private readonly Stack<Type> previousPanels = new();

    /// <summary>The panel last shown; none before the first opening.</summary>
    public AUIPanel? currentPanel { get; private set; }

    public AUIPanel? rootPanel { get; private set; }

    public T GetPanel<T>() where T : AUIPanel => (T)FindPanel(typeof(T));

    /// <summary>By default the current panel goes on the history and slides out while this one slides in.</summary>
    public T OpenPanel<T>(
        float showDelay = 0f, bool showInstant = false, bool pushHistory = true,
        bool additive = false, bool closePreviousInstant = false, bool closeAndOpenSimultaneous = true) where T : AUIPanel =>
        (T)OpenPanel(typeof(T), showDelay, showInstant, pushHistory, additive, closePreviousInstant, closeAndOpenSimultaneous);

    public AUIPanel OpenPanel(
        AUIPanel panel,
        float showDelay = 0f, bool showInstant = false, bool pushHistory = true,
        bool additive = false, bool closePreviousInstant = false, bool closeAndOpenSimultaneous = true) =>
        OpenPanel(panel.GetType(), showDelay, showInstant, pushHistory, additive, closePreviousInstant, closeAndOpenSimultaneous);

    public AUIPanel OpenPanel(
        Type panelClass,
        float showDelay = 0f, bool showInstant = false, bool pushHistory = true,
        bool additive = false, bool closePreviousInstant = false, bool closeAndOpenSimultaneous = true)
    {
        var panel = FindPanel(panelClass);
        var previous = currentPanel;
        if (previous is null) rootPanel = panel;
        else if (pushHistory)
        {
            if (!additive) previous.Close(0f, closePreviousInstant);
            previousPanels.Push(previous.GetType());
        }

        // A panel that is off already has no hide left to wait for.
        if (previous is { SceneObject.IsActive: true } && !additive && !closePreviousInstant && !closeAndOpenSimultaneous)
        {
            panel.EnsureCreated();
            previous.OnCloseAnimationFinishedAction += () => ShowAsCurrent(panel, showDelay, showInstant);
        }
        else ShowAsCurrent(panel, showDelay, showInstant);
        return panel;
    }

    /// <summary>Activates a panel without showing it or touching the history.</summary>
    public AUIPanel OpenPanelAllTime(Type panelClass)
    {
        var panel = FindPanel(panelClass);
        panel.SceneObject.SetActive(true);
        return panel;
    }

    public void ClosePanel(Type panelClass)
    {
        var panel = FindPanel(panelClass);
        if (previousPanels.Count == 0 && panel == currentPanel)
        {
            Log.Warning($"{GetType().Name} - You attempting to close manually the root panel");
            return;
        }
        if (panel.SceneObject.ActiveSelf) panel.Close();
        previousPanels.Remove(panelClass);
    }

    public void ReOpenPreviousPanel()
    {
        if (currentPanel is not null) ClosePanel(currentPanel.GetType());
        if (previousPanels.Pop() is not { } panelClass) return;

        // Only a panel that stayed up under an additive one needs no show.
        var panel = FindPanel(panelClass);
        if (panel.SceneObject.ActiveSelf && !panel.IsHiding) currentPanel = panel;
        else ShowAsCurrent(panel, 0f, false);
    }

    public void SetCurrentPanelAsRoot()
    {
        previousPanels.Clear();
        rootPanel = currentPanel;
    }

    public bool HasMultiplePanelsOpen() => m_panels.Count(panel => panel.SceneObject.ActiveSelf) > 1;

    private void ShowAsCurrent(AUIPanel panel, float delay, bool instant)
    {
        // Called back while it still slides out, it needs its enable step again to undo what its successor did.
        if (panel.IsHiding) panel.SceneObject.SetActive(false);
        panel.SceneObject.SetActive(true);
        panel.ShowPanel(delay, instant);
        currentPanel = panel;
    }

    private AUIPanel FindPanel(Type panelClass) => Find(panels, panelClass, "panel");
}
