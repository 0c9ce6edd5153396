namespace Vantor.Tools;

/// <summary>Keeps what the game reports, for tests to look at.</summary>
public sealed class RecordedAnalytics : IAnalyticsServices
{
    public List<(AnalyticsService Service, string Name, IReadOnlyDictionary<string, object>? Parameters)> Calls { get; } = [];

    /// <summary>The parameters of each game event of that name, oldest first.</summary>
    public List<IReadOnlyDictionary<string, object>> Events(string name) =>
        [.. Calls.Where(call => call.Service == AnalyticsService.Product && call.Name == name).Select(call => call.Parameters!)];

    public void Report(AnalyticsService service, string name, IReadOnlyDictionary<string, object>? parameters = null) =>
        Calls.Add((service, name, parameters));

    public void CheckPlatformDependencies(Action<int> onChecked) => onChecked(0);
}
