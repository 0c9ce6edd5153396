/*
 * Leads to the shop from its button and to single purchase offers from events, and decides by the
 * player's objective when the button shows.
 */
namespace Vantor;

public sealed partial class GamePanel
{
    private PushButton m_inAppBtn = null!;

    private void RouteShop()
    {
        GameDatas.onShopSetVisible += OnIAPBtnSetVisible;
        GameDatas.onObjectiveIndexUpdated += OnInAppBtnSetVisible;
        m_inAppBtn.onClick += () => InAppPanel.Open(ui);
        IAPPopup.showIAPPopupAction += ShowOffer;
        Tilemap.onTileUnlock += TryShowAdPopup;
    }

    private void ShowOffer(GameAssets.InAppPurchasableInfo.IAPType offer)
    {
        ui.CloseActivePopup();
        ui.OpenPopup<IAPPopup>().Init(offer);
    }

    private void SetShopNotification() => SetBadge(m_inAppBtn, gameData.IAPPanelDailyMoneyAvailable());

    /// <summary>
    /// With a minimum of 5, index 4 hides the button and 5 shows it. OnEnable asks again each time
    /// the HUD returns.
    /// </summary>
    private void OnInAppBtnSetVisible() =>
        m_inAppBtn.SceneObject.SetActive(gameData.ObjectiveIndex >= config.ads.minPlayerObjectiveIndexForInterstitial);

    private void OnIAPBtnSetVisible() => m_inAppBtn.SceneObject.SetActive(true);
}
