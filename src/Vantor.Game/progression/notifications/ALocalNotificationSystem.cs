namespace Vantor;

/// <summary>A platform's way of sending reminders. The save remembers which ones may still be pending.</summary>
public abstract class ALocalNotificationSystem
{
    /// <summary>Prepares the platform and ends by calling <see cref="LocalNotificationManager.OnInitDone"/>.</summary>
    public abstract IEnumerator Init();

    public virtual bool AuthorizationGranted() => true;

    public virtual void ScheduleNotification(LocalNotification notification) => CancelNotification(notification.ID);

    public virtual void CancelNotification(string ID) => ApplicationManager.datas.localNotifications.Remove(ID);

    /// <returns>The reminder that opened the game, if the platform can tell.</returns>
    public virtual string? CheckWasOpenFromNotification() => null;
}
