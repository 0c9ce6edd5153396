namespace AdsManagement;

public enum InterstitialEvent
{
    Closed,
    Failed,
}

/// <summary>Only <see cref="Rewarded"/> grants a reward.</summary>
public enum RewardedVideoEvent
{
    Closed,
    Rewarded,
    Failed,
}
