namespace Vantor.UI;

/// <summary>What panels, pop-ups and top canvases share. Each is built once, inactive, and reused at every opening.</summary>
public abstract class AUIScreen : Component
{
    public AUIManager UIManager { get; private set; } = null!;

    protected static GameConfig.GameSettings gameConfig => ApplicationManager.config.game;
    protected static GameAssets gameAssets => ApplicationManager.assets;
    protected static GameDatas gameData => ApplicationManager.datas;

    public void SetUIManager(AUIManager manager) => UIManager = manager;

    /// <summary>Makes an inactive screen that fills its parent.</summary>
    internal static T Build<T>(Transform parent) where T : AUIScreen, new()
    {
        var screen = SceneObject.Widget(typeof(T).Name, parent, active: false).Add<T>();
        screen.RectTransform.Stretch();
        screen.BuildLayout();
        screen.FinishLayout();
        return screen;
    }

    /// <summary>Makes the widgets below the screen's rectangle and wires its fields, before its creation step.</summary>
    protected abstract void BuildLayout();

    private protected virtual void FinishLayout() { }
}
