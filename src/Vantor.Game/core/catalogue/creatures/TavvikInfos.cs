/*
 * Describes one species and calculates its health and attack at a given level.
 * GameAssets.CheckMetaDex must have set its index and family first. The statistics combine the
 * family's multipliers with the config and the player's current state, so the same species and
 * level can give different results as boosts or the team change.
 */
using System.Text.Json.Serialization;
using static Vantor.GameConfig.QuorrelSettings;

namespace Vantor;

/// <summary>A species: one form of a family.</summary>
public sealed class TavvikInfos : INamedContent<TavvikInfos>
{
    /// <summary>The number in the catalogue, counted from 1.</summary>
    [JsonIgnore]
    public int index = -1;

    /// <summary>
    /// Lower-cased at the first read of name and then kept, so it must be final before content is
    /// looked up by name.
    /// </summary>
    public required string tavvikName;

    [JsonIgnore]
    public TavvikFamilyInfos tavvikFamilyInfos = null!;

    [JsonIgnore]
    public Template tavvikVisual = null!;

    public Sprite icon = null!;

    /// <summary>Replaces the element's.</summary>
    public ArenaSpecialAttack? arenaSpecialAttack;

    public Sprite iconOutline { get => field ?? icon; set; }

    /// <summary>What other content files call it.</summary>
    [JsonIgnore]
    public string name => field ??= tavvikName.ToLowerInvariant();

    /// <summary>
    /// 0 for the first form, 1 for the next; -1 if the family's list does not hold this very
    /// object.
    /// </summary>
    [JsonIgnore]
    public int evolutionLevel => tavvikFamilyInfos.familyMemberList.IndexOf(this);

    static IEnumerable<TavvikInfos> INamedContent<TavvikInfos>.All =>
        GameContent.With<FamiliesTopic>().tavvikFamilyInfosList.SelectMany(family => family.familyMemberList);

    /// <summary>
    /// Health and attack share one power factor, made of the family's scale and the growth by
    /// level, form and stars. Level 1 and one star are the starting points, hence the - 1 in both:
    /// a level multiplier of 1.1 gives 1 at level 1 and 1.21 at level 3.
    /// </summary>
    public TavvikStatistics CalculateTavvikStatistics(int level, bool isAlly)
    {
        var (settings, datas, family) = (GameContent.config.quorrel, ApplicationManager.datas, tavvikFamilyInfos);
        float power = family.powerScaleMultiplier * (MathF.Pow(settings.statisticIncreaseMultiplierByLevel, level - 1)
            * LinearGrowth(settings.statisticIncreaseMultiplierByEvolution, evolutionLevel)
            * LinearGrowth(settings.statisticIncreaseMultiplierByStar, family.starCount - 1));
        float attack = power * (family.attackMultiplier * family.statisticsConfig.baseAttack);
        float health = power * (family.healthMultiplier * family.statisticsConfig.baseHealth);
        if (isAlly)
        {
            // The damage boost raises only an ally's attack; health and enemies are unaffected.
            float boost = datas.IsBoostRunning(BoostCollectBehaviour.BoostType.Damage) ? settings.damageBoostMultiplier : 1f;
            return new(health * settings.healthMutliplierForAlly, settings.attackMultiplierForAlly * boost * attack);
        }
        float[] byTeamSize = settings.enemyHealthMultplierByTeamMembers;
        // An enemy's health depends on the size of the player's team. With three entries, a team
        // of one reads position 0 and a team of five reads position 2; an empty team also reads
        // position 0. The array must not be empty, or Clamp throws, which ConfigTopic checks for.
        float teamFactor = byTeamSize[Math.Clamp(datas.currentTavvikTeam.Count - 1, 0, byTeamSize.Length - 1)];
        return new(health * (teamFactor * family.enemyHealthMultiplier), attack);
    }

    public override string ToString() => name;
}
