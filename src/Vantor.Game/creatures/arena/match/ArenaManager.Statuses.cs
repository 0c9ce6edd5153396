/*
 * Keeps four timed statuses for each side in Buff objects held by ArenaSide. SetBuff starts one,
 * UpdateBuffs counts down the time of both sides and ends what has run out, and ApplyBuffs lets
 * poison and burn hurt through Tick. A buff's remainingTime alone decides whether it is active;
 * its timestamp only paces the damage.
 */
namespace Vantor;

// Poison and burn wear a creature down; stun stops its normal attacks and shields it from specials; slow spaces them out.
public sealed partial class ArenaManager
{
    /// <summary>
    /// Seconds between ticks. At 0.1 s and 0.005 a tick, poison takes at most about 5% of full life
    /// a second.
    /// </summary>
    internal float m_poisonInterval = 0.1f;
    internal float m_burnInterval = 0.1f;

    /// <summary>The fraction of full life that one tick takes.</summary>
    internal float m_poisonDamageInPercent = 0.005f, m_burnDamageInPercent = 0.005f;

    public void SetPoison(bool onAlly, float duration) => SetBuff(SideOf(onAlly).poisonBuff, onAlly, duration);

    public void SetBurn(bool onAlly, float duration) => SetBuff(SideOf(onAlly).burnBuff, onAlly, duration);

    public void SetStun(bool onAlly, float duration) => SetBuff(SideOf(onAlly).stunBuff, onAlly, duration);

    public void SetSlow(bool onAlly, float duration) => SetBuff(SideOf(onAlly).slowBuff, onAlly, duration);

    public void StopPoison(bool onAlly) => SideOf(onAlly).poisonBuff.Stop();

    public void StopBurn(bool onAlly) => SideOf(onAlly).burnBuff.Stop();

    public void StopStun(bool onAlly) => SideOf(onAlly).stunBuff.Stop();

    public void StopSlow(bool onAlly) => SideOf(onAlly).slowBuff.Stop();

    public void StopAllBuff(bool onAlly)
    {
        StopPoison(onAlly);
        StopBurn(onAlly);
        StopStun(onAlly);
        StopSlow(onAlly);
    }

    // Statuses never stack: only a longer one replaces what is left.
    private void SetBuff(Buff buff, bool onAlly, float duration)
    {
        // With 2 s left, a new 1.5 s is ignored and a new 3 s leaves 3 s, not 5. A duration of
        // zero starts nothing.
        if (!bothAlive || !bothReady || duration <= buff.remainingTime) return;
        buff.particleSystem.Play();
        (buff.remainingTime, buff.timestamp) = (duration, Time.Now);
        if (buff.onApplyResetAttack) RestartInterval(SideOf(onAlly));
    }

    private void UpdateBuffs()
    {
        // Remaining time stands still during a special and while a creature enters or leaves.
        if (m_inAttackCinematic || !bothAlive || !bothReady) return;
        foreach (var buff in m_ally.buffs) buff.CountDown();
        foreach (var buff in m_opponent.buffs) buff.CountDown();
    }

    private void ApplyBuffs()
    {
        Tick(m_opponent, m_opponent.poisonBuff, m_poisonInterval, m_poisonDamageInPercent);
        Tick(m_ally, m_ally.poisonBuff, m_poisonInterval, m_poisonDamageInPercent);
        Tick(m_opponent, m_opponent.burnBuff, m_burnInterval, m_burnDamageInPercent);
        Tick(m_ally, m_ally.burnBuff, m_burnInterval, m_burnDamageInPercent);
    }

    private void Tick(ArenaSide side, Buff buff, float interval, float fraction)
    {
        // The timestamp stays as it is while damage is barred, so an overdue tick lands on the
        // first call that finds damage possible again.
        if (!buff.isActive || Time.Now - buff.timestamp < interval || !CanReceiveDamage()) return;
        // Set to now, not moved on by the interval: a frame of 0.25 s brings one tick of 0.1 s,
        // not two.
        buff.timestamp = Time.Now;
        side.simpleAttackEffect.Play();
        if (side.isAlly) DamageAllyPercent(fraction, playHaptic: false);
        else DamageOpponentPercent(fraction, playHaptic: false);
    }

    /// <summary>One status of one side.</summary>
    public sealed class Buff
    {
        public float remainingTime;

        /// <summary>The game time at which it was applied or last hurt.</summary>
        public double timestamp;

        public required ParticleEmitter particleSystem;
        public bool onApplyResetAttack;

        public bool isActive => remainingTime > 0f;

        internal void CountDown()
        {
            if (isActive && (remainingTime -= Time.Delta) <= 0f) Stop();
        }

        internal void Stop()
        {
            particleSystem.Stop();
            // Back at exactly zero, so that any positive duration passes the comparison in
            // SetBuff.
            remainingTime = 0f;
        }
    }
}
