/*
 * Records in the journal which worlds, arena states, portals, screens and overlaps a run reaches.
 * Post puts it on an object that outlives scene changes, and OnCreate subscribes it to the game's
 * events. OnLateFrame compares the current panel and pop-up with those of the frame before, so a
 * screen counts when it appears and not in each frame it stays.
 */
using Vantor.Scene.MainScene.UI;
using Vantor.UI;

namespace Vantor.Tools.Monkey;

/// <summary>Rides along in the scene, so that the journal also hears of what lasts a single frame.</summary>
internal sealed class Lookout(Journal journal) : Component
{
    /// <summary>
    /// As the last frame with a UI left them; null at first, so the first screen counts as reached.
    /// </summary>
    private AUIPanel? _panel;
    private AUIPopup? _popup;

    public static void Post(Journal journal) =>
        new SceneObject(nameof(Lookout)) { KeepAcrossScenes = true }.Add(new Lookout(journal));

    protected override void OnCreate()
    {
        GameManager.onLevelLoaded += () => Reach("worlds", $"world {GameManager.Instance.currentLevelIndex}");
        GameManager.onLevelLoaded += ListScreens;
        ArenaManager.onArenaStateChanged += state => Reach("arena", $"{state}");
        WorldSwapBehaviour.OnWorldSwapEntered += world => Reach("portals", $"portal to world {world}");
    }

    protected override void OnLateFrame()
    {
        // Stands before the return below, so that frames without a UI count too.
        journal.Seconds += Time.UnscaledDelta;
        if (MainSceneUIManager.Instance.OrNull() is not { } ui) return;
        if (ui.currentPanel != _panel && ui.currentPanel is { } panel) Reach("screens", panel.SceneObject.Name);
        if (ui.ActivePopup != _popup && ui.ActivePopup is { } popup) Reach("screens", popup.SceneObject.Name);
        bool changed = ui.currentPanel != _panel || ui.ActivePopup != _popup;
        // Tested only on a change, so a lasting overlap counts once. A pop-up over the GamePanel
        // is not counted as one.
        if (changed && ui is { currentPanel: { } below and not GamePanel, ActivePopup: { } above })
        {
            Reach("overlaps", $"{above.SceneObject.Name} over {below.SceneObject.Name}");
        }
        if (ui.ActivePopup is null && _popup is not null) journal.Write("    no pop-up");
        (_panel, _popup) = (ui.currentPanel, ui.ActivePopup);
    }

    private void ListScreens()
    {
        // Adding 0 makes unreached screens appear in the JSON and leaves earlier counts alone when
        // another level loads.
        foreach (var screen in MainSceneUIManager.Instance.SceneObject.GetAllInChildren<AUITimedScreen>(includeInactive: true))
        {
            if (screen.UIManager is not null) journal.Count("screens", screen.SceneObject.Name, times: 0);
        }
    }

    private void Reach(string topic, string name)
    {
        journal.Count(topic, name);
        journal.Write($"    {name}");
    }
}
