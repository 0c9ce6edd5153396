/*
 * These tests check which local reminders are pending, as whole hours ahead of the game's own
 * clock, across restarts and the notification switch. xUnit builds a new instance for each test,
 * so the game in the field is not shared.
 */
namespace Vantor.Game.Tests;

public sealed class ReminderTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Reminders kept from the first launch would show up as 2, 46 and 94 hours. The one dated a
    /// second ago must be neither pending nor saved.
    /// </summary>
    [Fact]
    public void EachLaunchReplacesTheRemindersOfTheLast()
    {
        Assert.Equal([4, 48, 96], HoursAhead());
        _game.Restart(after: TimeSpan.FromHours(2)).Frames(3);
        LocalNotificationManager.ScheduleNotification(
            "Overdue", "Title", "", "Text", _game.Clock.GetLocalNow().DateTime.AddSeconds(-1));
        Assert.Equal([4, 48, 96], HoursAhead());
        Assert.Equal(["D2Notif", "D4Notif", "H4Notif"], ApplicationManager.datas.localNotifications.Keys.Order());
    }

    [Fact]
    public void SwitchedOffTheyAreCancelledAndTheNextLaunchHoldsItsOwnBack()
    {
        ApplicationManager.datas.enableNotifications = false;
        Assert.Empty(_game.Notifications.pending);
        Assert.Empty(ApplicationManager.datas.localNotifications);

        _game.Restart().Frames(3);
        Assert.Empty(_game.Notifications.pending);
        _game.Clock.Now += TimeSpan.FromHours(5);
        ApplicationManager.datas.enableNotifications = true;
        // Times still count from the launch five hours earlier: 48 and 96 become 43 and 91, and
        // the four-hour one has passed.
        Assert.Equal([43, 91], HoursAhead());
    }

    private IEnumerable<int> HoursAhead() => _game.Notifications.pending
        .Select(reminder => (int)Math.Round((reminder.FireTime - _game.Clock.GetLocalNow().DateTime).TotalHours))
        .Order();
}
