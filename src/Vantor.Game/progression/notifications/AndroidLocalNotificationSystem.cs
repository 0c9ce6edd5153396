/*
 * Schedules and cancels reminders on the device. The save keeps the number that the service
 * returned for each reminder, under the reminder's ID, because a later cancel needs it. Init
 * registers the channel that Send names.
 */
namespace Vantor;

/// <summary>Sends reminders through a service with channels.</summary>
public class AndroidLocalNotificationSystem : ALocalNotificationSystem
{
    private const int DefaultImportance = 3;
    private const string SmallIcon = "notif_small_icon";
    private const string LargeIcon = "notif_large_icon";

    private static INotificationService service => OutsideServices.current.Notifications;
    private static string channelID => ApplicationManager.config.application.notificationChannelID;

    public override IEnumerator Init()
    {
        if (service.GetChannel(channelID) is null)
        {
            service.RegisterChannel(new(channelID, TavvikGame.ProductName, DefaultImportance, "Generic notifications"));
        }
        yield return null;
        LocalNotificationManager.OnInitDone();
    }

    public override void ScheduleNotification(LocalNotification notification)
    {
        // The base method calls the CancelNotification below, so an earlier reminder with this ID
        // is cancelled before its number is overwritten.
        base.ScheduleNotification(notification);
        ApplicationManager.datas.localNotifications[notification.ID] =
            service.Send(
                new(notification.title, notification.content, SmallIcon, notification.scheduledTime, LargeIcon), channelID);
    }

    public override void CancelNotification(string ID)
    {
        // The lookup comes first because the base call removes the number.
        if (ApplicationManager.datas.localNotifications.TryGetValue(ID, out int sent)) service.Cancel(sent);
        base.CancelNotification(ID);
    }
}
