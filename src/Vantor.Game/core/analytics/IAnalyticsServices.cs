namespace Vantor;

public enum AnalyticsService
{
    Engine,
    Product,
    Attribution,
    AppPlatform,
    Social,
}

/// <summary>The five services that the game reports to.</summary>
public interface IAnalyticsServices
{
    /// <summary>An event, or a command such as "start".</summary>
    void Report(AnalyticsService service, string name, IReadOnlyDictionary<string, object>? parameters = null);

    /// <summary>Answers 0 when the app-analytics platform has all it needs, possibly on another thread.</summary>
    void CheckPlatformDependencies(Action<int> onChecked);
}
