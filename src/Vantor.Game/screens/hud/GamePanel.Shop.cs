namespace Vantor;

public sealed partial class GamePanel
{
    private PushButton m_inAppBtn = null!;

    private void RouteShop()
    {
        GameDatas.onShopSetVisible += OnIAPBtnSetVisible;
        GameDatas.onObjectiveIndexUpdated += OnInAppBtnSetVisible;
    }

    private void SetShopNotification() => SetBadge(m_inAppBtn, gameData.IAPPanelDailyMoneyAvailable());

    private void OnInAppBtnSetVisible() =>
        m_inAppBtn.SceneObject.SetActive(gameData.ObjectiveIndex >= config.ads.minPlayerObjectiveIndexForInterstitial);

    private void OnIAPBtnSetVisible() => m_inAppBtn.SceneObject.SetActive(true);

    private static void SetBadge(PushButton button, bool shown)
    {
        if (shown) button.ShowNotification("");
        else button.HideNotification();
    }
}
