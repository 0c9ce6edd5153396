/*
 * Loads the achievement sets from JSON into the shared assets and checks them. Read has to run
 * before Check, which tests what Read stored. The public Check looks at each set as a whole, then
 * hands every achievement to the private overload for its own term, icon and tiers.
 */
namespace Vantor;

internal sealed class AchievementTopic() : ContentTopic("achievements.json")
{
    public override void Read() => assets.achievementSetInfo = ReadFile<AchievementSetInfo>();

    public override void Check()
    {
        var set = assets.achievementSetInfo;
        RequireUniqueNames(set.currencyGainedAchievements.Select(entry => $"gained {entry.currencyType}"));
        RequireUniqueNames(set.currencySpentAchievements.Select(entry => $"spent {entry.currencyType}"));
        RequireUniqueNames(set.collectibleAchievements.Select(entry => $"{entry.collectibleType}"));
        foreach (var entry in set.currencyGainedAchievements.Concat(set.currencySpentAchievements)) Check(entry.achievements);
        foreach (var achievement in set.achievements) Check(achievement);
        foreach (var (type, achievement) in set.collectibleAchievements)
        {
            Require(assets.collectibleAchievementAssetDictionary.ContainsKey(type), $"{type}", "there is no such collectible");
            Check(achievement);
        }
    }

    private void Check(Achievements achievement)
    {
        var (place, tiers) = (achievement.nameTerm, achievement.achievementsTier);
        Require(Terms.Has(achievement.nameTerm), place, "there is no such term");
        Require(achievement.icon.sprite is not null, place, "it has no icon");
        // The list pattern also fails on an empty array, so an achievement without tiers is
        // refused here.
        Require(tiers is [{ threshold: > 0 }, ..], place, "it needs a first tier above 0");
        // Each tier is compared with the next: 10, 50, 50 fails at its second pair, while a single
        // tier makes no pair and passes.
        Require(
            tiers.Zip(tiers.Skip(1)).All(pair => pair.First.threshold < pair.Second.threshold), place, "thresholds must rise");

        // A claim grants nothing else.
        bool paysSoft = tiers.All(tier => tier is { rewardType: AchievementTier.RewardType.Soft, rewardAmount: >= 1f });
        Require(paysSoft, place, "tiers must pay Soft");
    }
}
