/*
 * These tests drive a headless game through its random offers: a clickable button, flying or for a
 * buff, and a money pile whose popup holds the joystick. Most begin with Start, which silences
 * interstitials and boosts, then bring an offer in by hand and answer it by skipping or watching
 * the simulated video. The game's state is static (ApplicationManager, InputManager, SceneTree),
 * so each test disposes its own game through using. Offers are looked up in the scene tree afresh
 * at each check, which lets the waits poll for one to come or go.
 */
using AdsManagement;
using Vantor.InputControllers;
using Vantor.Scene.MainScene.UI;
using Vantor.UI;

namespace Vantor.Game.Tests;

public sealed class OfferTests
{
    private const int Flying = 0, MoneyBuff = 1;

    private static bool HasButton => SceneTree.Find<AClickAdBehaviour>() is not null;
    private static bool HasPile => SceneTree.Find<OfferAdBehaviour>() is not null;

    /// <summary>
    /// Starts one tile below the threshold and waits past the time by which both kinds would have
    /// come, so silence there proves the tile count is what holds them back. One more tile then
    /// starts the turns: button after the interval, pile half an offer interval later, then the
    /// button again.
    /// </summary>
    [Fact]
    public void TheTwoKindsTakeTurnsOnceEnoughTilesAreOpen()
    {
        using var game = Start();
        var ads = ApplicationManager.config.ads;
        (float interval, float gap) = (ads.randomClickableAdsTimeInterval, ads.randomOfferTimeInterval / 2f);
        // Game time runs six times faster, so the tolerances below are in game seconds, wide
        // enough for the coarser steps.
        Time.Scale = 6f;
        ApplicationManager.SetCurrency(Currency.Type.Tile, (ulong)ads.tilesCountBeforeClickableAds - 1);
        // An offer that comes too early ends the wait at once and fails the next assertion.
        game.WaitUntil(() => HasButton || HasPile || Time.Now > interval + gap + 5f, withinSeconds: 100f);
        Assert.False(HasButton || HasPile);

        ApplicationManager.AddCurrency(Currency.Type.Tile, 1);
        game.Player.playerMovement.Teleport(game.Map.spawnPoint, fade: false);
        double start = Time.Now;
        game.WaitUntil(() => HasButton || HasPile, withinSeconds: 100f);
        Assert.False(HasPile);
        Assert.Equal(interval, Time.Now - start, tolerance: 3.0);
        game.WaitUntil(() => HasPile, withinSeconds: 100f);
        Assert.False(HasButton);
        Assert.Equal(interval + gap, Time.Now - start, tolerance: 6.0);
        game.WaitUntil(() => HasButton, withinSeconds: 100f);
        Assert.False(HasPile);
    }

    /// <summary>
    /// A skipped video must leave the button in place and unpaid, since the same button is tapped
    /// again straight after.
    /// </summary>
    [Fact]
    public void TheFlyingOfferPaysOnceAndOnlyForAWatchedVideo()
    {
        using var game = Start();
        ulong before = game.Soft;
        var offer = game.ShowClickableOffer(Flying);
        game.Wait(seconds: 3f).Tap("FlyingOffer/OfferBtn").SkipAd();
        Assert.Equal(before, game.Soft);
        game.Tap("FlyingOffer/OfferBtn").WatchAd();
        // Reports the reward a second time by hand; the total must still be up by 60, not 120.
        offer.OnRVEnd(RewardedVideoEvent.Rewarded);
        Assert.Equal(before + 60, game.Soft);
        game.WaitUntil(() => !HasButton, withinSeconds: 1f);
    }

    [Fact]
    public void TheBuffOfferDoublesCoinsUntilItsSavedTimeRunsOut()
    {
        using var game = Start();
        var offer = game.ShowClickableOffer(MoneyBuff);
        game.Wait(seconds: 1f).Tap("BuffOffer/OfferBtn").WatchAd();
        Assert.False(offer.CanSpawn());
        // Arguments are evaluated left to right, so the expected value is read before the coins
        // are given: 10 given must arrive as 20.
        Assert.Equal(game.Soft + 20, game.GiveSoft(10).Soft);

        BuffManager.Instance.AddBuff(BuffType.Money, 30f, 30f, BuffManager.BuffMode.Additive);
        var buff = Assert.Single(ApplicationManager.datas.currentBuffs);
        // Additive mode lengthens the remaining 120 seconds by 30 to 150, while the total stays at
        // 120.
        Assert.Equal((150f, 120f), (buff.duration, buff.totalDuration));
        BuffManager.Instance.AddBuff(BuffType.Money, 10f, 10f, BuffManager.BuffMode.Set);

        // The restart shows that the ten seconds set above come back from the saved data, chip
        // included.
        game.Restart().Wait(seconds: 0.5f);
        var chip = SceneTree.Find<BuffDisplay>();
        Assert.Equal("MoneyBuff", chip?.SceneObject.Name);
        // The left side waits out the ten seconds first, so this gift of 10 arrives undoubled.
        Assert.Equal(game.Wait(seconds: 10f).Soft + 10, game.GiveSoft(10).Soft);
        Assert.False(chip!.IsRunning);
    }

    [Fact]
    public void ABuffThatEndsAsThePlayerTravelsLeavesNoChip()
    {
        using var game = Start();
        // The wait below leaves the buff fade minus 0.1 seconds to live. With a fade of 0.5,
        // travel starts at 1.6 and the buff ends at 2.0, a tenth before the fade is complete.
        float fade = ApplicationManager.config.ui.fadeTransitionDuration;
        BuffManager.Instance.AddBuff(BuffType.Money, 2f, 120f, BuffManager.BuffMode.Set);

        // The travel cuts the chip's shrinking short.
        game.Wait(seconds: 2f - fade + 0.1f);
        GameManager.Instance.GoToWorld(0, useHelicopterPoint: false);
        game.Wait(seconds: 6f);
        Assert.Empty(ApplicationManager.datas.currentBuffs);
        Assert.Null(SceneTree.Find<BuffDisplay>());
    }

    [Theory]
    [InlineData(Flying)]
    [InlineData(MoneyBuff)]
    public void AnOfferStillLeavesAfterATravel(int kind)
    {
        using var game = Start();
        game.ShowClickableOffer(kind);
        game.Wait(seconds: 1f);
        GameManager.Instance.GoToWorld(0, useHelicopterPoint: false);
        game.WaitUntil(() => !HasButton, withinSeconds: 25f);
    }

    /// <summary>
    /// Three piles in a row: the first offers only the free button, the second is refused after a
    /// skipped video, the third is paid by a watched one. Total gains are therefore 80, 80 and 160.
    /// </summary>
    [Fact]
    public void ThePileIsFreeOnceAndThenNeedsAVideo()
    {
        using var game = Start();
        ulong before = game.Soft;
        Enter(game).Wait(seconds: 5f);
        Assert.False(game.CanTap("AdPopup/NoThanksBtn") || game.CanTap("AdPopup/ClaimBtn"));
        game.Tap("AdPopup/FreeBtn").WaitUntil(() => !HasPile && game.Soft == before + 80);

        Assert.False(Enter(game).CanTap("AdPopup/NoThanksBtn") || game.CanTap("AdPopup/FreeBtn"));
        var place = game.Tap("AdPopup/ClaimBtn").SkipAd().Player.Transform.Position;
        // Skipping the video keeps the popup open, so the player must still be held; the refusal
        // button is tapped only after a further wait.
        Assert.False(InputManager.joystick.canInput);
        game.Wait(seconds: 4f).Tap("AdPopup/NoThanksBtn").WaitUntil(() => !HasPile).Wait(seconds: 2f);
        Assert.Equal(before + 80, game.Soft);

        Enter(game).Tap("AdPopup/ClaimBtn").WatchAd().WaitUntil(() => game.Soft == before + 160);
        // Moving away from the place noted during the second popup proves the joystick was
        // released.
        Assert.NotEqual(place, game.Run(Vector2.UnitX, seconds: 0.3f).Player.Transform.Position);

        static HeadlessGame Enter(HeadlessGame game)
        {
            game.DropMoneyPile(Vector3.Zero);
            return game.Wait(seconds: 1f);
        }
    }

    [Fact]
    public void APileFindsRoomButNeverHoldsThePlayerOnAPad()
    {
        using var game = Start().OpenAllTiles().Wait(seconds: 1f);
        var pad = SceneTree.Find<HoverboardInteractBehaviour>()!.Transform.Position;
        ApplicationManager.datas.playerTilePosition = TilemapUtilities.WorldPosToTilePos(pad);
        // Placement is random, hence 200 draws. Draws without a finite X are dropped, and the
        // NotEmpty check keeps Assert.All from passing on an empty list.
        var places = Enumerable.Range(0, 200)
            .Select(_ => game.Offers.GetRandomSpawnPosition(game.Offers.GetRandomAdBehaviour()!.sample))
            .Where(place => float.IsFinite(place.X)).ToList();
        Assert.NotEmpty(places);
        Assert.All(places, place => Assert.True(Vector3.Distance(place, pad) > 2.8f));
    }

    /// <summary>
    /// Two things stop the joystick here, the advertisement and the popup beneath it. The end of
    /// the first must not release what the second still holds.
    /// </summary>
    [Fact]
    public void AnInterstitialThatEndsOverThePilesPopupLeavesTheJoystickStopped()
    {
        using var game = Start();
        game.DropMoneyPile(Vector3.Zero);
        game.Wait(seconds: 1f);
        ApplicationManager.config.ads.useInterstitial = true;
        ApplicationManager.adsAgent.m_delayBetweenInterstitials = 0;
        Assert.True(MainSceneUIManager.Instance.sceneManager.ShowInterstitial("Regular"));
        ApplicationManager.config.ads.useInterstitial = false;
        game.WatchAd().Wait(seconds: 1f);
        Assert.False(InputManager.joystick.canInput);
        game.Tap("AdPopup/FreeBtn");
        Assert.True(InputManager.joystick.canInput);
    }

    /// <summary>
    /// Killing the tweens means their completion can't be relied on, so the pile has to go by some
    /// other way within two seconds.
    /// </summary>
    [Fact]
    public void ASpentPileLeavesEvenIfItsShrinkingIsCutShort()
    {
        using var game = Start();
        game.DropMoneyPile(Vector3.Zero);
        game.Wait(seconds: 1f).Tap("AdPopup/FreeBtn").Wait(seconds: 0.8f);
        Tween.KillAll();
        game.WaitUntil(() => !HasPile, withinSeconds: 2f);
    }

    /// <summary>
    /// With advertisements disabled the favour must still be granted, exactly once, and the popup
    /// must close.
    /// </summary>
    [Fact]
    public void AnInterstitialOfferIsGrantedEvenWithNoAdvertisementToShow()
    {
        using var game = Start();
        ApplicationManager.config.application.enableAds = false;
        var offer = new Favour();
        MainSceneUIManager.Instance.OpenPopup<AdPopup>().Init(offer);
        game.Wait(seconds: 0.5f).Tap("AdPopup/InterstitialBtn").Wait(seconds: 0.5f);
        Assert.Equal(1, offer.Granted);
        Assert.Null(MainSceneUIManager.Instance.ActivePopup);
    }

    /// <summary>
    /// Interstitials are off from here on, so a test that wants one has to switch them on itself.
    /// </summary>
    private static HeadlessGame Start()
    {
        var game = HeadlessGame.Start().WithStarter().WithoutObjectives();
        ApplicationManager.config.ads.useInterstitial = ApplicationManager.config.game.spawnBoosts = false;
        ApplicationManager.datas.highestTilePriceEncountered = 100;
        return game;
    }

    private sealed class Favour : AInterstitialAdEvent
    {
        /// <summary>
        /// A count rather than a flag, so that a double grant would show.
        /// </summary>
        public int Granted { get; private set; }

        public override string GetAdBtnText() => "Yes";

        public override string GetAdDescText() => "A favour";

        public override string GetAdBtnEventName() => nameof(Favour);

        public override void InterstitialBehaviour() => Granted++;
    }
}
