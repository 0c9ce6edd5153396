namespace AdsManagement;

/// <summary>A mediation service's interstitials, or its rewarded videos.</summary>
public interface IFullScreenAds
{
    event Action<AdNotification, AdInfo> Notified;

    void Load(string unitId);

    bool IsLoaded(string unitId);

    void Show(string unitId, string placement);
}

public enum AdNotification
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    RewardReceived,
    Hidden,
    RevenuePaid,
}

/// <param name="Revenue">In US dollars.</param>
public readonly record struct AdInfo(string UnitId, string Placement, string NetworkName = "", double Revenue = 0);
