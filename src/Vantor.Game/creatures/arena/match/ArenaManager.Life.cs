namespace Vantor;

// Damage and healing. They also work during a special's cinematic, which is when its effects land.
// No element is strong or weak against another, so "ignoreType" changes nothing.
public sealed partial class ArenaManager
{
    public void DamageOpponent(float amount, bool ignoreType = false, bool playHaptic = true) =>
        Damage(m_opponent, amount, playHaptic);

    public void DamageAlly(float amount, bool ignoreType = false, bool playHaptic = true) => Damage(m_ally, amount, playHaptic);

    /// <summary>A fraction of exactly 1 kills for sure, however the life rounds.</summary>
    public void DamageOpponentPercent(float fraction, bool ignoreType = false, bool playHaptic = true) =>
        DamageOpponent(currentOpponentStatistics.maxHealth * fraction + (fraction == 1f ? 1f : 0f), ignoreType, playHaptic);

    public void DamageAllyPercent(float fraction, bool ignoreType = false, bool playHaptic = true) =>
        DamageAlly(currentAllyStatistics.maxHealth * fraction, ignoreType, playHaptic);

    public void HealOpponent(float amount) => Heal(m_opponent, amount);

    public void HealAlly(float amount) => Heal(m_ally, amount);

    public void HealOpponentPercent(float fraction) => HealOpponent(currentOpponentStatistics.maxHealth * fraction);

    public void HealAllyPercent(float fraction) => HealAlly(currentAllyStatistics.maxHealth * fraction);

    private static float ToLifePoints(float amount) => Math.Max(1, Maths.RoundToInt(amount));

    private static void Heal(ArenaSide side, float amount)
    {
        if (side.life <= 0f) return;
        SoundManager.Instance.PlaySound(SoundKeys.Sfx.Heal);
        side.life = MathF.Min(side.statistics.maxHealth, side.life + ToLifePoints(amount));
        onCharacterLifeChanged?.Invoke(side.isAlly);
    }

    private void Damage(ArenaSide side, float amount, bool playHaptic)
    {
        // One hit may carry several effects, but a creature dies once and a match ends once.
        if (side.life <= 0f || m_isDecided) return;
        if (amount > 0f && playHaptic) HapticPlayer.PlayGlobalHaptic(HapticType.MediumImpact);
        side.life = MathF.Max(0f, side.life - ToLifePoints(amount));
        onCharacterLifeChanged?.Invoke(side.isAlly);
        if (side.life > 0f) return;
        if (side.isAlly) AllyDied();
        else OpponentDied();
    }
}
