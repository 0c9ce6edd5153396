namespace Vantor;

/// <summary>The parties outside the game, handed in by the host at launch.</summary>
public sealed record OutsideServices
{
    public static OutsideServices current { get; internal set; } = null!;

    public required IAnalyticsServices Analytics { get; init; }
    public required IWebBrowser Browser { get; init; }
    public INotificationService Notifications { get; init; } = new RecordedNotifications();
    public NativeRating Rating { get; init; } = new();

    /// <summary>When the host has one, it replaces the simulated advertisements.</summary>
    public IAdMediation? AdMediation { get; init; }

    /// <summary>Nothing leaves the machine, so there is nothing to be cut off from.</summary>
    public bool NetworkReachable { get; set; } = true;
}
