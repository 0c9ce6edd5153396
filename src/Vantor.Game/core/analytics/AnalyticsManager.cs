/*
 * Turns game events into named reports for the current analytics services. SendEvent reaches
 * Engine and Product alone; StartServices must run before the other three are of use, and
 * ReportAdRevenue reports to two of those. No state is kept here, and the services are looked up
 * again at each use.
 */
namespace Vantor;

/// <summary>The single entry for analytics.</summary>
public static class AnalyticsManager
{
    /// <summary>
    /// AnalyticsJournal drops the pair stored under this same constant before it writes a line, so
    /// passing the key under another name would put it in the log.
    /// </summary>
    internal const string DeveloperKeyParameter = "developerKey";

    private const string RevenueCurrency = "USD";
    private const double SmallestSocialRevenue = 0.01;

    private static IAnalyticsServices services => OutsideServices.current.Analytics;

    public static void SendEvent(string eventName, Dictionary<string, object>? parameters = null, bool forceSending = false)
    {
        services.Report(AnalyticsService.Engine, eventName, parameters);
        services.Report(AnalyticsService.Product, eventName, parameters);
        // Comes after the event itself, so that the event is already reported when the flush is
        // asked for.
        if (forceSending) services.Report(AnalyticsService.Product, "send_buffered_events");
    }

    /// <summary>Starts the three services that wait for the player's consent to be settled.</summary>
    internal static void StartServices()
    {
        var settings = ServiceSettings.current;
        services.Report(AnalyticsService.Attribution, "initialize", new Dictionary<string, object>
        {
            [DeveloperKeyParameter] = settings.attributionDeveloperKey,
            ["storeIdentifier"] = settings.storeIdentifier,
        });
        services.Report(AnalyticsService.Attribution, "start");
        // The answer may arrive later and on another thread, so the Social start below does not
        // wait for it. Any status but 0 leaves AppPlatform unstarted.
        services.CheckPlatformDependencies(status =>
        {
            if (status == 0) services.Report(AnalyticsService.AppPlatform, "start");
            else Log.Error($"The app-analytics platform lacks a dependency: status {status}");
        });
        services.Report(AnalyticsService.Social, "initialize");
    }

    internal static void ReportAdRevenue(AdInfo ad, string countryCode)
    {
        // Must precede the floor used below, or an advertisement that earned nothing would count
        // as 0.01.
        if (ad.Revenue <= 0) return;
        services.Report(AnalyticsService.AppPlatform, "purchase", new Dictionary<string, object>
        {
            ["adUnitIdentifier"] = ad.UnitId,
            ["currency"] = RevenueCurrency,
            ["networkName"] = ad.NetworkName,
            ["value"] = ad.Revenue,
            ["location"] = countryCode,
            ["placement"] = ad.Placement,
        });
        // Revenue of 0.004 is sent here as 0.01 but above as 0.004; revenue of 0.25 is the same in
        // both.
        services.Report(AnalyticsService.Social, ServiceSettings.current.adRevenueEventName, new Dictionary<string, object>
        {
            ["valueToSum"] = (float)Math.Max(ad.Revenue, SmallestSocialRevenue),
            ["adUnitIdentifier"] = ad.UnitId,
            ["networkName"] = ad.NetworkName,
            ["location"] = countryCode,
            ["currency"] = RevenueCurrency,
        });
    }
}
