namespace AdsManagement;

/// <summary>
/// What <see cref="MediationAdAgent"/> needs of an ad-mediation service. Notifications come on the main thread.
/// </summary>
public interface IAdMediation
{
    event Action<MediationConfiguration> Started;
    event Action<AdInfo> BannerRevenuePaid;

    bool HasStarted { get; }
    string CountryCode { get; }
    IFullScreenAds Interstitials { get; }
    IFullScreenAds Rewarded { get; }

    void SetSdkKey(string key);

    /// <summary>The partner network's call, to be made before <see cref="Start"/>.</summary>
    void SetPartnerDataProcessingOptions(IReadOnlyList<string> options);

    void Start();

    void SetUserConsent(bool consent);

    /// <summary>At the bottom centre of the screen.</summary>
    void CreateBanner(string unitId, Color background);

    void ShowBanner(string unitId);

    void HideBanner(string unitId);
}

public enum ConsentDialogState
{
    Undetermined,
    Applies,
    DoesNotApply,
}

public readonly record struct MediationConfiguration(bool Succeeded, ConsentDialogState ConsentDialog);
