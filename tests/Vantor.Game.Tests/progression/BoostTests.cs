/*
 * Plays boosts from pickup to expiry in a headless game: touching a pickup opens BoostPopup, which
 * grants the boost free the first time and for a watched video after that. Each test makes its own
 * game through Start and reads the outcome from balances, boost timers and statistics.
 * AssertReleased checks that closing the pop-up gives control back to the player. BoostTimer
 * returns a reference, so tests also assign to it to start, shorten or end a boost.
 */
using AdsManagement;
using Vantor.Scene.MainScene.UI;
using Vantor.UI;
using static Vantor.BoostCollectBehaviour;

namespace Vantor.Game.Tests;

public sealed class BoostTests
{
    private static MainSceneUIManager UI => MainSceneUIManager.Instance;

    [Fact]
    public void TheFirstOfAKindIsFreeAndLaterOnesPayOnlyForAWatchedVideo()
    {
        using var game = Start();
        // The coin's payout follows this price: 301 gives 150, half with the fraction dropped,
        // both when free and for the video.
        ApplicationManager.datas.highestTilePriceEncountered = 301;
        ulong before = game.Soft;
        game.TouchPickup(BoostType.MoneyCoin);
        Assert.False(game.CanTap("BoostPopup/ClaimBtn"));
        game.Tap("BoostPopup/FreeBtn").Wait(seconds: 1.5f);
        Assert.Equal((before + 150, before + 150), (game.Soft, game.SaveOnDisk.currencyDictionary[Currency.Type.Soft]));
        Assert.Single(game.Analytics.Events("freerv_collectible_moneycoin"));

        game.TouchPickup(BoostType.MoneyCoin);
        Assert.False(game.CanTap("BoostPopup/FreeBtn"));
        game.Tap("BoostPopup/ClaimBtn").SkipAd();
        // A skipped video pays nothing and leaves the game stopped behind the pop-up, so the claim
        // can be tried again.
        Assert.Equal((before + 150, 0f), (game.Soft, Time.Scale));
        game.Tap("BoostPopup/ClaimBtn").WatchAd().Wait(seconds: 1.5f);
        Assert.Equal((before + 300, before + 300), (game.Soft, game.SaveOnDisk.currencyDictionary[Currency.Type.Soft]));
        AssertReleased(game);
    }

    [Fact]
    public void ARefusedOrClosedVideoLeavesThePopupUsable()
    {
        using var game = Start();
        // Marks the free turn for this kind as used, so the pop-up offers the video button.
        ApplicationManager.datas.freeRVSaves.Add("Damage_RV");
        game.TouchPickup(BoostType.Damage);
        ApplicationManager.config.application.enableAds = false;
        game.Tap("BoostPopup/ClaimBtn");
        Assert.True(game.CanTap("BoostPopup/ClaimBtn"));

        var popup = UI.GetPopup<BoostPopup>();
        // Locks the pop-up as if a video were running, so that the closed event has a lock to
        // lift.
        popup.CanClick = false;
        popup.OnRVEnd(RewardedVideoEvent.Closed);
        Assert.True(popup.CanClick);
        Assert.Equal(0f, game.BoostTimer(BoostType.Damage));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DecliningOrAForcedCloseGrantsNothingAndLetsThePlayerGo(bool forced)
    {
        using var game = Start().TouchPickup(BoostType.Money);
        // The way out is withheld at first and can be tapped by 3.5 s.
        Assert.False(game.CanTap("BoostPopup/NoThanksBtn"));
        if (forced) UI.CloseActivePopup(forceClose: true);
        else game.Wait(seconds: 3.5f).Tap("BoostPopup/NoThanksBtn");
        AssertReleased(game.Wait(seconds: 1.5f));
        Assert.Equal(0f, game.BoostTimer(BoostType.Money));
        // Nothing was taken, so the free turn must not be used up either.
        Assert.Empty(ApplicationManager.datas.freeRVSaves);
    }

    [Fact]
    public void TheChipCountsTheBoostDownAcrossARestartAndEndsIt()
    {
        using var game = Start();
        float plain = game.Team[0].tavvikStatistics.attack;
        game.TouchPickup(BoostType.Damage).Tap("BoostPopup/FreeBtn");
        Assert.Equal("02:00", ChipText());
        // Just under 119.6 s would still round to 02:00, so 01:59 shows that the chip cuts the
        // fraction off.
        game.WaitUntil(() => game.BoostTimer(BoostType.Damage) < 119.6f);
        Assert.Equal("01:59", ChipText());
        Assert.Equal(plain * 1.5f, game.Team[0].tavvikStatistics.attack, 0.01f);

        game.BoostTimer(BoostType.Damage) = 10f;
        // The restart may use up some of the ten seconds but must neither refill nor drop them.
        Assert.InRange(game.Restart().BoostTimer(BoostType.Damage), 5f, 10f);
        Assert.Equal(plain * 1.5f, game.Team[0].tavvikStatistics.attack, 0.01f);
        game.Wait(seconds: 10f);
        Assert.Equal(plain, game.Team[0].tavvikStatistics.attack, 0.01f);

        static string ChipText() => UI.GetPanel<GamePanel>().SceneObject.GetAllInChildren<BoostDisplay>()
            .Single(chip => chip.SceneObject.Name == "DamageBoost").SceneObject.GetInChildren<Label>()!.Text;
    }

    [Fact]
    public void PickupsComeOnOpenGroundAfterTheFirstObjectivesAndOnlyWhenTheyAreOfUse()
    {
        using var game = Start();
        List<BoostType> seen = [];
        RewardSpawner.onRewardSpawn += pickup =>
        {
            seen.Add(pickup.SceneObject.Require<BoostCollectBehaviour>().boostType);
            Assert.True(Physics.CheckSphere(pickup.Transform.Position, 0.1f, LayerMask.Of(Layers.Ground)));
        };
        (RewardSpawner.Instance.m_timeBeforeFirstReward, RewardSpawner.Instance.m_globalRewardSpawnInterval) = (0f, 2f);
        RewardSpawner.Instance.m_maxAmountOfSpawnedRewards = 5;
        // The objective index must be above this minimum, so at equality nothing spawns; lowering
        // it by one further down lets the pickups start.
        ApplicationManager.config.ads.minPlayerObjectiveIndexForInterstitial = ApplicationManager.datas.ObjectiveIndex;
        game.Wait(seconds: 1f);
        Assert.Empty(seen);

        game.BoostTimer(BoostType.Damage) = 100f;
        ApplicationManager.config.ads.minPlayerObjectiveIndexForInterstitial--;
        game.Wait(seconds: 1.5f);
        Assert.Single(seen);
        game.Wait(seconds: 10f);
        // Damage is missing because its boost still runs, and Heal because the team is unhurt. The
        // other kinds come once each, though up to five pickups are allowed. Sorting keeps the
        // spawn order out of the check.
        Assert.Equal([BoostType.Money, BoostType.Hoverboard, BoostType.MoneyCoin], seen.Order());

        var starter = game.Team[0];
        starter.TakeDamage(starter.tavvikStatistics.maxHealth * 0.9f);
        game.WaitUntil(() => seen.Contains(BoostType.Heal), withinSeconds: 30f);
        game.Wait(seconds: 50f);
        Assert.Null(SceneTree.Find<BoostSpawn>());
        game.TouchPickup(BoostType.Heal).Tap("BoostPopup/FreeBtn");
        Assert.True(game.Owner.tavvikGroup.TeamIsFullLife());
    }

    [Fact]
    public void ThePadGivesARideThatIsFasterAndEndsWithoutFlames()
    {
        using var game = Start().OpenAllTiles().Wait(seconds: 1f);
        ApplicationManager.config.quorrel.skipRVOnFirstTimeBoost = false;
        var (vehicle, home) = (game.Player.playerVehicle, game.Player.Transform.Position);
        float walking = game.Player.playerMovement.maxSpeed;
        game.Player.playerMovement.TeleportInstantly(SceneTree.Find<HoverboardInteractBehaviour>()!.Transform.Position);
        game.WaitUntil(() => game.CanTap("BoostPopup/FreeBtn")).Tap("BoostPopup/FreeBtn").Wait(seconds: 1.5f);
        game.Player.playerMovement.TeleportInstantly(home);
        game.Wait(seconds: 1f);
        Assert.True(game.Player.animator.GetBool("Riding"));
        Assert.True(game.Player.playerMovement.maxSpeed > walking);

        // Steering goes on both before and after the timer is cleared, so the flames have to stop
        // because the ride ended and not because the player stood still.
        for (int i = 0; i < 30; i++) game.Steer(Vector2.UnitX);
        Assert.True(vehicle is { m_fireParticle.IsPlaying: true, m_fireAudioSource.IsPlaying: true, m_trail.Emitting: true });
        game.BoostTimer(BoostType.Hoverboard) = 0f;
        for (int i = 0; i < 20; i++) game.Steer(Vector2.UnitX);
        Assert.True(vehicle is { m_fireParticle.IsPlaying: false, m_fireAudioSource.IsPlaying: false, isRiding: false });
        Assert.Equal(Vector3.Zero, vehicle.m_vehicleVisuals.Transform.LocalScale);
        Assert.Equal(0f, game.Player.characterSkin!.Transform.LocalPosition.Y);
    }

    private static HeadlessGame Start()
    {
        var game = HeadlessGame.Start().WithStarter().WithoutObjectives();
        ApplicationManager.config.ads.useInterstitial = false;
        return game;
    }

    /// <summary>
    /// A leftover Boost, a stopped clock, a changed zoom or ignored steering would each mean that
    /// the pop-up has not let go of the game.
    /// </summary>
    private static void AssertReleased(HeadlessGame game)
    {
        Assert.Null(SceneTree.Find<Boost>());
        Assert.Equal((1f, 1f), (Time.Scale, CameraManager.Instance.m_zoom));
        var from = game.Player.Transform.Position;
        Assert.NotEqual(from, game.Run(Vector2.UnitY, seconds: 0.3f).Player.Transform.Position);
    }
}
