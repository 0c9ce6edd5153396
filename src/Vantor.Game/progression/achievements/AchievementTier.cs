/*
 * Holds one step of an achievement: the count to reach and its reward.
 */
namespace Vantor;

public sealed class AchievementTier
{
    public enum RewardType
    {
        Soft,
        Hard,
        UnlockableContent,
    }

    public required ulong threshold;
    public RewardType rewardType;
    public required float rewardAmount;
}
