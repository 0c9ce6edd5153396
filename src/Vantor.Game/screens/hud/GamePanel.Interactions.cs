namespace Vantor;

// The offers of the islanders, and the trader's stand.
public sealed partial class GamePanel
{
    private bool m_upgradePopupShowed;

    private void RouteInteractions()
    {
        AInteractBehaviour.onInteractEventTriggered += ShowInteractPopup;
        AInteractBehaviour.onInteractEventTriggerExit += _ => ui.ClosePopup<InteractPopup>();
        TradeBehaviour.onPlayerStopTrade += OnPlayerStopTrade;

        // No pop-up lists a trader's upgrades.
        UpgradableElement.onPopupShouldShow += _ => m_upgradePopupShowed = true;
        UpgradableElement.onPopupShouldHide += HideUpgradePopup;
    }

    private void ShowInteractPopup(IInteractEvent offer)
    {
        // The game-over pop-up holds the screen, and an offer opened now would close it.
        if (GameManager.player.IsTeamDead()) return;
        if (ui.ActivePopup is InteractPopup { IsHiding: false } shown) shown.Refresh(offer);
        else
        {
            ui.CloseActivePopup(forceClose: true);
            ui.OpenPopup<InteractPopup>().Init(offer);
        }
    }

    private void HideUpgradePopup()
    {
        if (m_upgradePopupShowed) ui.ClosePopup<UpgradePopup>();
        m_upgradePopupShowed = false;
    }
}
