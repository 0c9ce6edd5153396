/*
 * Loads the daily reward calendar and checks that it has the panel's number of days and that each
 * day carries what its type calls for. HasOneSource also searches biomes and starters, so Check
 * needs the whole catalogue.
 */
namespace Vantor;

internal sealed class DailyRewardsTopic() : ContentTopic("daily-rewards.json")
{
    public override void Read() => assets.dailyRewards = ReadFile<List<GameAssets.DailyReward>>();

    public override void Check()
    {
        Require(assets.dailyRewards.Count == DailyRewardPanel.Days, "", $"the calendar has {DailyRewardPanel.Days} days");
        foreach (var (index, reward) in assets.dailyRewards.Index())
        {
            string day = $"day {index + 1}";
            var (type, family, item) = (reward.dailyRewardType, reward.tavvikFamilyInfos, reward.unlockableContent);
            // Comparing two conditions tests both directions: a Tavvik day without a family fails,
            // and so does a family on a day of another type.
            Require(
                type == GameAssets.DailyReward.Type.Tavvik == (family is not null), day, "a family goes with the type Tavvik");
            Require(
                type == GameAssets.DailyReward.Type.PlayerSkin == (item is not null),
                day,
                "an item goes with the type PlayerSkin");
            Require(family is null || assets.HasOneSource(family), day, "the family must be found nowhere else");
            // A day without an item passes, since the pattern matches only an item priced above 1.
            Require(item is not { itemRVCountPrice: > 1 }, day, "the item must cost at most one claim");
        }
    }
}
