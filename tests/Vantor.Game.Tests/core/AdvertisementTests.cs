/*
 * Runs rewarded videos and interstitials through a headless game and checks the outcomes, the time
 * scale and the player's input. The simpler tests end a video with the game's own WatchAd and
 * SkipAd. The others launch the game with a FakeMediation and send its notifications by hand, so
 * the test decides when an ad is shown, rewarded, hidden or broken. Callbacks collect outcomes in
 * one list, which starts empty for each case because xUnit builds a new instance of the class per
 * case.
 */
using AdsManagement;
using Vantor.InputControllers;

namespace Vantor.Game.Tests;

public sealed class AdvertisementTests
{
    private readonly List<RewardedVideoEvent> _outcomes = [];

    /// <summary>
    /// Read anew at each use, so a test gets whichever scene manager is current after entering the
    /// world.
    /// </summary>
    private static Scene.ASceneManager Ads => ApplicationManager.currentSceneManager;

    /// <summary>
    /// The scale starts at 0.5 rather than 1 to tell restoring the earlier scale from merely
    /// resetting it: it goes 0.5, 0 during the video, then 0.5 again.
    /// </summary>
    [Fact]
    public void AVideoFreezesTheGameAndReportsOneOutcome()
    {
        using var game = HeadlessGame.Start();
        Time.Scale = 0.5f;
        Assert.True(Ads.ShowRewardedVideo(_outcomes.Add, "first"));
        Assert.Equal(0f, Time.Scale);
        game.WatchAd();
        Ads.ShowRewardedVideo(_outcomes.Add, "second");
        game.SkipAd();
        Assert.Equal([RewardedVideoEvent.Rewarded, RewardedVideoEvent.Failed], _outcomes);
        Assert.Equal(0.5f, Time.Scale);
    }

    /// <summary>
    /// The outer callback itself stops time and requests a second video. The list stays empty after
    /// the first WatchAd because only the inner request records its outcome. The final scale must
    /// be 0, since that pause was chosen by the callback and the end of an ad must not undo it.
    /// </summary>
    [Fact]
    public void ARewardMayPauseTheGameAndAskForAnotherVideo()
    {
        using var game = HeadlessGame.Start();
        Ads.ShowRewardedVideo(_ =>
        {
            Time.Scale = 0f;
            Ads.ShowRewardedVideo(_outcomes.Add, "inner");
        }, "outer");
        game.WatchAd();
        Assert.Empty(_outcomes);
        game.WatchAd();
        Assert.Equal([RewardedVideoEvent.Rewarded], _outcomes);
        Assert.Equal(0f, Time.Scale);
    }

    /// <summary>
    /// Each letter of early is one immediate question to the agent, T for ready, and late is a
    /// fourth question after 6 seconds. With delay 5 and interval 3, FFT means the third
    /// opportunity is enough before the delay has passed. With both set, that third question still
    /// fails, and the fourth passes because 6 seconds exceed 5 and four opportunities exceed 3. An
    /// interval of 9 then fails on the count alone.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0, false, "FFF", false)]
    [InlineData(0, 0, 0, false, "TTT", true)]
    [InlineData(0, 5, 0, false, "FFF", true)]
    [InlineData(0, 5, 3, false, "FFT", true)]
    [InlineData(0, 5, 3, true, "FFF", true)]
    [InlineData(0, 5, 9, true, "FFF", false)]
    public void InterstitialsArePacedByTimeAndOpportunities(int threshold, int delay, int interval, bool both, string early, bool late)
    {
        using var game = HeadlessGame.Start();
        var agent = new SceneObject("Agent").Add<EditorAdAgent>().WithPacing(new()
        {
            numEventsBeforeFirstInterstitial = threshold,
            delayBetweenInterstitials = delay,
            timeBeforeFirstInterstitial = delay,
            intervalBetweenInterstitials = interval,
            useTimeAndInterval = both,
        });
        agent.Initialize(_ => { });
        // Asking is not a pure read: the questions count as opportunities, so adding or removing
        // one shifts the expected letters.
        Assert.Equal(early, string.Concat(early.Select(_ => agent.IsInterstitialReady("", 0) ? 'T' : 'F')));
        game.Wait(6f);
        Assert.Equal(late, agent.IsInterstitialReady("", 0));
    }

    /// <summary>
    /// The notifications are sent in the order listed, and exactly one outcome must come of them.
    /// Hidden without RewardReceived is a failure, while a click before the reward changes only the
    /// analytics result from watched to clicked.
    /// </summary>
    [Theory]
    [InlineData("canceled", RewardedVideoEvent.Failed, AdNotification.Hidden)]
    [InlineData("watched", RewardedVideoEvent.Rewarded, AdNotification.RewardReceived, AdNotification.Hidden)]
    [InlineData("clicked", RewardedVideoEvent.Rewarded, AdNotification.Clicked, AdNotification.RewardReceived, AdNotification.Hidden)]
    [InlineData("failed", RewardedVideoEvent.Failed, AdNotification.DisplayFailed)]
    public void TheMediationAgentReportsHowAVideoWent(string result, RewardedVideoEvent outcome, params AdNotification[] notifications)
    {
        var service = new FakeMediation();
        using var game = HeadlessGame.Create().Launch(service).EnterWorld();
        service.Videos.Loaded = true;
        Ads.ShowRewardedVideo(_outcomes.Add, "offer");
        foreach (var notification in notifications) service.Videos.Notify(notification);
        Assert.Equal([outcome], _outcomes);
        Assert.Equal(result, Assert.Single(game.Analytics.Events("video_ads_watch"))["result"]);
        // Time runs at full speed again and two loads have been requested by the end, after a
        // failed display as well as after a watched video.
        Assert.Equal((1f, 2), (Time.Scale, service.Videos.Loads));
    }

    /// <summary>
    /// Show sends ShownAs before it returns, so the failure arrives while the game is still inside
    /// its own request. DisplayFailed must leave scale 0.5, no ad showing and input on; Displayed
    /// must give scale 0, an ad showing and input off.
    /// </summary>
    [Theory]
    [InlineData(AdNotification.DisplayFailed, 0.5f, false)]
    [InlineData(AdNotification.Displayed, 0f, true)]
    public void AnInterstitialThatFailsAtOnceLeavesTheGameRunning(AdNotification shownAs, float scale, bool showing)
    {
        var service = new FakeMediation();
        using var game = HeadlessGame.Create().Launch(service).EnterWorld();
        (service.Interstitials.Loaded, service.Interstitials.ShownAs) = (true, shownAs);
        ApplicationManager.config.ads.useInterstitial = true;
        // Removes the pacing delay, so that the request is not turned down for coming too early.
        ApplicationManager.adsAgent.m_delayBetweenInterstitials = 0;
        Time.Scale = 0.5f;
        Assert.True(Ads.ShowInterstitial("Regular"));
        game.Wait(seconds: 1f);
        Assert.Equal((scale, showing, !showing), (Time.Scale, Ads.isShowingAd, InputManager.joystick.canInput));

        // Whichever way it went, the next video may be asked for, and once it has ended the game runs again.
        service.Interstitials.Notify(AdNotification.Hidden);
        service.Videos.Loaded = true;
        Assert.True(Ads.ShowRewardedVideo(_outcomes.Add, "after"));
        // No RewardReceived was sent before Hidden, so the video counts as failed, yet the scale
        // must still return to 0.5.
        service.Videos.Notify(AdNotification.Hidden);
        Assert.Equal([RewardedVideoEvent.Failed], _outcomes);
        Assert.Equal(0.5f, Time.Scale);
    }

    /// <summary>
    /// With throwsFirst the service breaks when asked whether an ad is loaded, otherwise only when
    /// asked to show it. The two cases interrupt the request at different points, and neither may
    /// leave time stopped, input off or the showing flag set.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnInterstitialThatThrowsPassesTheErrorOnAndRefusesNothingAfter(bool throwsFirst)
    {
        var service = new FakeMediation();
        using var game = WithBrokenInterstitials(service, throwsFirst);

        // The expected error is announced before the call that logs it.
        game.ExpectError("The interstitial cannot be shown");
        Assert.Throws<InvalidOperationException>(() => Ads.ShowInterstitial("Regular"));
        Assert.Equal((1f, false, true), (Time.Scale, Ads.isShowingAd, InputManager.joystick.canInput));
        service.Videos.Loaded = true;
        Assert.True(Ads.ShowRewardedVideo(_outcomes.Add, "after"));
        service.Videos.Notify(AdNotification.Hidden);
        Assert.Equal([RewardedVideoEvent.Failed], _outcomes);
    }

    /// <summary>
    /// The caller gets the exception and the callback still gets one Failed, so code waiting for an
    /// outcome is not left hanging.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AVideoWhoseServiceThrowsFailsAndTheGameRunsOn(bool throwsFirst)
    {
        var service = new FakeMediation();
        using var game = HeadlessGame.Create().Launch(service).EnterWorld();
        (service.Videos.Loaded, service.Videos.Throws, service.Videos.ThrowsFirst) = (true, true, throwsFirst);

        game.ExpectError("The rewarded video cannot be shown");
        Assert.Throws<InvalidOperationException>(() => Ads.ShowRewardedVideo(_outcomes.Add, "offer"));
        Assert.Equal([RewardedVideoEvent.Failed], _outcomes);
        Assert.Equal((1f, false, true), (Time.Scale, Ads.isShowingAd, InputManager.joystick.canInput));
    }

    /// <summary>
    /// Here the test never calls ShowInterstitial: the running game asks by itself once the
    /// objective index reaches the configured minimum. After the service recovers, an ad must
    /// appear within 2 seconds, which shows that the exception did not end the repeated attempts.
    /// </summary>
    [Fact]
    public void TheRegularInterstitialsOutliveAServiceThatThrows()
    {
        var service = new FakeMediation();
        using var game = WithBrokenInterstitials(service, throwsFirst: false);
        ApplicationManager.datas.ObjectiveIndex = ApplicationManager.config.ads.minPlayerObjectiveIndexForInterstitial;
        game.ExpectError("The interstitial cannot be shown").Wait(seconds: 2f);
        Assert.False(Ads.isShowingAd);

        service.Interstitials.Throws = false;
        game.Wait(seconds: 2f);
        Assert.True(Ads.isShowingAd);
    }

    [Fact]
    public void AMissingVideoFailsAtOnceAndLoadsAreRetriedEverLater()
    {
        var service = new FakeMediation();
        using var game = HeadlessGame.Create().Launch(service).EnterWorld();
        foreach (string placement in (string[])["a", "a", "b"]) Assert.True(Ads.ShowRewardedVideo(_outcomes.Add, placement));
        Assert.Equal(Enumerable.Repeat(RewardedVideoEvent.Failed, 3), _outcomes);
        // Three requests without a loaded video give three failures but two analytics events, as
        // the repeated placement a is reported once.
        Assert.Equal(["a", "b"], game.Analytics.Events("video_ads_available").Select(parameters => parameters["placement"]));

        // The wait before the next load doubles with each failure. For 2 seconds, nothing may
        // happen by 1.9 and one new load must have come by 2.1. Load in the fake only counts, so
        // the test has to send each LoadFailed itself.
        foreach (float delay in (float[])[2f, 4f, 8f])
        {
            int loads = service.Videos.Loads;
            service.Videos.Notify(AdNotification.LoadFailed);
            game.Wait(delay - 0.1f);
            Assert.Equal(loads, service.Videos.Loads);
            game.Wait(0.2f);
            Assert.Equal(loads + 1, service.Videos.Loads);
        }
    }

    [Fact]
    public void OnlyRevenueAboveZeroIsReported()
    {
        var service = new FakeMediation();
        using var game = HeadlessGame.Create().Launch(service).EnterWorld();
        // Drops the events recorded during launch, as the collection check below demands exactly
        // two calls.
        game.Analytics.Calls.Clear();
        service.Videos.Notify(AdNotification.RevenuePaid, revenue: 0);
        service.Videos.Notify(AdNotification.RevenuePaid, revenue: 0.004);
        // The zero payment leaves no call. The payment of 0.004 leaves two, the first with the
        // exact amount and the second with 0.01.
        Assert.Collection(
            game.Analytics.Calls,
            purchase => Assert.Equal(0.004, purchase.Parameters!["value"]),
            social => Assert.Equal(0.01f, social.Parameters!["valueToSum"]));
    }

    /// <summary>Interstitials may be shown at any moment, and the service throws when asked to show one.</summary>
    private static HeadlessGame WithBrokenInterstitials(FakeMediation service, bool throwsFirst)
    {
        var game = HeadlessGame.Create().Launch(service).EnterWorld();
        (service.Interstitials.Loaded, service.Interstitials.Throws, service.Interstitials.ThrowsFirst) = (true, true, throwsFirst);
        ApplicationManager.config.ads.useInterstitial = true;
        ApplicationManager.adsAgent.m_delayBetweenInterstitials = 0;
        return game;
    }
}
