/*
 * These tests fight in the arena ring and check what follows: prize, defeat, rematch, quitting,
 * and the widgets that show life, energy and names. InLobby prepares a two-member team whose
 * level, set against the rival's passed to EnterRing, decides the outcome: 12 against 9 wins, 1
 * against 45 loses. TapToTheEnd then brings up the end screen. Widgets are found by type and
 * object name under ArenaScreen, which also contains the lobby. A few tests build a widget on its
 * own instead, without a fight.
 */
using Vantor.Scene.MainScene.UI;
using Vantor.UI;
using static Vantor.Game.Tests.ArenaLobbyTests;

namespace Vantor.Game.Tests;

public class ArenaPanelTests
{
    private static GameDatas Datas => ApplicationManager.datas;

    /// <summary>
    /// A chance of 0 rules the triple offer out and 2, being above 1, makes it certain, so neither
    /// case depends on luck.
    /// </summary>
    [Theory]
    [InlineData(0f, 1ul)]
    [InlineData(2f, 3ul)]
    public void A_win_is_paid_and_leads_back_to_a_working_world(float tripleChance, ulong times)
    {
        using var game = InLobby(level: 12);
        ApplicationManager.config.quorrel.arenaTripleRewardChance = tripleChance;
        game.EnterRing(9, "tubbin", "plippin").TapToTheEnd();
        ulong prize = game.Arena.moneyDrop;
        Assert.True(prize > 0);
        Assert.Contains($"Rank + {game.Arena.rankDiff}", Texts(game.ArenaScreen));
        Assert.Equal(4, Assert.Single(game.Analytics.Events("arena_fight_start"))["player_matches_available"]);
        Assert.Equal("win", Assert.Single(game.Analytics.Events("arena_fight_end"))["match_result"]);
        Assert.Equal(times == 3, game.CanTap("TripleBtn"));

        if (times == 1) game.Tap("ContinueBtn");
        else Assert.False(game.Tap("TripleBtn").SkipAd().Tap("TripleBtn").WatchAd().Frames(5).CanTap("TripleBtn"));
        game.WaitForWorld();

        Assert.Equal(prize * times, game.Soft);
        Assert.True(MoneyTopCanvas.Instance.Visible);
        Assert.Equal(2, game.Team.Count);
        Assert.False(game.ArenaScreen.IsRunning);
        game.EnterLobby().EnterRing();
    }

    /// <summary>
    /// The rematch counts as a second fight, yet the daily count stays at 4 after the first. The
    /// same rival returns, and both team members are available again.
    /// </summary>
    [Fact]
    public void A_defeat_offers_a_rematch_that_costs_no_daily_fight()
    {
        using var game = InLobby(level: 1).EnterRing(45, "maelstrix").TapToTheEnd();
        string rival = game.Arena.opponentNickname;

        game.Tap("RematchBtn").WatchAd().WaitFor(ArenaState.InBattle);
        Assert.False(game.CanTap("ContinueBtn"));
        Assert.Contains(rival, Texts(game.ArenaScreen));
        Assert.Equal(2, BallsOf(game, "AllyPlate"));

        game.TapToTheEnd().Tap("ContinueBtn").WaitForWorld();
        Assert.Equal((2, 4, 0ul), (Datas.arenaFights, Datas.arenaMatchesAvailable, game.Soft));
        Assert.True(MoneyTopCanvas.Instance.Visible);
    }

    [Fact]
    public void Attacks_tapped_on_after_the_end_start_no_video_under_the_finger()
    {
        using var game = InLobby(level: 1).EnterRing(45, "maelstrix");
        // A fixed point on the screen, not the button, so the taps go on landing there after the
        // end screen has replaced the attack button.
        var attack = game.PointOn("AttackBtn");
        while (game.Arena.state != ArenaState.InEndScreen) game.Tap(attack).Wait(seconds: 0.1f);

        // The rematch's video button comes to lie under the finger, and waits for the tapping to stop.
        for (int tap = 0; tap < 19; tap++) game.Tap(attack).Wait(seconds: 0.1f);
        game.Wait(seconds: 0.3f);
        Assert.Null(SceneTree.Find<AdsManagement.ASimulatedAdView>());
        game.WaitUntil(() => game.CanTap("RematchBtn")).Tap("RematchBtn").WatchAd().WaitFor(ArenaState.InBattle);
    }

    [Fact]
    public void The_widgets_follow_life_energy_and_the_fallen()
    {
        using var game = InLobby(level: 12).EnterRing(30, "grovalo", "plippin");
        var arena = game.Arena;
        var (ally, special) = (Widget<ArenaFighterBlock>(game, "AllyBlock"), Widget<PushButton>(game, "SpecialBtn"));
        // A stunned opponent can't strike back for a minute, so the ally's life changes only
        // through the calls below.
        arena.SetStun(onAlly: false, duration: 60f);

        arena.DamageAllyPercent(0.5f);
        // The front bar drops at once while the delayed one stays full, catching up within 0.6
        // seconds.
        Assert.Equal((arena.GetAllyLife(), 1f), (ally.m_lifeBar.FillAmount, ally.m_delayedLifeBar.FillAmount));
        game.Wait(seconds: 0.6f);
        Assert.Equal(arena.GetAllyLife(), ally.m_delayedLifeBar.FillAmount, 0.001f);
        arena.HealAllyPercent(1f);
        // Healing is gradual: after six frames the bar has covered part of the missing half, so
        // the gap is neither closed nor still 0.5.
        Assert.InRange(game.Frames(6).Arena.GetAllyLife() - ally.m_lifeBar.FillAmount, 0.05f, 0.45f);

        // The limit of 20 hits keeps the loop from running forever if energy never fills; the
        // assertion after it then fails.
        for (int hits = 0; arena.GetAllyEnergy() < 1f && hits < 20; hits++)
        {
            Assert.False(special.isInteractable);
            game.Tap("AttackBtn").Wait(seconds: 0.7f);
        }
        Assert.True(special.isInteractable);

        // Twice the full life is certain to fell the ally, whatever is left.
        arena.DamageAllyPercent(2f);
        Assert.False(special.IsRunning);
        Assert.Equal((1, 2), (BallsOf(game, "AllyPlate"), BallsOf(game, "OpponentPlate")));
        game.WaitFor(ArenaState.InBattle).Wait(seconds: 0.6f);
        Assert.Equal([arena.allyTavvikTeam[1].tavvikName, "LV 12"], Texts(ally));
        // The next member has slid into place with the special button back, but not yet usable.
        Assert.Equal((0f, true, false), (ally.RectTransform.AnchoredPosition.X, special.IsRunning, special.isInteractable));
    }

    /// <summary>
    /// The first restart leaves the fight unfinished and must count as a defeat; the second must
    /// not count it again.
    /// </summary>
    [Fact]
    public void Quitting_in_the_ring_is_one_defeat()
    {
        using var game = InLobby(level: 12).EnterRing().Restart().EnterWorld().Restart().EnterWorld();
        Assert.Equal((1, 0, 4), (Datas.arenaFights, Datas.arenaVictories, Datas.arenaMatchesAvailable));
        game.EnterLobby().EnterRing();
    }

    /// <summary>
    /// Ratings are shown times 100: 12.5 gives 12 and 37.5 gives 38, so halves go to the even
    /// number, and negatives show as 0. The offer's heading shows three times 150.
    /// </summary>
    [Theory]
    [InlineData(0.125f, "12")]
    [InlineData(0.375f, "38")]
    [InlineData(-1f, "0")]
    public void The_victory_card_shows_whole_rating_points_and_the_tripled_prize(float elo, string shown)
    {
        using var game = HeadlessGame.Start();
        var offer = Kit.Heading();
        var card = ArenaVictoryView.Build(offer, out var rewards).In(game.Hud.Transform);
        card.Init(rankUp: 2, elo, softCurrencyEarned: 150);
        Assert.Equal([shown, "150", "REWARDS"], Texts(rewards));
        Assert.Equal("+450", offer.Text);
    }

    /// <summary>
    /// Twenty wide letters are typed, more than a name can hold, so the longest allowed name is
    /// tested for width.
    /// </summary>
    [Theory]
    [InlineData('w')]
    [InlineData('Ж')]
    [InlineData('Љ')]
    [InlineData('Ⅷ')]
    public void A_name_typed_to_the_limit_in_wide_letters_stays_on_every_plate_that_shows_it(char letter)
    {
        using var game = HeadlessGame.Start().WithTeam(12, "brazzik", "plippin");
        // The top rating gets the player onto the leaderboard, where the name is checked first.
        RankManager.AddEloToPlayer(ApplicationManager.config.quorrel.maxElo);
        game.EnterLobby().Tap("NameBtn").Frames(2).Type(new string(letter, 20)).Tap("LeaderboardBtn").Wait(seconds: 1);
        Assert.Single(AllFit(game));
        Assert.Single(AllFit(game.Tap("Lobby/CloseBtn")));

        game.EnterRing(1, "tubbin");
        Assert.Contains(Widget<ArenaPlayerNameplate>(game, "AllyPlate").SceneObject.GetInChildren<Label>()!, AllFit(game));
        Assert.Single(AllFit(game.TapToTheEnd()));
    }

    // Every place that shows the player's name, each checked to hold it.
    private static List<Label> AllFit(HeadlessGame game)
    {
        // Assert.All passes on an empty list, so callers must check that the name was found, as
        // they do with Single or Contains. The lower bound of 1 catches a label that shows
        // nothing.
        List<Label> places = [.. game.ArenaScreen.SceneObject.GetAllInChildren<Label>()
            .Where(label => label.SceneObject.IsActive && label.PlainText == Datas.playerName)];
        Assert.All(places, label => Assert.InRange(label.ShownSize.X, 1f, label.RectTransform.Rect.Width + 1f));
        return places;
    }

    [Fact]
    public void The_versus_widgets_and_the_small_plate_move_to_their_values()
    {
        using var game = HeadlessGame.Start();
        var parent = MainSceneUIManager.Instance.overlayLayer;
        var (gauge, info) = (VsPlayerGauge.Build().In(parent), VsPlayerInfo.Build().In(parent));
        var plate = ArenaTavvikNameplate.Build().In(parent);
        // The rank shown is drawn at random from 1 to 4, hence the repeats.
        for (int i = 0; i < 20; i++)
        {
            info.Init("ADA");
            Assert.Matches("^Rank [1-4]$", Texts(info)[^1]);
        }
        gauge.Init("ADA");
        gauge.UpdateValues(1, score: 7, playerValue: 1f, maxValue: 4f);
        plate.InitNameplate(3, "Tubbin", TavvikElementType.Plant);
        plate.RefreshHealthAmount(0.2f, instant: false);
        plate.RefreshEnergyAmount(0.2f, instant: false);
        // The instant change must stop the move to 0.2 begun just before, or the bar would end
        // there instead of at 0.7.
        plate.RefreshEnergyAmount(0.7f, instant: true);
        Assert.True(info.m_playerInfoRectTfmArray[0].AnchoredPosition.X < 0f);

        game.Wait(seconds: 1.1f);
        Assert.Equal(["ADA", "Rank 1", "0", "7"], Texts(gauge).Take(4));
        // A value of 1 out of 4 fills a quarter, a width of 25.
        Assert.Equal(25f, gauge.m_playerGaugeRctTfm.SizeDelta.X, 0.01f);
        Assert.True(info.m_playerInfoRectTfmArray[0].AnchoredPosition.X > 0f);
        Assert.Equal(0.2f, plate.m_tavvikHealthFillImage.FillAmount, 0.001f);
        Assert.Equal(0.7f, plate.m_tavvikEnergyFillImage.FillAmount);
    }

    private static HeadlessGame InLobby(int level) => HeadlessGame.Start().WithTeam(level, "brazzik", "plippin").EnterLobby();

    /// <summary>
    /// Single throws when the name is missing or occurs twice, so a renamed widget fails loudly
    /// here.
    /// </summary>
    private static T Widget<T>(HeadlessGame game, string name) where T : Component =>
        game.ArenaScreen.SceneObject.GetAllInChildren<T>().Single(widget => widget.SceneObject.Name == name);

    private static int BallsOf(HeadlessGame game, string plate) =>
        Widget<ArenaPlayerNameplate>(game, plate).SceneObject.GetAllInChildren<ArenaZorbelDisplay>()
            .Count(place => place.IsAvailable);
}
