/*
 * Follows a lost fight to each of its ways out: a watched video revives the team where it fell,
 * while declining, or the capture settings, send the player to the spawn point. LoseAFight brings
 * the team down, then the tests tap the game over pop-up and read the position, the revive count
 * and the analytics. AwayFromHome first moves the player off the spawn point, so that a return
 * there can be noticed. AssertPlayGoesOn is the shared ending that proves the game can be played
 * again.
 */
using Vantor.InputControllers;
using Vantor.Scene.MainScene.UI;
using Vantor.UI;

namespace Vantor.Game.Tests;

public class GameOverTests
{
    private static GameDatas Datas => ApplicationManager.datas;

    /// <summary>
    /// A count of 2 goes up to 3 with a video revive, while -1 stays as it is, so a negative count
    /// must not be raised.
    /// </summary>
    [Theory]
    [InlineData(2, 3)]
    [InlineData(-1, -1)]
    public void A_watched_video_revives_the_team_where_it_fell(int revivesBefore, int revivesAfter)
    {
        using var game = HeadlessGame.Start().WithStarter().LoseAFight();
        var place = game.Player.Transform.Position;
        Datas.currentLevelReviveCount = revivesBefore;
        Assert.Equal(0, Assert.Single(game.Analytics.Events("game_over"))["world_index"]);
        Assert.False(MoneyTopCanvas.Instance.Visible);
        Assert.Equal(1f, Time.Scale);

        // A skipped video must give nothing: the pop-up keeps hold of the joystick, so the held
        // key moves nobody, and the team stays empty. The same button must then work for a second
        // try.
        game.WaitUntil(() => game.CanTap("GameOverPopup/ReviveBtn")).Tap("GameOverPopup/ReviveBtn").SkipAd().HoldKeys(Key.A).Wait(seconds: 0.5f);
        Assert.False(InputManager.joystickIsMoving);
        Assert.Empty(game.Team);

        game.HoldKeys().Tap("GameOverPopup/ReviveBtn").WatchAd().Wait(seconds: 1);
        Assert.True(Vector3.Distance(place, game.Player.Transform.Position) < 0.5f);
        Assert.Equal(revivesAfter, Datas.currentLevelReviveCount);
        AssertPlayGoesOn(game);
    }

    [Fact]
    public void Declining_revives_the_team_at_the_spawn_point()
    {
        using var game = AwayFromHome(HeadlessGame.Start()).LoseAFight();
        Datas.currentLevelReviveCount = 2;

        game.WaitUntil(() => game.CanTap("NoThanksBtn")).Tap("NoThanksBtn").Wait(seconds: 2).WaitUntilUncovered();

        Assert.Equal(game.Map.spawnPoint, Datas.playerTilePosition);
        // The team has to come along to the spawn point, not stay where it fell. The revive count
        // below stays at 2, since only the video revive adds to it.
        Assert.True(Vector3.Distance(game.Team[0].Transform.Position, game.Player.Transform.Position) < 4f);
        Assert.Equal(2, Datas.currentLevelReviveCount);
        AssertPlayGoesOn(game);
    }

    [Fact]
    public void Capture_settings_send_the_player_home_without_asking()
    {
        using var game = AwayFromHome(HeadlessGame.Start());
        // Must be set before the fight is lost. The player then goes home with no tap from the
        // test and no game_over event.
        ApplicationManager.config.idleArcade.useCaptureSettings = true;

        game.LoseAFight().Wait(seconds: 2).WaitUntilUncovered();

        Assert.Empty(game.Analytics.Events("game_over"));
        Assert.Equal(game.Map.spawnPoint, Datas.playerTilePosition);
        AssertPlayGoesOn(game);
    }

    [Theory]
    [InlineData("wardrobe")]
    [InlineData("lobby")]
    public void A_game_over_behind_a_screen_the_game_goes_on_under_waits_for_it_to_close_and_then_sends_the_player_home_without_it(
        string screen)
    {
        using var game = HeadlessGame.Start().WithStarter().WithoutObjectives();
        AUIPanel behind = screen == "wardrobe" ? game.EnterWardrobe().Wardrobe : game.EnterLobby().ArenaScreen;
        game.LoseAFight();
        var ui = MainSceneUIManager.Instance;
        // The loss is logged at once, but the open screen stays in front and no pop-up covers it.
        Assert.Same(behind, ui.currentPanel);
        Assert.Null(ui.ActivePopup);
        Assert.Single(game.Analytics.Events("game_over"));

        // The screen's own close brings the game over, which keeps the joystick the screen let go of.
        game.Tap(screen == "wardrobe" ? "CollectionPanel/CloseBtn" : "Lobby/CloseBtn").Wait(seconds: 1.5f);
        Assert.IsType<GameOverPopup>(ui.ActivePopup);
        Assert.False(InputManager.joystick.canInput);

        game.Tap("GameOverPopup/NoThanksBtn").Wait(seconds: 2).WaitUntilUncovered();
        Assert.Equal(game.Map.spawnPoint, Datas.playerTilePosition);
        // Going home must leave the wardrobe or lobby closed and give advertisements back. The
        // event count is still one, so showing the delayed pop-up logs no second loss.
        Assert.False(behind.SceneObject.IsActive || game.Player.cantWatchAds);
        Assert.Single(game.Analytics.Events("game_over"));
        AssertPlayGoesOn(game);
    }

    [Fact]
    public void Tapping_on_to_attack_as_the_team_falls_starts_no_video()
    {
        using var game = HeadlessGame.Start().WithStarter().LoseAFight();
        // Keeps the button's place on the screen while it can be seen. Later taps go to that bare
        // point whether or not a button is there, as a player's attack taps would.
        var revive = game.WaitUntil(() => game.CanTap("GameOverPopup/ReviveBtn")).PointOn("GameOverPopup/ReviveBtn");
        game.Tap("NoThanksBtn").Wait(seconds: 2).WaitUntilUncovered();

        var foe = game.SpawnWild(new(0f, 0f, 2f), level: 40, GameContent.assets.starterTavviks[1].name);
        while (!game.Player.IsTeamDead()) game.Tap(revive).Wait(seconds: 0.1f);
        foe.tavvikGroup.linkedTavviks[0].DestroyTavvik(withAnimation: false);
        // Six taps in about 0.6 seconds land where the revive button comes up. The pop-up must
        // stay and no click on the button may be logged.
        for (int tap = 0; tap < 6; tap++) game.Tap(revive).Wait(seconds: 0.1f);
        Assert.IsType<GameOverPopup>(MainSceneUIManager.Instance.ActivePopup);
        Assert.DoesNotContain(game.Analytics.Events("button_clicked"), click => (string)click["button_name"] == "ReviveBtn");

        // The button ignores taps only for a while: once it can be tapped, it starts the video as
        // usual.
        game.WaitUntil(() => game.CanTap("GameOverPopup/ReviveBtn")).Tap("GameOverPopup/ReviveBtn").WatchAd();
    }

    /// <summary>
    /// Takes a game without a starter, as it adds one itself. The map needs an unlocked tile
    /// besides the spawn point, or First throws.
    /// </summary>
    private static HeadlessGame AwayFromHome(HeadlessGame game)
    {
        var away = game.WithStarter().Map.tiles.Values.First(tile => tile.isUnlocked && tile.position != game.Map.spawnPoint);
        game.Player.playerMovement.Teleport(away.position, fade: false);
        // The saved tile position needs a moment to follow the teleport.
        game.Wait(seconds: 0.3f);
        Assert.Equal(away.position, Datas.playerTilePosition);
        return game;
    }

    /// <summary>
    /// Expects a team of exactly one, at full health, with the team bar showing that very creature
    /// and not the fallen one. Half a second of running must cover more than one unit, which proves
    /// the joystick is free.
    /// </summary>
    private static void AssertPlayGoesOn(HeadlessGame game)
    {
        Assert.Null(MainSceneUIManager.Instance.ActivePopup);
        Assert.True(MoneyTopCanvas.Instance.Visible);
        Assert.Equal(1f, Assert.Single(game.Team).healthRatio);
        Assert.Same(game.Team[0], Assert.Single(game.TeamBar.SceneObject.GetAllInChildren<TavvikContainer>()).currentTavvik);

        var place = game.Player.Transform.Position;
        game.Run(new(-1f, 0f), seconds: 0.5f);
        Assert.True(Vector3.Distance(place, game.Player.Transform.Position) > 1f);
    }
}
