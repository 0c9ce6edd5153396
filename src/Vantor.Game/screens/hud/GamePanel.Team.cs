namespace Vantor;

public sealed partial class GamePanel
{
    private PushButton m_healBtn = null!;
    private PushButton m_monsterCollectionBtn = null!;

    public void OpenTeamEditor()
    {
        ui.CloseActivePopup(forceClose: true);
        ui.OpenPanel<MonsterCollectionPanel>().Init(false, null, 0);
    }

    private void RouteTeam()
    {
        m_monsterCollectionBtn.onClick += OpenTeamEditor;
        GameDatas.onNewTavvikAdded += SetTeamNotification;
    }

    private void SetTeamNotification(TavvikInfos? caught = null) => SetBadge(m_monsterCollectionBtn, gameData.CanUnlockTavvikSlot());
}
