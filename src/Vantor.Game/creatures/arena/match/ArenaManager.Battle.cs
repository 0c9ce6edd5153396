/*
 * Runs the duel while both creatures live. UpdateBattle drives the hint, the buffs and the
 * opponent's attacks, while the player's come in through the static button methods. Both sides
 * share one path: CanAttack decides, RestartInterval sets the wait, and LandHit deals the damage
 * and adds energy when the blow arrives. Time of last attack and energy are kept on each
 * ArenaSide.
 */
namespace Vantor;

// The duel of the two current creatures: who may attack when, and the hint for a player who does not.
public sealed partial class ArenaManager
{
    private const float TutoDelay = 1f;
    /// <summary>
    /// With the interval of 0.6 set below, the hint needs 1.8 seconds without an attack.
    /// </summary>
    private const float IdleIntervalsBeforeTuto = 3f;
    private const float ExtraIntervalsWhenSlowed = 2f;
    private const float HitShakeGain = 1f, HitShakeSeconds = 0.5f;

    internal float m_allyAttackInterval = 0.6f;
    internal float m_opponentAttackMinInterval;
    internal float m_opponentAttackIntervalVariant;

    private float m_tutoTimer = TutoDelay;

    /// <summary>The attack hint is shown.</summary>
    public bool tuto { get; private set; }

    private bool bothAlive => m_ally.life > 0f && m_opponent.life > 0f;

    public static void AttackPressed() => Instance.Attack();

    public static void SpecialAttackPressed() => Instance.AllySpecialAttack();

    /// <summary>
    /// Gates the start of attacks and the cheat keys. Damage itself does not ask it, so that a
    /// special's effects can land during the cinematic.
    /// </summary>
    public bool CanReceiveDamage() => state == ArenaState.InBattle && !m_inAttackCinematic && bothAlive;

    public bool AllyCanAttack(bool special) => CanAttack(m_ally, special);

    public bool OpponentCanAttack(bool special) => CanAttack(m_opponent, special);

    public float CalculateAllyEnergyGain() => EnergyGainOf(m_ally);

    public float CalculateOpponentEnergyGain() => EnergyGainOf(m_opponent);

    public float CalculateAllyDamage() => currentAllyStatistics.attack;

    public float CalculateOpponentDamage() => currentOpponentStatistics.attack;

    // The element's count, also for a form with a special of its own.
    private static float EnergyGainOf(ArenaSide side) => 1f / side.element.specialAttack.hitsBeforeReady;

    private static void ShakeCamera(float gain, float seconds) =>
        CameraManager.Instance.shakeHelper.Shake(gain, seconds, Ease.OutCubic, frequency: 1f);

    /// <summary>
    /// Energy above 1 is dropped. A full bar must be exactly 1, since CanAttack asks for at least
    /// that.
    /// </summary>
    private static void SetEnergy(ArenaSide side, float energy)
    {
        // Twelve twelfths, added up as floats, fall just short of 1.
        side.energy = energy > 1f - Maths.Tolerance ? 1f : energy;
        onCharacterEnergyChanged?.Invoke(side.isAlly);
    }

    private void UpdateBattle()
    {
        UpdateTuto();
        // A struck cheat key may have decided the match, so the rest of the frame is skipped.
        if (TryCheatKeys()) return;
        // Buffs come before the attack, which reads the stun and slow states.
        UpdateBuffs();
        ApplyBuffs();
        OpponentAttack();
    }

    private void UpdateTuto()
    {
        // The delay counts only while the player could attack, and starts over whenever that is
        // interrupted, as by an attack's own animation or interval.
        if (!bothReady || !AllyCanAttack(special: false))
        {
            m_tutoTimer = TutoDelay;
            if (tuto) onShowTuto?.Invoke(tuto = false);
        }
        else if (m_tutoTimer > 0f)
        {
            m_tutoTimer -= Time.Delta;
        }
        else if (!tuto && Time.Now - m_ally.lastAttack >= IdleIntervalsBeforeTuto * m_allyAttackInterval)
        {
            onShowTuto?.Invoke(tuto = true);
        }
    }

    private bool TryCheatKeys()
    {
        if (!ApplicationManager.config.application.cheatMode || !CanReceiveDamage()) return false;
        if (Input.WasStruck(Key.K)) DamageOpponentPercent(1f);
        else if (Input.WasStruck(Key.D)) DamageAllyPercent(1f);
        else return false;
        return true;
    }

    private float IntervalOf(ArenaSide side) => side.isAlly ? m_allyAttackInterval : m_opponentAttackMinInterval;

    /// <summary>
    /// A special needs full energy but neither the interval nor a finished animation. Stuns are not
    /// looked at here; the callers test them.
    /// </summary>
    private bool CanAttack(ArenaSide side, bool special) => CanReceiveDamage()
        && (special ? side.energy >= 1f : !side.spawned!.IsAttacking() && Time.Now - side.lastAttack >= IntervalOf(side));

    private void Attack()
    {
        if (!AllyCanAttack(special: false) || m_ally.stunBuff.isActive) return;
        RestartInterval(m_ally);
        m_ally.LaunchAttack(OnAllyAttackLanded);
    }

    private void OpponentAttack()
    {
        // Comes before the special as well, so the opponent's special also waits for its normal
        // interval, unlike the player's.
        if (!OpponentCanAttack(special: false) || m_opponent.stunBuff.isActive) return;
        if (OpponentCanAttack(special: true))
        {
            OpponentSpecialAttack();
            // Leaves even if the special was refused because the player is stunned; the opponent
            // then holds its attack and keeps its energy.
            return;
        }
        RestartInterval(m_opponent);
        m_opponent.LaunchAttack(OnOpponentAttackLanded);
    }

    /// <summary>
    /// Longer waits are made by moving the last attack into the future, so CanAttack needs just one
    /// comparison. A slowed ally with an interval of 0.6 gets 1.2 added and waits 1.8 seconds in
    /// all. The opponent's random extra is drawn once per attack, and not while slowed.
    /// </summary>
    private void RestartInterval(ArenaSide side)
    {
        side.lastAttack = Time.Now;
        if (side.slowBuff.isActive) side.lastAttack += ExtraIntervalsWhenSlowed * IntervalOf(side);
        else if (!side.isAlly) side.lastAttack += Rng.Game.Range(0f, m_opponentAttackIntervalVariant);
    }

    private void OnAllyAttackLanded() => LandHit(m_ally);

    private void OnOpponentAttackLanded() => LandHit(m_opponent);

    private void LandHit(ArenaSide attacker)
    {
        // Done before the test below, so that a blow that comes to nothing is cleared too.
        attacker.ForgetAttack();
        // Time has passed since the launch: a creature may have died of something else, or a
        // special's cinematic may have begun.
        if (!bothAlive || m_inAttackCinematic) return;
        var target = RivalOf(attacker);
        ShakeCamera(HitShakeGain, HitShakeSeconds);
        SoundManager.Instance.PlaySound(SoundKeys.Sfx.Hit);
        target.simpleAttackEffect.Play();
        target.spawned!.Flinch();
        // The attack value is read on landing, not at launch, so a change in between counts.
        Damage(target, attacker.statistics.attack, playHaptic: true);
        SetEnergy(attacker, attacker.energy + EnergyGainOf(attacker));
    }

    private void AllySpecialAttack() => TrySpecialAttack(m_ally);

    private void OpponentSpecialAttack() => TrySpecialAttack(m_opponent);

    private void TrySpecialAttack(ArenaSide side)
    {
        if (!CanAttack(side, special: true) || RivalOf(side).stunBuff.isActive) return;
        // Spent before the special begins, so a second press finds no full bar.
        SetEnergy(side, 0f);
        SpecialAttack(side.isAlly);
    }
}
