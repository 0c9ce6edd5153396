/*
 * Checks when the game asks for a rating, what each answer does and when the settings offer the
 * rate button. Tests start a headless game, set play time, clock or install version, and then tap
 * through the prompt. Catch is the shared route to the prompt that follows a capture. The static
 * properties read the managers at each use, so after a restart they give the current save and UI.
 */
using Vantor.Scene.MainScene.UI;
using Vantor.UI;

namespace Vantor.Game.Tests;

public class RatingTests
{
    private static GameDatas Datas => ApplicationManager.datas;
    private static MainSceneUIManager UI => MainSceneUIManager.Instance;
    private static uint FirstDelay => ApplicationManager.config.ratingPrompt.delayAfterFirstLaunch;

    [Fact]
    public void A_catch_asks_after_enough_play_then_after_each_pause_until_the_player_rates()
    {
        using var game = HeadlessGame.Start().WithStarter();
        var pause = TimeSpan.FromSeconds(ApplicationManager.config.ratingPrompt.delayBetweenLaterRating);
        // Asks makes a real catch each time it is called, so even the calls that expect no prompt
        // add a creature to the game.
        Assert.False(Asks());

        Datas.currentPlayTime = FirstDelay + 1;
        Assert.True(Asks());
        Assert.Equal(0f, Time.Scale);
        // Choosing a star and then postponing does not count as a rating: the event checked below
        // carries 0, not 2.
        game.Tap("Star2Btn").Tap("LaterBtn");
        Assert.Equal(1f, Time.Scale);
        Assert.False(Asks());

        // Moving the clock by exactly the configured pause is enough for the next catch to ask
        // again.
        game.Clock.Now += pause;
        Assert.True(Asks());
        // Without a star chosen, the rate button stores nothing and leaves the prompt open, which
        // is why a star can still be tapped next.
        game.TapThrough("RateBtn");
        Assert.Equal(RateMePopup.NoRating, Datas.givenRateOutOfFive);
        // The taps run before the clock moves, since the target of the assignment is evaluated
        // first. Even two pauses later, a given rating must keep the prompt away.
        game.Tap("Star3Btn").TapThrough("RateBtn").Clock.Now += pause * 2;
        Assert.False(Asks());
        Assert.Equal(
            [("new_player", 0), ("later_daily_rating", 3)],
            game.Analytics.Events("rate_us").Select(sent => ((string)sent["show_reason"], Convert.ToInt32(sent["rate_result"]))));

        bool Asks() => Catch(game, GameContent.assets.starterTavviks[1]) is RateMePopup;
    }

    [Fact]
    public void Asked_on_the_way_to_the_team_editor_it_leaves_the_game_stopped()
    {
        // With two creatures already in the team, this catch leads on to the collection panel.
        // Postponing must reveal that panel with time still at 0.
        using var game = HeadlessGame.Start().WithTeam(level: 2, "brazzik", "tubbin");
        Datas.currentPlayTime = FirstDelay + 1;
        Assert.IsType<RateMePopup>(Catch(game, HeadlessGame.Species("hoolin")));

        game.TapThrough("LaterBtn");
        Assert.Equal((0f, true), (Time.Scale, UI.currentPanel is MonsterCollectionPanel));
    }

    /// <summary>
    /// Four stars open no page, while five open the store with the package name escaped, so
    /// "a&amp;b" arrives as "a%26b".
    /// </summary>
    [Theory]
    [InlineData(4, null)]
    [InlineData(5, "https://store.example/store/apps/details?id=a%26b")]
    public void Only_the_best_rating_opens_the_store_and_removes_the_button(int stars, string? page)
    {
        using var game = HeadlessGame.Start();
        (ServiceSettings.current.storeHost, ServiceSettings.current.packageId) = ("https://store.example", "a&b");
        game.OpenSettings().TapThrough("RateGameBtn").Tap($"Star{stars}Btn").TapThrough("RateBtn");
        Assert.Equal((1f, page), (Time.Scale, game.Browser.Opened.SingleOrDefault()?.AbsoluteUri));

        // The effect on the button is checked after a restart, so it has to come from the save.
        // The rating itself is kept in both cases.
        Assert.Equal(page is null, game.Restart().OpenSettings().CanTap("RateGameBtn"));
        Assert.Equal(stars, Datas.givenRateOutOfFive);
    }

    /// <summary>
    /// The two rows bracket the limit: an install at 1.4.9 is too early, one at 1.5 is not.
    /// </summary>
    [Theory]
    [InlineData("1.4.9", false)]
    [InlineData("1.5", true)]
    public void Early_installs_have_no_rate_button(string version, bool shown)
    {
        using var game = HeadlessGame.Start();
        Datas.appVersionAtInstall = version;
        Assert.Equal(shown, game.OpenSettings().CanTap("RateGameBtn"));
    }

    [Fact]
    public void A_like_counts_as_an_answer_but_only_a_dislike_closes_the_plain_prompt()
    {
        using var game = HeadlessGame.Start();
        var prompt = UI.OpenPopup<RatingPopup>();
        game.Wait(seconds: 0.6f).TapThrough("YesLikeBtn");
        // The like is recorded but leaves the same prompt open, so the dislike can be tapped on it
        // afterwards.
        Assert.Equal((1, prompt), (Datas.ratingPromptUsed, UI.ActivePopup));
        game.TapThrough("NoLikeBtn");
        Assert.Null(UI.ActivePopup);
    }

    /// <summary>
    /// Puts a creature in the capture buffer, waits for the button that adds it to the team, taps
    /// it and gives any pop-up 1.2 seconds to appear. Returns null when none is open.
    /// </summary>
    private static AUIPopup? Catch(HeadlessGame game, TavvikInfos species)
    {
        game.Player.AddTavvikToCaptureBuffer(species, level: 1);
        game.WaitUntil(() => game.CanTap("AddToTeamBtn")).Tap("AddToTeamBtn").Wait(seconds: 1.2f);
        return UI.ActivePopup;
    }
}
