/*
 * Stages the shop, its tabs, the offer popup and the purchase showcases. Each shot enters the
 * world first, then opens its screen either through the game's own shop steps or directly through
 * the UI manager. Tabs and Showcase hold the shared steps, and their callers only choose the
 * product kind.
 */
using Vantor.Scene.MainScene.UI;
using Vantor.UI;
using static Vantor.GameAssets.InAppPurchasableInfo;

namespace Vantor.Tools;

internal static class ShopShots
{
    private static MainSceneUIManager UI => MainSceneUIManager.Instance;

    [Shot("shop")]
    [Shot("shop-wide", 1280, 720)]
    private static void Shop(HeadlessGame game) => game.EnterWorld().OpenShop();

    /// <summary>
    /// Claims, then restarts a day later and opens the shop again, since the restart leaves the
    /// earlier shop screen behind.
    /// </summary>
    [Shot("shop-video")]
    private static void NextDay(HeadlessGame game) =>
        game.EnterWorld().OpenShop().Tap("ClaimBtn").Restart(after: TimeSpan.FromDays(1)).OpenShop();

    [Shot("shop-creatures")]
    private static void Creatures(HeadlessGame game) =>
        game.EnterWorld().OpenShop().Wheel(-40f, (Vector2)Screen.Size / 2f).Wait(seconds: 1);

    [Shot("shop-tabs")]
    private static void CreatureTab(HeadlessGame game) => Tabs(game, IAPType.Tavvik2);

    [Shot("shop-tabs-team")]
    private static void TeamTab(HeadlessGame game) => Tabs(game, IAPType.UnlockAllSlots);

    /// <summary>
    /// The panel always opens on the starter pack, and the wanted tab is then tapped. The button's
    /// name is built from the enum member, so Tavvik2 taps "Tavvik2Btn"; renaming either side
    /// breaks the shot.
    /// </summary>
    private static void Tabs(HeadlessGame game, IAPType kind)
    {
        game.EnterWorld();
        UI.OpenPanel<IAPPanel>().Init(isPopup: false, IAPType.StarterPack);
        game.Wait(seconds: 1).TapThrough($"{kind}Btn");
    }

    [Shot("shop-offer")]
    private static void Offer(HeadlessGame game)
    {
        game.EnterWorld();
        // Raises the game's own offer event. With no subscriber the call does nothing.
        IAPPopup.showIAPPopupAction?.Invoke(IAPType.UnlockAllSlots);
        game.Wait(seconds: 1);
    }

    [Shot("showcase-starter")]
    private static void Starter(HeadlessGame game) => Showcase(game, IAPType.StarterPack);

    [Shot("showcase-perks")]
    private static void Perks(HeadlessGame game) => Showcase(game, IAPType.NoAds);

    [Shot("showcase-creature")]
    private static void Creature(HeadlessGame game) => Showcase(game, IAPType.Tavvik3);

    private static void Showcase(HeadlessGame game, IAPType kind)
    {
        game.EnterWorld();
        UI.OpenPopup<InAppShowcasePopup>().Init(kind);
        game.Wait(seconds: 1);
    }
}
