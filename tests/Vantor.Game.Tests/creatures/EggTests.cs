/*
 * An egg is followed from its nest through the incubator to the capture pop-up that offers what
 * hatched. GameDatas records the collection at once, the collected pop-up appears after the egg's
 * flight, and hatching hands the creature to the same capture pop-up that wild catches use.
 * Because the two can meet, several tests check their order and the pause between them. Time is
 * moved by restarting the game later or by shifting the stored collection time.
 */
using Vantor.Scene.MainScene.UI;
using Vantor.UI;
using static Vantor.Game.Tests.CreaturePopupTests;

namespace Vantor.Game.Tests;

public sealed class EggTests
{
    private static MainSceneUIManager UI => MainSceneUIManager.Instance;
    private static GameDatas Datas => ApplicationManager.datas;
    private static GameAssets Assets => ApplicationManager.assets;
    private static BiomeInfos Biome => GameContent.assets.levels[0].biomesInfo;
    private static EggNest Nest => SceneTree.FindAll<EggNest>().Single();

    // Set down nearby, to spare the walk its fights.
    private static HeadlessGame Visit<T>(HeadlessGame game, Func<bool> until) where T : Component
    {
        // Tiles are opened first so that the place can be reached, and the last three units are
        // walked so that it is entered as a player would.
        game.OpenAllTiles().Wait(seconds: 2);
        var place = SceneTree.FindAll<T>().Single();
        game.Player.playerMovement.TeleportInstantly(place.Transform.Position + Vector3.Right * 3f);
        return game.WalkTo(place, until).WaitUntil(until);
    }

    private static HeadlessGame OpenIncubator(HeadlessGame game)
    {
        UI.OpenPopup<EggPopup>().Init();
        return game.Wait(seconds: 0.5f);
    }

    [Fact]
    public void AnEggThatLandsDuringACatchLeavesTheHudShutUntilTheCatchShows()
    {
        using var game = HeadlessGame.Start().WithStarter();
        Visit<EggNest>(game, until: () => Datas.IsEggCollected(0));
        // The catch is queued while the egg is still flying, so the egg's pop-up comes up in the
        // middle of the capture.
        game.Player.AddTavvikToCaptureBuffer(GameContent.assets.firstWildTavvik, level: 1);
        game.WaitUntil(() => game.CanTap("CollectEggPopup/CloseBtn")).Tap("CollectEggPopup/CloseBtn").Wait(seconds: 0.5f);
        // Closing the egg's pop-up must not bring the buttons back, as the catch is still to be
        // shown.
        Assert.False(game.CanTap("TeamBtn"));
        game.WaitUntil(() => UI.ActivePopup is CapturePopup);
    }

    [Fact]
    public void AnEggHatchedAsACatchsGaugeShakesIsOfferedBeforeTheCatchAndNotInItsPlace()
    {
        using var game = HeadlessGame.Start().WithStarter();
        Datas.AddCollectedEgg(0);
        // The restart comes exactly the hatching time later, so the egg is ripe when the incubator
        // opens.
        game.Restart(TimeSpan.FromHours(Biome.hourToHatch)).Wait(seconds: 1);
        var wild = GameContent.assets.firstWildTavvik;
        game.Player.AddTavvikToCaptureBuffer(wild, level: 1);

        // The gauge is full and shaking as the player steps on the incubator.
        game.Wait(seconds: 1.6f);
        UI.OpenPopup<EggPopup>().Init();
        game.WaitUntil(() => game.CanTap("Egg0/HatchBtn")).Tap("Egg0/HatchBtn");
        // The hatched creature has to come first although the wild one was queued earlier, and the
        // game stays paused between them.
        StayPausedUntil(game, "CapturePopup/AddToTeamBtn");
        Assert.Contains(Biome.eggTavvikFamilyInfos.familyMemberList[0].tavvikName, TextsOf<CapturePopup>());

        game.Tap("CapturePopup/AddToTeamBtn");
        game.WaitUntil(() => TextsOf<CapturePopup>().Contains(wild.tavvikName));
        // The catch shown as the pop-up leaves sounds once, as the first did.
        Assert.Single(SceneTree.FindAll<AudioSource>(), source =>
            source.Clip == SoundKeys.UI.Capture!.clip && source.IsPlaying && source.Position < 0.1f);
        game.WaitUntil(() => game.CanTap("CapturePopup/CloseBtn"));
        Assert.False(UI.GetTopCanvas<MoneyTopCanvas>().Visible);
        // The next objective's hint holds the joystick a while.
        AssertBackInPlay(game.Tap("CapturePopup/CloseBtn").Wait(seconds: 3));
        Assert.Equal(Biome.eggTavvikFamilyInfos, game.Team[1].tavvikFamilyInfos);
    }

    [Fact]
    public void AnEggIsSavedAtOnceAndCollectedOnlyOnce()
    {
        using var game = HeadlessGame.Start().WithStarter();
        // The egg counts as collected before its pop-up shows, so a game that ends during the
        // flight would not lose it.
        Visit<EggNest>(game, until: () => Datas.IsEggCollected(0));
        Assert.Null(UI.ActivePopup);

        // Out and in again during the flight.
        foreach (float distance in (float[])[3.5f, 0f])
        {
            // Steps 3.5 units away and back onto the nest; entering it a second time must not
            // collect the egg twice.
            game.Player.playerMovement.TeleportInstantly(Nest.Transform.Position + Vector3.Right * distance);
            game.Wait(seconds: 0.1f);
        }
        game.WaitUntil(() => game.CanTap("CollectEggPopup/CloseBtn"));
        Assert.Equal(0f, Time.Scale);
        Assert.Contains($"{Biome.biomeName} Egg", TextsOf<CollectEggPopup>());
        AssertBackInPlay(game.Tap("CollectEggPopup/CloseBtn"));
        Assert.Single(game.Analytics.Events("egg_collected"));

        game.Restart().OpenAllTiles().Wait(seconds: 2);
        // The nest is built anew after the restart and has to learn from the save that its egg is
        // taken.
        Assert.False(Nest.m_eggMesh.IsActive);
    }

    /// <summary>
    /// With 0 the trip begins as the egg takes off, with 0.7 when it has flown for a while; both
    /// must lead to one pop-up.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.7f)]
    public void AnEggInFlightAsATripBeginsIsAnnouncedOnceForTheWorldItWasFoundIn(float flownSeconds)
    {
        // Cut short as the world goes, or landing under the cover that hides the way.
        using var game = HeadlessGame.Start().WithStarter().WithoutObjectives();
        Visit<EggNest>(game, until: () => Datas.IsEggCollected(0)).Wait(flownSeconds);
        GameManager.Instance.GoToWorld(1, useHelicopterPoint: false);

        game.WaitUntil(() => game.CanTap("CollectEggPopup/CloseBtn"), withinSeconds: 5);
        Assert.Equal(1, Datas.currentWorldIndex);
        Assert.Contains($"{Biome.biomeName} Egg", TextsOf<CollectEggPopup>());
        AssertBackInPlay(game.Tap("CollectEggPopup/CloseBtn"));
        // The player is in world 1 by now, but the event has to name world 0, where the egg was
        // found.
        Assert.Equal(0, Assert.Single(game.Analytics.Events("egg_collected"))["world_index"]);
    }

    [Fact]
    public void AnEggRipensWhileItsPopupIsOpenAndHatchesIntoTheTeam()
    {
        using var game = HeadlessGame.Start().WithStarter();
        Visit<EggHatchBehaviour>(game, until: () => UI.ActivePopup is EggPopup).Wait(seconds: 1);
        // No egg has been stored in the incubator yet, so neither button may be offered.
        Assert.False(game.CanTap("Egg0/HatchBtn") || game.CanTap("Egg0/HatchNowBtn"));
        AssertBackInPlay(game.Tap("EggPopup/CloseBtn"));

        Datas.AddCollectedEgg(0);
        OpenIncubator(game.Restart(TimeSpan.FromHours(Biome.hourToHatch) - TimeSpan.FromSeconds(20)));
        game.WaitUntil(() => TextsOf<EggPopup>().Contains("0:00:00"));
        // The countdown reads 0:00:00 during its last second while the egg is not yet ripe, so the
        // early hatch is still the one on offer. After 1.1 seconds the free one has taken its
        // place.
        Assert.True(game.CanTap("Egg0/HatchNowBtn"));
        game.Wait(seconds: 1.1f).Tap("Egg0/HatchBtn");
        // Once hatching has begun the pop-up cannot be left, which would strand the creature on
        // its way to the capture pop-up.
        Assert.False(game.CanTap("EggPopup/CloseBtn"));

        StayPausedUntil(game, "CapturePopup/AddToTeamBtn");
        // The egg has left the save before the creature is accepted, so a restart at this point
        // cannot hatch it again.
        Assert.Empty(game.SaveOnDisk.collectedEggs);
        AssertBackInPlay(game.Tap("CapturePopup/AddToTeamBtn"));
        Assert.Equal((Biome.eggTavvikFamilyInfos, Biome.eggTavvikLevel), (game.Team[1].tavvikFamilyInfos, game.Team[1].level));
        OpenIncubator(game);
        Assert.Contains("Hatched", TextsOf<EggPopup>());
    }

    [Fact]
    public void OnlyAWholeVideoHatchesAnEggEarly()
    {
        using var game = HeadlessGame.Start().WithStarter();
        Datas.AddCollectedEgg(0);
        // A skipped video leaves the egg unhatched and the button usable, which the second attempt
        // relies on.
        OpenIncubator(game).Tap("Egg0/HatchNowBtn").SkipAd();
        Assert.False(Datas.IsEggAlreadyHatched(0));

        StayPausedUntil(game, "Egg0/HatchNowBtn").Tap("Egg0/HatchNowBtn").WatchAd();
        StayPausedUntil(game, "CapturePopup/AddToTeamBtn");
        Assert.True(Datas.IsEggAlreadyHatched(0));
        Assert.Single(game.Analytics.Events("egg_hatched"));
    }

    [Fact]
    public void AnEggHatchesOnTimeAndASecondOneDoesNotRestartIt()
    {
        using var game = HeadlessGame.Start();
        var biome = Assets.levels[0].biomesInfo;
        // Half an hour is 1800 seconds. The egg is aged by 1799, and the second AddCollectedEgg
        // must not reset that, so one second more makes it ripe.
        biome.hourToHatch = 0.5f;
        Datas.AddCollectedEgg(0);
        Datas.eggDictionary[0].collectionTime -= 1799;
        Datas.AddCollectedEgg(0);
        Assert.False(Datas.CanHatch(0));
        Datas.eggDictionary[0].collectionTime--;
        Assert.True(Datas.CanHatch(0));

        Datas.HatchEgg(0);
        Assert.Equal(biome.eggTavvikLevel, Datas.GetTavvikFamilyData(biome.eggTavvikFamilyInfos)!.currentLevel);
        Assert.Equal((true, false), (Datas.IsEggAlreadyHatched(0), Datas.IsEggCollected(0)));

        // An egg of a family caught already leaves the save too.
        Datas.AddCollectedEgg(0);
        Datas.eggDictionary[0].collectionTime -= 1800;
        Datas.HatchEgg(0);
        // The wait gives the save time to reach the disk.
        Assert.Empty(game.Wait(seconds: 1.5f).SaveOnDisk.collectedEggs);
    }
}
