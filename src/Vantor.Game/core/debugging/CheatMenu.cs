namespace Vantor;

/// <summary>Removes itself as soon as it is created, so that no scene can ship with a cheat menu.</summary>
public sealed class CheatMenu : Singleton<CheatMenu>
{
    public SceneObject? m_menuGO;
    public PushButton? m_showBtn, m_quitBtn;
    public bool isOpen;

    public static GameConfig gameConfig => ApplicationManager.config;
    public static GameAssets gameAssets => ApplicationManager.assets;
    public static GameDatas gameData => ApplicationManager.datas;

    protected override void OnCreate() => SceneObject.Destroy();
}
