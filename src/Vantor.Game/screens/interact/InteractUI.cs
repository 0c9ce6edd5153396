namespace Vantor.UI;

/// <summary>What an offer shows in the interact pop-up in place of the usual button.</summary>
public class InteractUI : Component
{
    protected IInteractEvent m_interactEvent = null!;
    protected InteractPopup m_popup = null!;

    protected static GameConfig.GameSettings gameConfig => ApplicationManager.config.game;
    protected static GameAssets gameAssets => ApplicationManager.assets;
    protected static GameDatas gameData => ApplicationManager.datas;

    public virtual void Init(IInteractEvent interactEvent, InteractPopup popup) =>
        (m_interactEvent, m_popup) = (interactEvent, popup);
}
