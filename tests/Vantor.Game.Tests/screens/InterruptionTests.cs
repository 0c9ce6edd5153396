/*
 * Checks which pop-up is in front when several want the screen, and what comes back once the front
 * one closes. A test opens one thing, usually an islander's offer, the lobby or the wardrobe, then
 * interrupts it with a lost fight, a catch, a pickup or another screen. After each close it reads
 * the pop-up in front, and often also the time scale, the joystick or the hold on advertisements,
 * which an interruption could leave wrong. FacingAnOpponent and PlayTheMatch together carry a game
 * into an arena match and back to the world.
 */
using Vantor.Scene.MainScene.UI;
using Vantor.UI;

namespace Vantor.Game.Tests;

/// <summary>A wild fight goes on behind offers and the arena's lobby, and may end at any moment.</summary>
public class InterruptionTests
{
    /// <summary>
    /// Read afresh at each use, and null when no pop-up is open, so it can serve inside a wait
    /// condition.
    /// </summary>
    private static AUIPopup? Popup => MainSceneUIManager.Instance.ActivePopup;

    [Fact]
    public void A_game_over_takes_the_place_of_an_islanders_offer_and_keeps_it()
    {
        using var game = FolkWorld.With("{ 'kind': 'Coach', 'person': 'coach', 'at': [0, -2.5] }").WithStarter();
        var atCoach = FolkWorld.Middle + new Vector3(0f, 0f, -1.3f);
        game.StandAt(atCoach).Wait(seconds: 0.5f);
        Assert.IsType<InteractPopup>(Popup);

        game.LoseAFight();
        Assert.IsType<GameOverPopup>(Popup);

        // Walking off and coming back would normally close the offer and open it again. Neither
        // step may remove or cover the game over.
        game.StandAt(FolkWorld.Middle + new Vector3(0f, 0f, 2f)).Wait(seconds: 0.5f).StandAt(atCoach).Wait(seconds: 0.5f);
        Assert.IsType<GameOverPopup>(Popup);
    }

    [Fact]
    public void An_islanders_offer_gives_way_to_a_pickup_or_a_catch_beside_it_and_comes_back()
    {
        using var game = FolkWorld.With("{ 'kind': 'Coach', 'person': 'coach', 'at': [0, -2.5] }").WithStarter();
        game.StandAt(FolkWorld.Middle + new Vector3(0f, 0f, -1.3f)).Wait(seconds: 0.5f);
        Assert.IsType<InteractPopup>(Popup);

        // The pickup's pop-up holds the camera and the joystick, which only the pop-up gives back.
        var pickup = game.DropPickup(BoostCollectBehaviour.BoostType.MoneyCoin, new Vector3(0.3f, 0f, 0f));
        // Waits until the pop-up also accepts clicks, as a tap during its entrance could be lost.
        game.WaitUntil(() => pickup.collected && Popup is BoostPopup { CanClick: true }, withinSeconds: 5);
        game.Tap("BoostPopup/FreeBtn").Wait(seconds: 1.5f);
        var place = game.Player.Transform.Position;
        // Running must change the position, which shows that closing the pop-up gave the joystick
        // back.
        Assert.NotEqual(place, game.Run(new(0f, 1f), seconds: 0.3f).Player.Transform.Position);

        // The offer comes back for a player who still stands by it, and gives way again.
        game.StandAt(FolkWorld.Middle + new Vector3(0f, 0f, -1.3f)).Wait(seconds: 0.5f);
        game.Player.AddTavvikToCaptureBuffer(GameContent.assets.firstWildTavvik, level: 1);
        game.WaitUntil(() => Popup is CapturePopup, withinSeconds: 5).Wait(seconds: 1).Tap("AddToTeamBtn").Wait(seconds: 1);
        Assert.IsType<InteractPopup>(Popup);

        // And after the settings, opened from the HUD beside it.
        game.Tap("SettingsBtn").Wait(seconds: 1).Tap("SettingsPopup/CloseBtn").Wait(seconds: 1.5f);
        Assert.IsType<InteractPopup>(Popup);
    }

    [Theory]
    [InlineData("AchievementBtn", "MapPanel/CloseBtn")]
    [InlineData("TeamBtn", "MonsterCollectionPanel/CloseBtn")]
    [InlineData("ShopBtn", "InAppPanel/CloseBtn")]
    public void An_islanders_offer_comes_back_after_a_screen_opened_from_the_hud_beside_it(string button, string close)
    {
        using var game = FolkWorld.With("{ 'kind': 'Coach', 'person': 'coach', 'at': [0, -2.5] }").WithStarter();
        // The shop button is hidden until this objective, so that case could not tap it otherwise.
        ApplicationManager.datas.ObjectiveIndex = ApplicationManager.config.ads.minPlayerObjectiveIndexForInterstitial;
        game.StandAt(FolkWorld.Middle + new Vector3(0f, 0f, -1.3f)).Wait(seconds: 0.5f);
        Assert.IsType<InteractPopup>(Popup);

        game.Tap(button).Wait(seconds: 1);
        // While the screen is open the offer must be gone altogether, not merely covered.
        Assert.Null(Popup);
        game.Tap(close).Wait(seconds: 1.5f);
        Assert.IsType<InteractPopup>(Popup);
    }

    [Fact]
    public void An_islanders_offer_waits_out_an_evolution_and_comes_back_after_it()
    {
        var atCoach = FolkWorld.Middle + new Vector3(0f, 0f, -1.3f);
        using var game = FolkWorld.With("{ 'kind': 'Coach', 'person': 'coach', 'at': [0, -2.5] }")
            .WithTeam(HeadlessGame.Species("mossip").tavvikFamilyInfos.levelToEvolveList[0], "mossip");
        game.StandAt(atCoach).Wait(seconds: 0.5f);
        MainSceneUIManager.Instance.OpenPopup<UpgradePopup>().Init(game.Team[0]);

        // The upgrade pop-up comes back after the evolution, while the evolve pop-up is still leaving.
        game.Wait(seconds: 1).Tap("UpgradePopup/EvolveBtn").WatchAd();
        game.WaitUntil(() => game.CanTap("EvolvePopup/ContinueBtn")).Tap("EvolvePopup/ContinueBtn").Wait(seconds: 1);
        Assert.IsType<UpgradePopup>(Popup);

        game.Tap("UpgradePopup/CloseBtn").Wait(seconds: 1);
        // The offer's return is not enough: time must run at normal speed again after two pop-ups
        // and an evolution.
        Assert.Equal((typeof(InteractPopup), 1f), (Popup?.GetType(), Time.Scale));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_offer_taken_or_left_behind_with_its_world_does_not_come_back(bool worldGoes)
    {
        using var game = FolkWorld.With("{ 'kind': 'Coach', 'person': 'coach', 'at': [0, -2.5] }").WithStarter();
        game.StandAt(FolkWorld.Middle + new Vector3(0f, 0f, -1.3f)).Wait(seconds: 0.5f);
        if (worldGoes)
        {
            // The map pop-up puts the offer in waiting before the world changes. Closing it
            // afterwards is the moment when a forgotten offer would wrongly return.
            MainSceneUIManager.Instance.OpenPopup<WorldMapPopup>().Init(0);
            GameManager.Instance.GoToWorld(0, useHelicopterPoint: false);
            game.Wait(seconds: 1).WaitUntilUncovered().Tap("WorldMapPopup/CloseBtn").Wait(seconds: 1);
        }
        else game.Tap("InteractFreeBtn");

        // A pop-up that comes while the offer leaves, or later, does not bring it back.
        MainSceneUIManager.Instance.OpenPopup<UpgradePopup>().Init(game.Team[0]);
        // Closing this pop-up gives a waiting offer its chance to return, so finding nothing open
        // proves it was dropped.
        game.Wait(seconds: 1).Tap("UpgradePopup/CloseBtn").Wait(seconds: 1);
        Assert.Null(Popup);
    }

    [Fact]
    public void A_popup_opened_again_while_it_waits_keeps_waiting_behind_a_game_over()
    {
        using var game = HeadlessGame.Start().WithStarter().WithoutObjectives().LoseAFight();
        var ui = MainSceneUIManager.Instance;
        ui.OpenPopup<EggPopup>().Init();
        // The second call finds the egg pop-up already waiting and must not push it in front of
        // the game over. It gets its turn once the player declines to revive.
        ui.OpenPopup<EggPopup>().Init();

        game.Wait(seconds: 1);
        Assert.IsType<GameOverPopup>(Popup);
        game.Tap("GameOverPopup/NoThanksBtn").WaitUntil(() => Popup is EggPopup, withinSeconds: 5);
    }

    [Fact]
    public void A_game_over_that_the_lobby_pushed_aside_comes_back()
    {
        using var game = HeadlessGame.Start().WithStarter().WithoutObjectives().StandBeforeArena().LoseAFight();
        // Opens the arena over the game over by a direct call, with no tap on the HUD.
        ArenaManager.OpenArenaPopup();

        game.Wait(seconds: 1).Tap("Lobby/CloseBtn").Wait(seconds: 1).Tap("GameOverPopup/NoThanksBtn").Wait(seconds: 2);

        // One living member shows that the returned pop-up still revives the team, and the single
        // event shows that its return was not logged as another loss.
        Assert.Single(game.Team);
        Assert.Single(game.Analytics.Events("game_over"));
    }

    [Fact]
    public void The_hud_that_returns_during_a_catch_opens_no_screen_for_it_to_land_on()
    {
        using var game = HeadlessGame.Start().WithStarter().WithoutObjectives().EnterLobby();
        game.Player.AddTavvikToCaptureBuffer(GameContent.assets.firstWildTavvik, level: 1);

        // The HUD is back a second after the lobby closes, but the catch is still under way, so
        // its buttons must stay locked. They open once the catch pop-up has been answered.
        Assert.False(game.Tap("Lobby/CloseBtn").Wait(seconds: 1).CanTap("AchievementBtn"));
        Assert.True(game.Wait(seconds: 2).Tap("AddToTeamBtn").Wait(seconds: 1).CanTap("AchievementBtn"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_catch_behind_the_wardrobe_or_the_lobby_leaves_advertisements_held(bool wardrobe)
    {
        using var game = HeadlessGame.Start().WithStarter().WithoutObjectives();
        if (wardrobe) game.EnterWardrobe();
        else game.EnterLobby();
        game.Player.AddTavvikToCaptureBuffer(GameContent.assets.firstWildTavvik, level: 1);

        game.WaitUntil(() => Popup is CapturePopup, withinSeconds: 5).Wait(seconds: 1).Tap("AddToTeamBtn").Wait(seconds: 1);
        // The end of a catch normally lets advertisements back, but here the wardrobe or lobby is
        // still open and keeps its own hold on them.
        Assert.True(game.Player.cantWatchAds);
    }

    /// <summary>
    /// With null the catch begins on the open HUD. The other two cases close the screen it began
    /// behind while the gauge is still running.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("Lobby/CloseBtn")]
    [InlineData("CollectionPanel/CloseBtn")]
    public void No_interstitial_covers_a_catchs_gauge_even_when_the_screen_it_began_behind_closes(string? close)
    {
        using var game = HeadlessGame.Start().WithStarter().WithoutObjectives();
        if (close == "Lobby/CloseBtn") game.EnterLobby();
        if (close == "CollectionPanel/CloseBtn") game.EnterWardrobe();
        // These three settings make an interstitial due at any moment: the objective is reached,
        // the kind is switched on and there is no delay between two.
        ApplicationManager.datas.ObjectiveIndex = ApplicationManager.config.ads.minPlayerObjectiveIndexForInterstitial;
        ApplicationManager.config.ads.useInterstitial = true;
        ApplicationManager.adsAgent.m_delayBetweenInterstitials = 0;

        game.Player.AddTavvikToCaptureBuffer(GameContent.assets.firstWildTavvik, level: 1);
        game.Wait(seconds: 0.1f);
        if (close is not null) game.Tap(close);
        bool covered = false;
        game.WaitUntil(() =>
        {
            // Looks on each poll and remembers a single hit, so a short advertisement is not
            // missed between start and end. One shown once the catch pop-up is up does not count.
            covered |= MainSceneUIManager.Instance.sceneManager.isShowingAd && Popup is not CapturePopup;
            return Popup is CapturePopup || covered;
        }, withinSeconds: 10);
        Assert.False(covered);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_catch_that_leads_from_the_wardrobe_or_the_lobby_to_the_team_editor_lets_advertisements_back(bool wardrobe)
    {
        // These two fill the team, so accepting the catch opens the team editor to choose whom to
        // replace.
        using var game = HeadlessGame.Start().WithTeam(level: 3, "brazzik", "tubbin").WithoutObjectives();
        if (wardrobe) game.EnterWardrobe();
        else game.EnterLobby();
        game.Player.AddTavvikToCaptureBuffer(HeadlessGame.Species("nettik"), level: 2);

        game.WaitUntil(() => game.CanTap("AddToTeamBtn"), withinSeconds: 8).Wait(seconds: 1).Tap("AddToTeamBtn").Wait(seconds: 1);
        game.Tap("Slot1/MemberBtn").Wait(seconds: 1.5f);
        // The editor must lead back to the HUD and not to the wardrobe or lobby, with time
        // running. With that screen gone, its hold on advertisements has to be gone too.
        Assert.Equal((typeof(GamePanel), 1f), (MainSceneUIManager.Instance.currentPanel?.GetType(), Time.Scale));
        Assert.False(game.Player.cantWatchAds);
    }

    /// <summary>
    /// A catch takes about two seconds to complete, so 0 starts the match as it begins and 1.8 just
    /// before it ends. In both cases the pop-up must wait until the match is over.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(1.8f)]
    public void A_catch_just_before_a_match_is_shown_after_it(float secondsBefore)
    {
        using var game = FacingAnOpponent();
        game.Player.AddTavvikToCaptureBuffer(GameContent.assets.firstWildTavvik, level: 1);

        PlayTheMatch(game.Wait(secondsBefore).Tap("FightBtn"));
        game.WaitUntil(() => Popup is CapturePopup, withinSeconds: 5).Wait(seconds: 1).Tap("AddToTeamBtn").Wait(seconds: 1);

        var place = game.Player.Transform.Position;
        Assert.NotEqual(place, game.Run(new(-1f, 0f), seconds: 0.3f).Player.Transform.Position);
    }

    [Fact]
    public void A_team_that_falls_as_a_match_begins_has_no_game_over_in_the_ring()
    {
        using var game = FacingAnOpponent().Tap("FightBtn");
        // The only member falls after the fight button is tapped but before the battle begins, the
        // moment at which a game over could slip into the ring.
        game.Team[0].TakeDamage(float.MaxValue);
        Assert.True(game.Player.IsTeamDead());

        PlayTheMatch(game);

        Assert.Null(Popup);
        // The team is standing again after the match, although no game over was there to revive
        // it.
        Assert.Single(game.Team);
    }

    [Fact]
    public void A_panel_that_is_still_leaving_does_not_restart_time_under_the_next()
    {
        using var game = HeadlessGame.Start().WithStarter().Wait(seconds: 1).Tap("TeamBtn").Wait(seconds: 1);
        var hud = MainSceneUIManager.Instance.GetPanel<GamePanel>();

        // There is no wait after the close, so the map opens while the first panel is still
        // leaving. That panel's exit must not set time going under the map.
        game.Tap("MonsterCollectionPanel/CloseBtn");
        hud.OnClickMapBtn();
        game.Wait(seconds: 1);
        Assert.Equal(0f, Time.Scale);

        // The same overlap the other way round, with the team editor following the map.
        game.Tap("MapPanel/CloseBtn");
        hud.OpenTeamEditor();
        game.Wait(seconds: 1);
        Assert.Equal(0f, Time.Scale);

        game.Tap("MonsterCollectionPanel/CloseBtn").Wait(seconds: 1);
        // Only when the last panel closes with nothing after it may time run again.
        Assert.Equal(1f, Time.Scale);
    }

    /// <summary>
    /// Stops with the opponent found and the fight button not yet tapped, so that a test can choose
    /// what happens just before the match.
    /// </summary>
    private static HeadlessGame FacingAnOpponent() =>
        HeadlessGame.Start().WithStarter().WithoutObjectives().EnterLobby().Tap("Lobby/PlayBtn").WaitForOpponent();

    /// <summary>
    /// Call it after the fight button has been tapped, or the wait for the battle has nothing to
    /// wait for. It returns once the player is back in the world.
    /// </summary>
    private static void PlayTheMatch(HeadlessGame game) =>
        game.WaitFor(ArenaState.InBattle).TapToTheEnd().Tap("ContinueBtn").WaitForWorld();
}
