namespace Vantor;

/// <summary>One side of a match: its place in the ring, its team, and how its current creature is doing.</summary>
internal sealed class ArenaSide
{
    public required bool isAlly;
    public required Transform spawnTfm;
    public required Transform effectTfm;
    public required ParticleEmitter spawnParticles;
    public required ParticleEmitter deathParticles;

    /// <summary>Plays when this side is hit.</summary>
    public required ParticleEmitter simpleAttackEffect;

    public required CharacterSkin skinArena;
    public required CharacterSkin skinEndScreen;
    public required ArenaManager.Buff stunBuff, poisonBuff, slowBuff, burnBuff;

    public readonly List<TavvikInfos> team = [];
    public readonly List<int> levels = [];
    public int index;
    public int level;
    public TavvikInfos? current;
    public TavvikStatistics statistics;
    public TavvikState state;
    public TavvikVisual? spawned;
    public float life = 1f;

    /// <summary>From 0 to 1.</summary>
    public float energy;

    /// <summary>The game time from which the attack interval counts. A longer wait puts it in the future.</summary>
    public double lastAttack;

    private Action? m_onAttackLanded;

    public ArenaManager.Buff[] buffs => field ??= [stunBuff, poisonBuff, slowBuff, burnBuff];
    public float shownLife => hasArrived ? life / statistics.maxHealth : 1f;
    public float shownEnergy => hasArrived ? energy : 0f;

    /// <summary>A beaten side goes on showing the level of its last creature.</summary>
    public int shownLevel => levels[Math.Min(index, levels.Count - 1)];

    /// <summary>Large when a big team has lost few creatures. Whole on purpose.</summary>
    public int dominance => team.Count / (index + 1);

    public TavvikElementInfo element => ArenaManager.ElementOf(current!);

    private bool hasArrived => state is TavvikState.Ready or TavvikState.Despawning or TavvikState.Dead;

    public void LaunchAttack(Action onLanded)
    {
        ForgetAttack();
        spawned!.onAttackLanded += m_onAttackLanded = onLanded;
        spawned.LaunchAttack();
    }

    public void ForgetAttack()
    {
        spawned?.onAttackLanded -= m_onAttackLanded;
        m_onAttackLanded = null;
    }

    public void RemoveModel()
    {
        ForgetAttack();
        spawned.OrNull()?.SceneObject.Destroy();
        spawned = null;
    }

    /// <summary>Keeps the team, for a rematch.</summary>
    public void Clear()
    {
        RemoveModel();
        (current, state, index, life, energy) = (null, TavvikState.None, 0, 1f, 0f);
    }
}
