/*
 * Turns a special's content into changes of life, through damage and healing. Each effect finds
 * its side with TargetsAlly, prepares its amount according to the type, then hands it to the arena
 * method for that side and that type. SpecialAttacksTopic reads the fault of each effect when
 * content is checked.
 */
using System.Text.Json.Serialization;

namespace Vantor;

public sealed class DamageAE : AttackEffect
{
    /// <summary>
    /// An enum despite its name. Left out, it is TargetLifePercent, for which the default amount of
    /// 10 is a fault, so content must set at least one of the two.
    /// </summary>
    [JsonPropertyName("type")] public DamageType m_damageIsMaxLifePercent;
    /// <summary>
    /// A share of life, a plain amount or a factor, depending on the type.
    /// </summary>
    [JsonPropertyName("amount")] public float m_damageAmount = 10f;
    [JsonPropertyName("self")] public bool m_selfDamage;
    [JsonPropertyName("ignoreType")] public bool m_ignoreType;
    [JsonPropertyName("playHaptic")] public bool m_playHaptic = true;

    public enum DamageType
    {
        TargetLifePercent,
        CustomAmount,

        /// <summary>Times the attack of the side that is not the target.</summary>
        BasicAttackRatio,
    }

    internal override string? fault =>
        m_damageIsMaxLifePercent == DamageType.TargetLifePercent && m_damageAmount > 1f ? "a share of life is at most 1" : null;

    public override void ApplyEffect(bool fromAlly)
    {
        bool onAlly = TargetsAlly(fromAlly, m_selfDamage);
        float amount = m_damageAmount;
        if (m_damageIsMaxLifePercent == DamageType.BasicAttackRatio)
        {
            // With a factor of 1.5 and an ally attack of 20, the opponent is dealt 30.
            amount *= onAlly ? arena.CalculateOpponentDamage() : arena.CalculateAllyDamage();
        }
        // A ratio is a plain amount by now, so it takes the same route as CustomAmount.
        Action<float, bool, bool> damage = m_damageIsMaxLifePercent == DamageType.TargetLifePercent
            ? onAlly ? arena.DamageAllyPercent : arena.DamageOpponentPercent
            : onAlly ? arena.DamageAlly : arena.DamageOpponent;
        damage(amount, m_ignoreType, m_playHaptic);
    }
}

public sealed class HealAE : AttackEffect
{
    [JsonPropertyName("type")] public HealType m_healIsMaxLifePercent;
    [JsonPropertyName("amount")] public float m_healAmount = 10f;
    [JsonPropertyName("self")] public bool m_selfHeal = true;

    public enum HealType
    {
        TargetLifePercent,
        CustomAmount,

        /// <summary>Times the target's own attack.</summary>
        BasicAttackRatio,
    }

    internal override string? fault =>
        m_healIsMaxLifePercent == HealType.TargetLifePercent && m_healAmount > 1f ? "a share of life is at most 1" : null;

    public override void ApplyEffect(bool fromAlly)
    {
        bool onAlly = TargetsAlly(fromAlly, m_selfHeal);
        float amount = m_healAmount;
        if (m_healIsMaxLifePercent == HealType.BasicAttackRatio)
        {
            // Here the target's own side supplies the attack, the reverse of DamageAE.
            amount *= onAlly ? arena.CalculateAllyDamage() : arena.CalculateOpponentDamage();
        }
        Action<float> heal = m_healIsMaxLifePercent == HealType.TargetLifePercent
            ? onAlly ? arena.HealAllyPercent : arena.HealOpponentPercent
            : onAlly ? arena.HealAlly : arena.HealOpponent;
        heal(amount);
    }
}
