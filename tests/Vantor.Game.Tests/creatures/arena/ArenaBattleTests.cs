/*
 * Plays arena matches frame by frame to check attacks, statuses, specials and the hint. Most tests
 * start a quiet match, act through the arena's own calls or Cast a special made of beats, then
 * measure the outcome as health lost on either side. Those measures are worked out again at each
 * reading, so they follow the creatures now fighting.
 */
using Beat = Vantor.ArenaSpecialAttack.EffectDescriptor;

namespace Vantor.Game.Tests;

public sealed class ArenaBattleTests : ArenaTest
{
    private static float opponentWounds => arena.currentOpponentStatistics.maxHealth - arena.m_opponent.life;
    private static float allyWounds => arena.currentAllyStatistics.maxHealth - arena.m_ally.life;
    private static float hit => MathF.Round(arena.CalculateAllyDamage());

    /// <summary>
    /// Tapping on all 180 frames lands 5 hits normally, 1 when slowed and none when stunned. Each
    /// hit adds a fifth of the energy, so 5 hits fill it.
    /// </summary>
    [Theory]
    [InlineData("none", 5)]
    [InlineData("slow", 1)]
    [InlineData("stun", 0)]
    public void TappingFasterThanTheIntervalGainsNothing(string status, int hits)
    {
        StartQuietMatch();
        if (status == "slow") arena.SetSlow(onAlly: true, 9f);
        if (status == "stun") arena.SetStun(onAlly: true, 9f);
        for (int frame = 0; frame < 180; frame++)
        {
            ArenaManager.AttackPressed();
            game.Frames(1);
        }
        Assert.Equal(hits * hit, opponentWounds, 0.01f);
        Assert.Equal(hits / 5f, arena.GetAllyEnergy());
    }

    [Fact]
    public void AnOpponentAtFullEnergyWaitsOutAStunAndThenLaunchesItsSpecial()
    {
        game.WithTeam(Level, "mossip").WithOpponent(Level, "tubbin").StartMatch();
        game.WaitUntil(() => arena.GetOpponentEnergy() == 1f);
        // The stun lies on the ally, yet the opponent must hold back its special too. The checks
        // sit just before and just after the 3 seconds run out, and the launch empties the energy.
        arena.SetStun(onAlly: true, 3f);
        float wounds = allyWounds;
        game.Wait(seconds: 2.9f);
        Assert.Equal((wounds, false), (allyWounds, arena.inAttackCinematic));
        game.Wait(seconds: 0.2f);
        Assert.Equal((0f, true), (arena.GetOpponentEnergy(), arena.inAttackCinematic));
    }

    [Fact]
    public void StatusesTickTogetherNeverStackAndPauseForASpecial()
    {
        StartQuietMatch();
        // Each status is set twice, the longer time first for poison and last for burn, so neither
        // order may add the times together.
        arena.SetPoison(onAlly: false, 2f);
        arena.SetPoison(onAlly: false, 1f);
        arena.SetBurn(onAlly: false, 0.5f);
        arena.SetBurn(onAlly: false, 2f);
        // A special without effects does no harm itself, so wounds still at 0 show that the
        // statuses stood still meanwhile.
        Cast();
        Assert.Equal(0f, opponentWounds);

        // A tick waits for the first frame after its interval.
        game.Wait(seconds: 3f);
        // Each tick takes a rounded 0.5% of full health, and the range allows 17 to 21 ticks for
        // each of the two statuses.
        Assert.InRange(opponentWounds / MathF.Round(arena.currentOpponentStatistics.maxHealth * 0.005f), 2 * 17, 2 * 21);
        Assert.False(arena.m_opponent.poisonBuff.particleSystem.IsPlaying);
        Assert.Equal(0f, allyWounds);
    }

    [Fact]
    public void EffectsLandOnTheRightSideByTheRightMeasure()
    {
        StartQuietMatch();
        Cast(new Beat
        {
            effectsOnHit =
            [
                new DamageAE { m_damageIsMaxLifePercent = DamageAE.DamageType.BasicAttackRatio, m_damageAmount = 2f },
                new DamageAE { m_damageAmount = 0.5f, m_selfDamage = true },
                new HealAE { m_healIsMaxLifePercent = HealAE.HealType.CustomAmount, m_healAmount = 12.5f, m_selfHeal = false },
                new HealAE { m_healAmount = 0.25f },
                new SlowAE { m_selfSlow = true },
                new StunAE(),
            ],
        });
        // The blow must come before the heal, which needs wounds to mend. The heal of 12.5 counts
        // as 12, since a half is rounded to the even number.
        Assert.Equal(MathF.Round(2f * arena.CalculateAllyDamage()) - 12f, opponentWounds, 0.01f);
        // By default both amounts are shares of full life: the ally loses 0.5 and gets 0.25 back,
        // which leaves 0.75.
        Assert.Equal(0.75f, arena.GetAllyLife(), 0.005f);
        Assert.True(arena.m_ally.slowBuff.isActive && arena.m_opponent.stunBuff.isActive);
        Assert.False(arena.m_opponent.slowBuff.isActive || arena.m_ally.stunBuff.isActive);
    }

    [Fact]
    public void ADeathCancelsTheRestOfASpecialAndTheSurvivorKeepsItsWounds()
    {
        StartQuietMatch(opponents: 2);
        arena.DamageAlly(30f);
        // The first beat kills and the second would heal the ally fully half a second later. The
        // 30 wounds still there at the end prove that the second beat never ran.
        Cast(
            new Beat { effectsOnHit = [new DamageAE { m_damageAmount = 1f }] },
            new Beat { delayBeforeStarting = 0.5f, effectsOnHit = [new HealAE { m_healAmount = 1f }] });
        game.WaitFor(ArenaState.InBattle);
        Assert.Equal(("Brazzik", 1f), (arena.GetOpponentTavvikName(), arena.GetOpponentLife()));
        Assert.Equal(30f, allyWounds, 0.01f);
    }

    [Fact]
    public void EveryElementsSpecialHurtsAndGivesTheRingBack()
    {
        StartQuietMatch();
        foreach (var element in GameContent.assets.tavvikElementInfoList)
        {
            // Clears what the last special left behind, so that each element's damage is measured
            // from full health.
            arena.StopAllBuff(onAlly: false);
            arena.HealOpponentPercent(1f);
            Cast([.. element.specialAttack.effects]);
            Assert.InRange(opponentWounds, hit, 5f * hit);
            game.Wait(seconds: 1f);
            Assert.Equal(0f, arena.m_cinematicMask.Alpha);
            Assert.Same(CameraManager.GetCamera(CameraManager.CameraType.Arena), CameraManager.Instance.m_showedCamera);
        }
    }

    [Fact]
    public void TheHintShowsForAnIdlePlayerUntilTheNextAttack()
    {
        List<bool> shown = [];
        ArenaManager.onShowTuto += shown.Add;
        StartQuietMatch();
        game.Wait(seconds: 1.2f);
        ArenaManager.AttackPressed();
        // The hint is still hidden 1.7 seconds after the attack and back by 1.9, so the attack
        // restarts the idle time.
        game.Wait(seconds: 1.7f);
        Assert.Equal([true, false], shown);
        game.Wait(seconds: 0.2f);
        Assert.Equal([true, false, true], shown);
    }

    [Theory]
    [InlineData(Key.K, 1f, 0f)]
    [InlineData(Key.D, 0f, 1f)]
    public void TheKillKeysNeedCheatMode(Key key, float allyLife, float opponentLife)
    {
        StartQuietMatch();
        game.Strike(key);
        // The same key is struck before cheat mode is on, and must leave both sides unhurt.
        Assert.Equal(0f, allyWounds + opponentWounds);
        GameContent.config.application.cheatMode = true;
        game.Strike(key);
        Assert.Equal((allyLife, opponentLife), (MathF.Round(arena.GetAllyLife(), 2), arena.GetOpponentLife()));
    }
}
