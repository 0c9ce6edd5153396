/*
 * Start-up behaviour is checked here by launching, quitting and relaunching a headless game and
 * looking at what ApplicationManager and its saved GameDatas hold afterwards. Consent, day
 * counting, culture, the saved world index, frame-rate quality and the currency events are
 * covered. Most tests change one input between two runs, such as the clock, the culture or a saved
 * value, and then read the static state that the second run has built. That state belongs to the
 * running game, so it is read while the HeadlessGame is in use.
 */
using System.Globalization;
using Vantor.Helpers;

namespace Vantor.Game.Tests;

public sealed class StartUpTests
{
    private static GameDatas Datas => ApplicationManager.datas;

    [Theory]
    [InlineData("AcceptBtn", 1)]
    [InlineData("DeclineBtn", 0)]
    public void ConsentIsAskedOnceWhileTheWorldLoadsAndServicesWaitForIt(string button, int stored)
    {
        using var game = HeadlessGame.Create().Launch();
        Assert.True(game.Wait(0.1f).CanTap($"GDPRPopup/{button}"));
        // The level has to finish loading while the question is still open, so consent cannot hold
        // up the loading. Three seconds more give the attribution service time to start too early,
        // which the next assertion would catch.
        game.WaitUntil(() => GameManager.levelLoaded).Wait(3f);
        Assert.DoesNotContain(game.Analytics.Calls, call => call.Service == AnalyticsService.Attribution);

        game.Tap($"GDPRPopup/{button}").WaitUntilUncovered();
        Assert.Contains(game.Analytics.Calls, call => call is (AnalyticsService.Attribution, "start", _));

        game.Quit().Launch().Wait(0.5f);
        Assert.False(game.CanTap($"GDPRPopup/{button}"));
        // The default of -1 tells "not answered" apart from a declined consent, which is stored as
        // 0.
        Assert.Equal(stored, Runtime.Settings.GetInt("GDPRAnswered", -1));
        Assert.Equal(2, (int)Datas.sessionCount);
    }

    /// <summary>
    /// Hours are added to a start at nine, so 14.9 ends at 23:54 on the same day and 15.1 at 00:06
    /// on the next. Ten days accrue 3 rewards, not 10, and two days backwards give -2 without
    /// refilling the arena matches.
    /// </summary>
    [Theory]
    [InlineData(14.9, 0, 0, 1)]
    [InlineData(15.1, 1, 1, 5)]
    [InlineData(240, 3, 1, 5)]
    [InlineData(-48, -2, 0, 1)]
    public void DaysAreCountedAtUtcMidnights(double hoursAfterNine, int accrued, int consecutive, int arenaMatches)
    {
        using var game = HeadlessGame.Start();
        Datas.arenaMatchesAvailable = 1;
        game.Restart(TimeSpan.FromHours(hoursAfterNine));
        Assert.Equal(
            (accrued, consecutive, arenaMatches),
            (Datas.dailyRewardAvailable, (int)Datas.consecutiveDaysLaunches, Datas.arenaMatchesAvailable));
    }

    [Fact]
    public void ADayThatPassedInTheBackgroundCountsAtTheNextLaunch()
    {
        using var game = HeadlessGame.Start();
        Runtime.SetPaused(true);
        // The clock moves while the game is paused, so resuming has to bring utcTime up to date,
        // yet the reward count stays at 0 until the restart.
        game.Clock.Now += TimeSpan.FromDays(1);
        Runtime.SetPaused(false);
        Assert.Equal(0, Datas.dailyRewardAvailable);
        Assert.Equal(game.Clock.Now.ToUnixTimeSeconds(), ApplicationManager.utcTime, tolerance: 1d);
        game.Restart();
        Assert.Equal(1, Datas.dailyRewardAvailable);
    }

    [Theory]
    [InlineData("de-DE", "German")]
    [InlineData("tr-TR", "Turkish")]
    [InlineData("sv-SE", "Swedish")]
    public void ALanguageWithADecimalCommaChangesOnlyWhatThePlayerReads(string culture, string language)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new(culture);
        try
        {
            using var game = HeadlessGame.Create().WithSystemLanguage(language).Launch().ChooseStarter();
            Datas.playerElo = 12.5f;
            Assert.Equal("1,23K", MathHelper.ConvertToEngineeringNotation(1234, 3, 2));

            // A tile's place goes to the analytics as text, and must read the same from every country,
            // as must the name of each step of the objectives.
            Assert.Equal("(3, -2)", new Vector2Int(3, -2).ToString());
            // This query is lazy: it reads labelName again when enumerated under the invariant
            // culture below, while ToList keeps the names as the tested culture gave them.
            var steps = GameContent.assets.objectiveScriptable.objectiveList.Select(step => step.objectiveInfo);
            var stepNames = steps.Select(step => step.labelName).ToList();

            // Quitting comes before the culture changes, so the value of 12.5 is saved under the
            // decimal comma and has to be read back without it.
            game.Quit();
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
            Assert.Equal(steps.Select(step => step.labelName), stepNames);
            game.WithSystemLanguage("English").Restart();
            Assert.Equal(12.5f, Datas.playerElo);
            Assert.Empty(game.Logged.Warnings);
        }
        finally
        {
            // The culture outlives the test body on this thread, so it is put back even when an
            // assertion fails.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void ASecondApplicationObjectLeavesTheLiveOneAlone()
    {
        using var game = HeadlessGame.Start();
        var live = ApplicationManager.singleton;
        var second = new SceneObject("Second").Add<ApplicationManager>();
        // Two frames let the second object notice the live one and be destroyed; its end must not
        // be taken for the application quitting.
        game.Frames(2);
        Assert.True(second.IsDestroyed);
        Assert.Same(live, ApplicationManager.singleton);
        Assert.False(ApplicationManager.quitting);
    }

    [Fact]
    public void QualityDropsAfterTenSlowSecondsAndThenEveryFive()
    {
        using var game = HeadlessGame.Start();
        int QualityAfter(int slowSeconds)
        {
            for (int frame = 0; frame < slowSeconds * 20; frame++) Runtime.Frame(1f / 20f);
            return Datas.inGameQuality;
        }
        // The calls add up to 9, 11, 14, 16 and 22 slow seconds at 20 frames a second. Quality
        // falls from 2 to 1 past ten seconds and to 0 past fifteen, where it stays.
        Assert.Equal([2, 1, 1, 0, 0], [QualityAfter(9), QualityAfter(2), QualityAfter(3), QualityAfter(2), QualityAfter(6)]);
    }

    [Fact]
    public void TheWalletStopsAtZeroAndReportsEveryChange()
    {
        using var game = HeadlessGame.Start();
        var heard = new List<string>();
        ApplicationManager.onCurrencyChange += (_, balance) => heard.Add($"is {balance}");
        ApplicationManager.onCurrencyAdded += (_, amount) => heard.Add($"added {amount}");
        ApplicationManager.SetCurrency(Currency.Type.Hard, 3);
        // Adding zero raises neither event, which is why the list below goes straight from "is 3"
        // to "is 10".
        ApplicationManager.AddCurrency(Currency.Type.Hard, 0);
        ApplicationManager.AddCurrency(Currency.Type.Hard, 7);
        ApplicationManager.RemoveCurrency(Currency.Type.Hard, 25);
        Assert.Equal(["is 3", "is 10", "added 7", "is 0"], heard);
    }

    [Fact]
    public void ASavedWorldThatDoesNotExistBecomesTheFirst()
    {
        using var game = HeadlessGame.Start();
        Datas.currentWorldIndex = 77;
        game.Restart();
        Assert.Equal((0, 0), (GameManager.Instance.currentLevelIndex, Datas.currentWorldIndex));
    }
}
