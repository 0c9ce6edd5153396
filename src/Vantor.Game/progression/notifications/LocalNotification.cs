namespace Vantor;

/// <summary>A reminder. Scheduling one replaces the last with the same <see cref="ID"/>.</summary>
public sealed class LocalNotification(string ID, string title, string content, DateTime scheduledTime)
{
    public readonly string ID = ID;
    public readonly string title = title;

    /// <summary>Empty: no supported platform shows one.</summary>
    public readonly string iosSubTitle = "";

    public readonly string content = content;

    /// <summary>In the device's local time.</summary>
    public readonly DateTime scheduledTime = scheduledTime;
}
