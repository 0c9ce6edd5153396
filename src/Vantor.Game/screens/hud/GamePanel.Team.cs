namespace Vantor;

public sealed partial class GamePanel
{
    private PushButton m_healBtn = null!;
    private PushButton m_monsterCollectionBtn = null!;

    private void RouteTeam()
    {
        GameDatas.onNewTavvikAdded += SetTeamNotification;
    }

    private void SetTeamNotification(TavvikInfos? caught = null) => SetBadge(m_monsterCollectionBtn, gameData.CanUnlockTavvikSlot());
}
