namespace Vantor;

// The offers of the islanders, and the trader's stand.
public sealed partial class GamePanel
{
    private bool m_upgradePopupShowed;

    /// <summary>The offer of the spot that the player stands at.</summary>
    private IInteractEvent? m_offerHere;

    private void RouteInteractions()
    {
        AInteractBehaviour.onInteractEventTriggered += offer =>
        {
            m_offerHere = offer;
            ShowInteractPopup(offer);
        };
        AInteractBehaviour.onInteractEventTriggerExit += offer =>
        {
            if (m_offerHere == offer) m_offerHere = null;
            ui.ClosePopup<InteractPopup>();
        };
        AUIPopup.onPopupClosed += BringBackOffer;

        // Not every spot says that the player has left when its world goes.
        GameManager.onLevelRemoved += () =>
        {
            m_offerHere = null;
            ui.ClosePopup<InteractPopup>(instant: true);
        };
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

    private void BringBackOffer(AUIPopup closed)
    {
        if (closed is not InteractPopup) BringBackOffer();
    }

    // An offer that gave way to another screen comes back once the HUD is alone again, if the player still stands by it.
    private void BringBackOffer()
    {
        if (ui.ActivePopup is not null || ui.HasWaitingPopups || ui.currentPanel != this) return;
        if (m_offerHere is { } offer && ui.GetPopup<InteractPopup>().displacedEvent == offer) ShowInteractPopup(offer);
    }

    private void HideUpgradePopup()
    {
        if (m_upgradePopupShowed) ui.ClosePopup<UpgradePopup>();
        m_upgradePopupShowed = false;
    }
}
