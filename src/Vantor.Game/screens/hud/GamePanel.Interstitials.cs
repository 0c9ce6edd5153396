namespace Vantor;

// The moments at which an interstitial is asked for. Whether one shows is up to the scene manager.
public sealed partial class GamePanel
{
    public void ShowInterstitialAfterAFK() => AskInterstitial("Afk", config.ads.useAFKInterstitial);

    private void RouteInterstitials()
    {
        Tilemap.onTileUnlock += _ => AskInterstitial("TileOpening", !Tilemap.loading && config.ads.useTileOpenInterstitial);
        UpgradePopup.onUpgradePopupClosed += OnUpgradePopupClosed;
    }

    private void OnUpgradePopupClosed(bool upgraded) => AskInterstitial(
        "AfterUpgrade", config.ads.useUpgradeInterstitial && (upgraded || !config.ads.needToUpgradeToShowInterstitial));

    private void OnPlayerStopTrade() => AskInterstitial("AfterTrade", config.ads.useInterstitialAfterTrade);

    private void AskInterstitial(string placement, bool wanted)
    {
        if (wanted) ui.sceneManager.TryInterstitial(placement);
    }
}
