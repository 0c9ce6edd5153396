/*
 * Tests the ways the game presents its offers: the shop panel with its daily coins, the timed
 * showcase pop-up, the single-offer pop-up and the tabbed shop. Each test starts a headless game,
 * prepares the save or the ad settings, taps through the screens and compares money, time scale,
 * open pop-ups and reported events. Pages and Reported turn offer pages and analytics events into
 * plain names for comparison. Time matters throughout, since gifts depend on the clock and
 * showcases on the interval between them.
 */
using Vantor.Scene.MainScene.UI;
using Vantor.UI;
using static Vantor.GameAssets.InAppPurchasableInfo;

namespace Vantor.Game.Tests;

public class ShopTests
{
    private static GameDatas Datas => ApplicationManager.datas;
    private static MainSceneUIManager UI => MainSceneUIManager.Instance;

    [Fact]
    public void Each_offer_tells_the_analytics_which_it_is()
    {
        using var game = HeadlessGame.Start().OpenShop();
        var names = UI.GetPanel<InAppPanel>().SceneObject.GetAllInChildren<InAppBtn>().Select(offer => offer.PushBtn.SceneObject.Name).ToList();
        Assert.Contains("StarterPackBtn", names);
        // Removing duplicates must change nothing, so two offers sharing a button name would fail
        // here.
        Assert.Equal(names.Distinct(), names);
    }

    [Fact]
    public void The_daily_coins_are_a_gift_once_and_then_cost_a_whole_video()
    {
        using var game = HeadlessGame.Start().OpenShop();
        // Both figures are read before the first claim, so later balances can be given as the
        // start plus one or two amounts.
        ulong start = game.Soft, amount = Datas.GetIAPPanelDailyMoneyAmount();
        Assert.Equal((0f, (true, false)), (Time.Scale, Claims()));
        game.Tap("ClaimBtn");
        Assert.Equal((start + amount, (false, false)), (game.Soft, Claims()));

        // After 23 hours nothing can be claimed, free or by video. The further hour added below
        // completes the day.
        game.Restart(after: TimeSpan.FromHours(23)).OpenShop();
        Assert.Equal((false, false), Claims());
        game.TapThrough("CloseBtn").Clock.Now += TimeSpan.FromHours(1);
        Assert.Equal(1f, Time.Scale);

        // The free claim does not return after a day; a video takes its place. Skipping it pays
        // nothing and leaves the offer available.
        game.OpenShop().Tap("ClaimVideoBtn").SkipAd().Wait(seconds: 0.5f);
        Assert.Equal((start + amount, (false, true)), (game.Soft, Claims()));
        game.Tap("ClaimVideoBtn").WatchAd().Wait(seconds: 0.5f);
        // The gift and the watched video each paid one amount, and the shop keeps time stopped
        // after the ad.
        Assert.Equal((start + 2 * amount, (false, false), 0f), (game.Soft, Claims(), Time.Scale));

        (bool Free, bool Video) Claims() => (game.CanTap("ClaimBtn"), game.CanTap("ClaimVideoBtn"));
    }

    /// <summary>
    /// A day is 86,400 seconds and the limit is inclusive, so one second less is too early. The row
    /// with -5 puts the last collection in the future, which must not release the money.
    /// </summary>
    [Theory]
    [InlineData(86_400, true)]
    [InlineData(86_399, false)]
    [InlineData(-5, false)]
    public void TheShopsFreeMoneyComesOnceADay(int secondsAgo, bool available)
    {
        using var game = HeadlessGame.Start();
        Datas.lastIAPDailyMoneyCollectionTime = (uint)(ApplicationManager.utcTime - secondsAgo);
        Assert.Equal(available, Datas.IAPPanelDailyMoneyAvailable());
    }

    [Fact]
    public void A_refused_video_leaves_the_shop_usable()
    {
        // Uses up the free gift and lets a day pass, so that the video button is the one on offer
        // when ads are switched off.
        using var game = HeadlessGame.Start().OpenShop().Tap("ClaimBtn").Restart(after: TimeSpan.FromDays(1)).OpenShop();
        ApplicationManager.config.application.enableAds = false;
        game.Tap("ClaimVideoBtn").TapThrough("CloseBtn");
        Assert.Equal((1f, game.Hud), (Time.Scale, UI.currentPanel));
    }

    [Fact]
    public void Reopened_the_shop_has_the_same_cards_and_marks_the_slots_still_missing()
    {
        using var game = HeadlessGame.Start().OpenShop().TapThrough("CloseBtn");
        // With three slots owned, the reopened shop should mark 4 and 5 as still missing.
        Datas.nbrTeamSlot = 3;
        game.OpenShop();

        var shop = UI.GetPanel<InAppPanel>().SceneObject;
        // Lists the cards that cannot be bought: two named ones and the last five offer types.
        // Sequences are compared in order and length, so a card built twice on reopening would
        // fail.
        Assert.Equal(
            [IAPType.StarterPack, IAPType.UnlockAllSlots, .. Enum.GetValues<IAPType>()[^5..]],
            shop.GetAllInChildren<InAppBtn>().Where(card => !card.PushBtn.isInteractable).Select(card => card.IapInfo!.iapType));
        Assert.Equal(
            ["Plus4", "Plus5"],
            shop.GetAllInChildren<Image>().Select(image => image.SceneObject.Name).Where(name => name.StartsWith("Plus")));
    }

    [Fact]
    public void New_tiles_bring_each_showcase_once_and_never_too_early_or_too_often()
    {
        using var game = HeadlessGame.Start().WithoutObjectives();
        var ads = ApplicationManager.config.ads;
        (ads.shopAdPopupMinTimeInterval, ads.useInterstitial) = (4, false);
        // Supplies a fresh locked tile for each attempt, as opening a tile is what may trigger a
        // showcase.
        var closedTiles = new Queue<Tile>(game.Map.tiles.Values.Where(tile => !tile.isUnlocked));
        // One above the current objective is too early for a showcase. Lowering it by one below
        // reaches the limit, which is inclusive.
        ads.minPlayerObjectiveIndexForInAppPopup = Datas.ObjectiveIndex + 1;
        Assert.False(ShowsAfter(0f));

        ads.minPlayerObjectiveIndexForInAppPopup--;
        // The interval is 4 seconds. The first tile shows one, a tile 2 seconds later is too soon,
        // and 2 more pass the limit. After another 4 the third appears; the last wait is long
        // enough, but no showcase is left. ToList runs these steps before the events are read.
        Assert.Equal([true, false, true, true, false], ((float[])[0f, 2f, 2f, 4f, 4f]).Select(ShowsAfter).ToList());
        Assert.Matches("^StarterPack NoAds Tavvik[1-5]$", Reported(game, "opened"));
        Assert.Equal(Reported(game, "opened"), Reported(game, "closed"));

        // Waits, opens the next tile and reports whether a showcase came up. It closes the one it
        // finds, so the next attempt starts with none open.
        bool ShowsAfter(float seconds)
        {
            game.Wait(seconds);
            closedTiles.Dequeue().Unlock(instant: true);
            game.Wait(seconds: 0.6f);
            if (UI.ActivePopup is not InAppShowcasePopup) return false;
            Assert.Equal(0f, Time.Scale);
            game.TapThrough("InAppShowcasePopup/CloseBtn");
            return true;
        }
    }

    [Fact]
    public void The_third_interstitial_forces_a_showcase_whose_shop_keeps_the_game_stopped()
    {
        using var game = HeadlessGame.Start();
        // Setting the count to 3 stands for three ads watched and is enough to bring up the
        // showcase without opening a tile.
        Datas.nbInterstitialsWatched = 3;
        game.Wait(seconds: 0.6f).TapThrough("GoToShopBtn");
        Assert.Equal(("NoAds", true, 0f), (Reported(game, "gotoshop"), Datas.firstAdPopupDisplayed, Time.Scale));
        Assert.True(UI.GetTopCanvas<MoneyTopCanvas>().Visible);

        // The flag checked above must survive the restart, so even a direct request no longer
        // shows the pop-up.
        game.Tap("ClaimBtn").TapThrough("CloseBtn").Restart().Hud.ForceShowFirstAdPopup();
        Assert.Null(UI.ActivePopup);
    }

    [Fact]
    public void A_showcase_cut_short_by_a_change_of_world_opens_fully_and_closes()
    {
        using var game = HeadlessGame.Start();
        Datas.nbInterstitialsWatched = 3;
        // Stops all tweens two frames after the showcase starts running, so its opening animation
        // never finishes by itself. It must still become usable and close.
        game.WaitUntil(() => UI.ActivePopup is InAppShowcasePopup { IsRunning: true }).Frames(2);
        Tween.KillAll();
        game.Wait(seconds: 1f).TapThrough("InAppShowcasePopup/CloseBtn");
        Assert.Null(UI.ActivePopup);
    }

    /// <summary>
    /// Tavvik2 has one page to show and Money1 has none, in which case the expected list is empty.
    /// Unlike the showcase, this pop-up leaves time running.
    /// </summary>
    [Theory]
    [InlineData(IAPType.Tavvik2, 1)]
    [InlineData(IAPType.Money1, 0)]
    public void An_offer_pop_up_shows_its_page_if_it_has_one_and_lets_the_game_run(IAPType kind, int pages)
    {
        using var game = HeadlessGame.Start();
        IAPPopup.showIAPPopupAction!(kind);
        game.Wait(seconds: 1);
        Assert.Equal(Enumerable.Repeat($"{kind}", pages), Pages(UI.ActivePopup!));
        Assert.Equal(1f, Time.Scale);
        game.TapThrough("OkBtn");
        Assert.Null(UI.ActivePopup);
    }

    [Fact]
    public void The_tabbed_shop_opens_on_the_first_offer_and_follows_its_tabs()
    {
        using var game = HeadlessGame.Start();
        var panel = UI.OpenPanel<IAPPanel>();
        // Opened as a full shop, it starts on StarterPack even though Tavvik1 is passed in.
        panel.Init(isPopup: false, IAPType.Tavvik1);
        Assert.Equal(["StarterPack"], Pages(panel));
        game.Wait(seconds: 1).Tap("Tavvik4Btn");
        Assert.Equal(["Tavvik4"], Pages(panel));

        // Opened as a pop-up, the same panel goes to the requested offer, and the tabs can no
        // longer be tapped.
        panel.Init(isPopup: true, IAPType.NoAds);
        Assert.Equal(["NoAds"], Pages(panel));
        Assert.False(game.CanTap("Tavvik4Btn"));
        game.TapThrough("CloseBtn");
        Assert.Same(game.Hud, UI.currentPanel);
    }

    /// <summary>
    /// Names each page after the parent of its stage view, so a page without a stage does not
    /// appear in the result.
    /// </summary>
    private static IEnumerable<string> Pages(Component screen) =>
        screen.SceneObject.GetAllInChildren<StageView>().Select(stage => stage.Transform.Parent!.SceneObject.Name);

    /// <summary>
    /// Joins the offer types in the order they were sent, which lets a test check sequence and
    /// repeats in one string.
    /// </summary>
    private static string Reported(HeadlessGame game, string what) =>
        string.Join(' ', game.Analytics.Events($"inappshowcasepopup_{what}").Select(sent => sent["inapp_type"]));
}
