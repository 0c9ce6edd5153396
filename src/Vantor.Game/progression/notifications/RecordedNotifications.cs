namespace Vantor;

/// <summary>The stand-in on a desktop: it keeps what it is given and shows nothing.</summary>
public sealed class RecordedNotifications : INotificationService
{
    private readonly Dictionary<string, NotificationChannel> m_channels = [];
    private readonly Dictionary<int, DeviceNotification> m_pending = [];
    private int m_lastId;

    public IReadOnlyCollection<DeviceNotification> pending => m_pending.Values;

    public NotificationChannel? GetChannel(string id) => m_channels.GetValueOrDefault(id);

    public void RegisterChannel(NotificationChannel channel) => m_channels[channel.Id] = channel;

    /// <summary>As on a device, what is sent on an unknown channel is never delivered.</summary>
    public int Send(DeviceNotification notification, string channelId)
    {
        m_lastId++;
        if (m_channels.ContainsKey(channelId)) m_pending[m_lastId] = notification;
        return m_lastId;
    }

    public void Cancel(int id) => m_pending.Remove(id);
}
