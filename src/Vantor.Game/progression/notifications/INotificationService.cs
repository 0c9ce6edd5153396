namespace Vantor;

/// <summary>The device's service that shows notifications while the game is closed.</summary>
public interface INotificationService
{
    NotificationChannel? GetChannel(string id);

    void RegisterChannel(NotificationChannel channel);

    /// <returns>The number that cancels it.</returns>
    int Send(DeviceNotification notification, string channelId);

    void Cancel(int id);
}

public sealed record NotificationChannel(string Id, string Name, int Importance, string Description);

public sealed record DeviceNotification(string Title, string Text, string SmallIcon, DateTime FireTime, string LargeIcon);
