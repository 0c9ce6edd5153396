namespace Vantor;

/// <summary>How a cosmetic item is obtained.</summary>
public enum ClaimType
{
    Shop,
    RV,
    Mission,
    Premium,
    VIP,
    DailyReward,
}
