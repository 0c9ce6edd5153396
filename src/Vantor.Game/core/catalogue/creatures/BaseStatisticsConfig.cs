namespace Vantor;

/// <summary>Health and attack at level 1, shared by the families of one fighting style.</summary>
public sealed class BaseStatisticsConfig : INamedContent<BaseStatisticsConfig>
{
    public required float baseHealth;
    public required float baseAttack;

    public required string name { get; init; }

    static IEnumerable<BaseStatisticsConfig> INamedContent<BaseStatisticsConfig>.All =>
        GameContent.With<StatisticsTopic>().statisticsConfigs;
}
