using System.Text.Json.Serialization;

namespace Vantor;

/// <summary>One achievement and its tiers, which rise.</summary>
public sealed class Achievements
{
    public const int EveryWorld = -1;

    public required string nameTerm;
    public required Icon icon;
    public int worldIndex = EveryWorld;
    public required AchievementTier[] achievementsTier;

    /// <summary>Translated.</summary>
    [JsonIgnore]
    public string name => Terms.Get(nameTerm);

    /// <param name="claimed">The threshold of the highest tier claimed so far.</param>
    public bool HasTierToClaim(ulong claimed, ulong count)
    {
        foreach (var tier in achievementsTier)
        {
            if (claimed < tier.threshold && tier.threshold <= count) return true;
        }
        return false;
    }
}
