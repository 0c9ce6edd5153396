/*
 * Plays the daily reward calendar through a headless game, along with the pop-up that announces an
 * unlocked item. xUnit builds the class anew for each test, so each starts with a fresh game
 * holding one starter, and Dispose ends it. A test moves the clock with ComeBackAfter, taps the
 * claim button, then compares the screen and the saved data with the reward list. ClaimAndCheck
 * makes one claim and checks its payout, and Texts reads what the panel shows.
 */
using Vantor.InputControllers;
using Vantor.Scene.MainScene.UI;
using Vantor.UI;

namespace Vantor.Game.Tests;

public sealed class CalendarTests : IDisposable
{
    private const string Claim = "DailyRewardPanel/ClaimBtn";

    private readonly HeadlessGame _game = HeadlessGame.Start().WithStarter();

    private static GameDatas Datas => ApplicationManager.datas;
    private static List<GameAssets.DailyReward> Rewards => GameContent.assets.dailyRewards;
    private static MainSceneUIManager UI => MainSceneUIManager.Instance;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The calendar opens on day 0 though nothing is due, so the claim tap there must pay 0. A day
    /// later one reward is due: of two taps only the first pays, leaving the index at 1. Coming
    /// back the same day then opens nothing.
    /// </summary>
    [Fact]
    public void ItOpensUntilTheFirstClaimAndThenOnlyWithSomethingDue()
    {
        Assert.True(_game.ComeBackAfter(days: 0).IsCalendarOpen);
        Assert.Equal(0UL, _game.Tap(Claim).Soft);
        _game.Tap("DailyRewardPanel/CloseBtn").Wait(seconds: 1);
        Assert.True(_game.CanTap("TeamBtn"));

        _game.ComeBackAfter(days: 1).Tap(Claim).Tap(Claim);
        Assert.Equal((Rewards[0].moneyGain, 1), (_game.Soft, Datas.nextDailyRewardIndex));
        Assert.False(_game.ComeBackAfter(days: 0).IsCalendarOpen);
    }

    [Fact]
    public void FourWeeksPayMoneyItemsAndCreaturesAndThenItIsOver()
    {
        // Five days away are more than the three rewards that may pile up, so each round offers
        // three until fewer remain. With 28 rewards that would be nine rounds of 3 and one of 1.
        // The loop ends only because each claim moves the index on.
        while (Datas.nextDailyRewardIndex < Rewards.Count)
        {
            _game.ComeBackAfter(days: 5);
            int due = Math.Min(3, Rewards.Count - Datas.nextDailyRewardIndex);
            Assert.Contains($"Rewards available : {due}", Texts());
            for (int i = 0; i < due; i++) ClaimAndCheck(Rewards[Datas.nextDailyRewardIndex]);
        }
        Assert.Equal(3, Rewards.DistinctBy(reward => reward.dailyRewardType).Count());
        Assert.False(_game.ComeBackAfter(days: 1).IsCalendarOpen);
    }

    [Fact]
    public void ACreatureCanTakeAPlaceInAFullTeam()
    {
        int day = Rewards.FindIndex(reward => reward.tavvikFamilyInfos is not null);
        // Both counters are set to the creature's day, so that one more day away makes exactly
        // that reward due.
        Datas.nextDailyRewardIndex = Datas.dailyRewardAvailable = day;
        _game.WithStarter(1).ComeBackAfter(days: 1).Tap(Claim).Frames(2);

        // The pop-up comes at once, as for a creature caught in the world.
        Assert.IsType<CapturePopup>(UI.ActivePopup);
        _game.Wait(seconds: 1).Tap("AddToTeamBtn").Wait(seconds: 1);
        // The team is full, so accepting leads to a choice of whom to replace, here the member in
        // slot 0.
        _game.Tap("Slot0/MemberBtn").Wait(seconds: 2);
        Assert.True(Datas.IsTavvikFamilyInTeam(Rewards[day].tavvikFamilyInfos!));
        Assert.Equal(1f, Time.Scale);
        Assert.True(_game.CanTap("TeamBtn"));
    }

    [Fact]
    public void AClockSetBackShowsNoNegativeCountAndAShortListNoEmptyDays()
    {
        _game.ComeBackAfter(days: -4);
        Assert.Contains("Total cumulated days : 0", Texts());
        Assert.Contains("Rewards available : 0", Texts());

        // Ten rewards remain, and the panel must be set up again to show the shorter list. Any
        // leftover empty day would add a label beyond "Day 10" and break the exact match.
        Rewards.RemoveRange(10, Rewards.Count - 10);
        UI.GetPanel<DailyRewardPanel>().Init();
        Assert.Equal(Enumerable.Range(1, 10).Select(day => $"Day {day}"), Texts().Where(text => text.StartsWith("Day ")));
    }

    [Fact]
    public void TheUnlockPopupShowsOneKindOfGainAndHoldsTheJoystick()
    {
        // The same pop-up is set up twice, first for an item and then for money. The exact list of
        // labels proves that nothing of the hammer stays behind.
        var popup = UI.OpenPopup<ItemUnlockPopup>();
        popup.Init("A hammer", Icons.Hammer, Icons.Hammer);
        popup.Init(250);
        _game.Wait(seconds: 1);
        Assert.Equal(
            ["+250", "Coins!", "The beginning of great wealth!", "CLAIM"],
            popup.SceneObject.GetAllInChildren<Label>().Select(label => label.Text));
        Assert.False(InputManager.joystick.canInput);
        _game.Tap("ItemUnlockPopup/CloseBtn").Wait(seconds: 1);
        Assert.True(InputManager.joystick.canInput);
    }

    private static IEnumerable<string> Texts() =>
        UI.GetPanel<DailyRewardPanel>().SceneObject.GetAllInChildren<Label>().Select(label => label.PlainText);

    /// <summary>
    /// Needs a reward that is due now and an open calendar. Content is looked for first, then a
    /// creature, and only a reward with neither is checked as money.
    /// </summary>
    private void ClaimAndCheck(GameAssets.DailyReward reward)
    {
        ulong before = _game.Soft;
        // Content owned beforehand would let the check after the tap pass even if the claim did
        // nothing.
        Assert.False(reward.unlockableContent is { } unowned && Datas.IsContentUnlocked(unowned));
        _game.Tap(Claim);
        if (reward.unlockableContent is { } item) Assert.True(Datas.IsContentUnlocked(item));
        else if (reward.tavvikFamilyInfos is { } family)
        {
            // The catch pop-up must be dismissed before the next claim. With a full team it is
            // closed rather than accepted, and the family still has to count as caught.
            _game.Wait(seconds: 1).Tap(Datas.IsTeamFull() ? "CapturePopup/CloseBtn" : "AddToTeamBtn").Wait(seconds: 1);
            Assert.True(Datas.IsTavvikFamilyAlreadyCaught(family));
        }
        else Assert.Equal(before + reward.moneyGain, _game.Soft);
    }
}
