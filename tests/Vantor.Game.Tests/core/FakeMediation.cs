/*
 * Stands in for the ad service so that a test controls each answer and notification. Start reports
 * success at once, and the banner and consent calls do nothing. The two Unit objects, one for
 * videos and one for interstitials, count load requests, answer whether an ad is loaded from a
 * flag, and raise Notified either from Show or when the test calls Notify. A test sets Loaded,
 * ShownAs and the throwing flags before the game asks for an ad.
 */
using AdsManagement;

namespace Vantor.Game.Tests;

/// <summary>A mediation service whose notifications the test sends.</summary>
internal sealed class FakeMediation : IAdMediation
{
    public event Action<MediationConfiguration>? Started;

    /// <summary>
    /// The empty accessors discard subscribers, as the fake never raises this event.
    /// </summary>
    public event Action<AdInfo> BannerRevenuePaid { add { } remove { } }

    public bool HasStarted { get; private set; }
    public string CountryCode => "NO";
    public Unit Videos { get; } = new();
    public Unit Interstitials { get; } = new();
    /// <summary>
    /// Implemented explicitly so that tests see the concrete Unit with its switches, while the game
    /// gets only the interface.
    /// </summary>
    IFullScreenAds IAdMediation.Interstitials => Interstitials;
    public IFullScreenAds Rewarded => Videos;

    public void Start()
    {
        // Set before the event is raised, so a handler that checks it already finds the service
        // started.
        HasStarted = true;
        Started?.Invoke(new(true, ConsentDialogState.DoesNotApply));
    }

    public void SetSdkKey(string key) { }
    public void SetPartnerDataProcessingOptions(IReadOnlyList<string> options) { }
    public void SetUserConsent(bool consent) { }
    public void CreateBanner(string unitId, Color background) { }
    public void ShowBanner(string unitId) { }
    public void HideBanner(string unitId) { }

    internal sealed class Unit : IFullScreenAds
    {
        public event Action<AdNotification, AdInfo>? Notified;

        public bool Loaded { get; set; }
        public int Loads { get; private set; }

        /// <summary>What the service says at once when asked to show.</summary>
        public AdNotification ShownAs { get; set; } = AdNotification.Displayed;

        /// <summary>
        /// Counts the request without setting Loaded or notifying anyone; the test decides how a
        /// load ends.
        /// </summary>
        public void Load(string unitId) => Loads++;
        /// <summary>
        /// ThrowsFirst has no effect unless Throws is set too.
        /// </summary>
        public bool IsLoaded(string unitId) => Throws && ThrowsFirst ? throw new InvalidOperationException("the service broke") : Loaded;

        /// <summary>With <see cref="Throws"/>, already asking whether anything is loaded throws.</summary>
        public bool ThrowsFirst { get; set; }
        /// <summary>When set, asking to show throws, as a broken service may.</summary>
        public bool Throws { get; set; }

        public void Show(string unitId, string placement)
        {
            if (Throws) throw new InvalidOperationException("the service broke");
            // Runs the game's handlers before Show returns, so they act in the middle of the
            // game's own request.
            Notify(ShownAs);
        }

        public void Notify(AdNotification notification, double revenue = 0) => Notified?.Invoke(notification, new("unit", "offer", "net", revenue));
    }
}
