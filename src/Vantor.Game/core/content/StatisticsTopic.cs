/*
 * Loads the statistics styles from statistics.json and checks the stored result.
 */
namespace Vantor;

internal sealed class StatisticsTopic() : ContentTopic("statistics.json")
{
    public override void Read() => assets.statisticsConfigs = ReadDefinitions<BaseStatisticsConfig>();

    public override void Check()
    {
        foreach (var style in assets.statisticsConfigs)
        {
            // Not-a-number fails too, since comparing it with 0 gives false.
            Require(style.baseHealth > 0f && style.baseAttack > 0f, style.name, "health and attack must be above 0");
        }
    }
}
