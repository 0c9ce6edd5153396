/*
 * Holds what services.json says about the outside services, in one shared instance. Load must run
 * before anything reads current, as WebPages does for its hosts.
 */
namespace Vantor;

/// <summary>The keys and addresses of the outside services, from <c>content/services.json</c>.</summary>
public sealed class ServiceSettings
{
    public string attributionDeveloperKey = "";
    public string storeIdentifier = "";
    public string adRevenueEventName = "";
    public string packageId = "";

    /// <summary>With its scheme, such as "https://example.org".</summary>
    public string policyHost = "";
    public string storeHost = "";

    public AdSettings ads = new();

    /// <summary>
    /// Null until Load has run, although its type does not say so.
    /// </summary>
    public static ServiceSettings current { get; private set; } = null!;

    /// <summary>
    /// Puts a whole new object in place, so a reference kept from before a second Load goes stale.
    /// If reading throws, current stays as it was.
    /// </summary>
    internal static void Load() => current = ContentFiles.ReadJson<ServiceSettings>("services.json");

    public sealed class AdSettings
    {
        public int delayBetweenInterstitials = 30;
        public int timeBeforeFirstInterstitial = 30;
        public int intervalBetweenInterstitials;
        public int numEventsBeforeFirstInterstitial = 2;
        public bool useTimeAndInterval;
        public bool rewardedResetsInterTimers;
        public string sdkKey = "";
        public AdUnitIds android = new();
        public AdUnitIds iOS = new();
    }

    public sealed record AdUnitIds(string interstitial = "", string rewarded = "", string banner = "");
}
