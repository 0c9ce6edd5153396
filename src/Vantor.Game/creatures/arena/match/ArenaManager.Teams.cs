/*
 * Fills the player's team from the save, sends creatures in one at a time and takes beaten ones
 * out. SetTavvik resets a side for its next creature and SpawnTavvik grows the model, moving the
 * side's state from Spawning to Ready; OnFrame starts the battle when both sides are Ready.
 * Withdraw takes the state through Despawning to Dead and either schedules SendInNext or, with the
 * team used up, calls Win or Lose. The opponent's lists must be filled before LoadTavviks runs.
 */
namespace Vantor;

// The two teams, and how their creatures enter and leave the ring.
public sealed partial class ArenaManager
{
    private const float SpawnDelay = 0.5f;
    private const float GrowSeconds = 0.5f;
    private const float ShrinkSeconds = 0.5f;
    private const float ReplacementDelay = 1f;

    // Young forms are enlarged most: they must read from the stands, and mighty ones must fit the picture.
    private const float FighterScale = 1.2f, SizeEvening = 0.45f;

    public List<TavvikInfos> allyTavvikTeam => m_ally.team;
    public List<int> allyLevels => m_ally.levels;
    public int currentAllyIndex => m_ally.index;
    public int currentAllyLevel => m_ally.level;
    public TavvikInfos? currentAlly => m_ally.current;
    public TavvikStatistics currentAllyStatistics => m_ally.statistics;
    public TavvikState allyState => m_ally.state;

    public List<TavvikInfos> opponentTavvikTeam => m_opponent.team;
    public List<int> opponentLevels => m_opponent.levels;
    public int currentOpponentIndex => m_opponent.index;
    public int currentOpponentLevel => m_opponent.level;
    public TavvikInfos? currentOpponent => m_opponent.current;
    public TavvikStatistics currentOpponentStatistics => m_opponent.statistics;
    public TavvikState opponentState => m_opponent.state;

    private bool bothReady => allyState == TavvikState.Ready && opponentState == TavvikState.Ready;

    public string GetAllyTavvikName() => currentAlly?.tavvikName ?? "";

    /// <summary>
    /// Empty once the creature is beaten, while the ally's name stays until the next one is set.
    /// </summary>
    public string GetOpponentTavvikName() =>
        opponentState is TavvikState.Spawning or TavvikState.Ready ? currentOpponent!.tavvikName : "";

    /// <summary>
    /// Read from the level list by index, so it turns to the next creature as soon as Withdraw
    /// counts the beaten one.
    /// </summary>
    public int GetAllyTavvikLevel() => m_ally.shownLevel;

    public int GetOpponentTavvikLevel() => m_opponent.shownLevel;

    /// <summary>From 0 to 1, like the three below.</summary>
    public float GetAllyLife() => m_ally.shownLife;

    public float GetOpponentLife() => m_opponent.shownLife;

    public float GetAllyEnergy() => m_ally.shownEnergy;

    public float GetOpponentEnergy() => m_opponent.shownEnergy;

    internal static TavvikElementInfo ElementOf(TavvikInfos species) =>
        assets.tavvikElementInfoDictionary[species.tavvikFamilyInfos.tavvikFamilyElementType];

    private static void PlayCollectSound() => SoundManager.Instance.PlaySound(SoundKeys.UI.Collect);

    private ArenaSide SideOf(bool isAlly) => isAlly ? m_ally : m_opponent;

    private ArenaSide RivalOf(ArenaSide side) => SideOf(!side.isAlly);

    private void PrepareTeams()
    {
        // ArenaSide.Clear keeps both lists, so they are emptied here before refilling. A creature
        // and its level share one index.
        allyTavvikTeam.Clear();
        allyLevels.Clear();
        m_ally.index = m_opponent.index = 0;
        foreach (int family in datas.currentTavvikTeam)
        {
            allyTavvikTeam.Add(datas.GetTavvikInfos(family));
            allyLevels.Add(datas.GetTavvikFamilyData(family)!.currentLevel);
        }
    }

    private void LoadTavviks()
    {
        SetTavvik(opponentTavvikTeam[0], opponentLevels[0], isAlly: false);
        SetTavvik(allyTavvikTeam[0], allyLevels[0], isAlly: true);
    }

    private void SetTavvik(TavvikInfos species, int level, bool isAlly)
    {
        StopAllBuff(isAlly);
        var side = SideOf(isAlly);

        // An opponent's creature has a trainer too, so it is as strong as the player's would be.
        (side.current, side.level, side.statistics) = (species, level, species.CalculateTavvikStatistics(level, isAlly: true));
        (side.life, side.energy) = (side.statistics.maxHealth, 0f);
        SpawnTavvik(species, isAlly, SpawnDelay);
    }

    private void SpawnTavvik(TavvikInfos species, bool isAlly, float spawnDelay)
    {
        var side = SideOf(isAlly);
        var model = TavvikVisualTemplate.Create(species, m_instancesContainer, side.spawnTfm.Position, fine: true);
        (model.Transform.Rotation, model.Transform.LocalScale) = (side.spawnTfm.Rotation, Vector3.Zero);
        model.playHitEffect = false;
        // A relative size of 1 gives 1.2, a size of 0.5 about 1.64 and a size of 2 about 0.88.
        float scale = FighterScale * MathF.Pow(model.relativeSize, -SizeEvening);
        // Must come before the new model is assigned, or it would destroy that one.
        side.RemoveModel();
        (side.spawned, side.state) = (model, TavvikState.Spawning);
        // Uses the final scale because the model itself still has scale zero.
        side.stunBuff.particleSystem.Transform.LocalPosition = Vector3.Up * (model.healthBarOffsetY * scale);
        After(spawnDelay, () =>
        {
            PlayCollectSound();
            side.spawnParticles.Play();
            onCharacterSpawned?.Invoke(isAlly);
        });
        // Ready comes 0.5 + 0.5 = 1 s after the call.
        model.Transform.TweenScale(scale, GrowSeconds).Delayed(spawnDelay).Eased(Ease.OutBack)
            .OnComplete(() => side.state = TavvikState.Ready);
    }

    private void OpponentDied()
    {
        var family = currentOpponent!.tavvikFamilyInfos;
        // Added before Withdraw, which may call Win at once, and Win pays this sum. A level 40
        // opponent counts as level 25 while highestTavvikLevel is 25.
        moneyDrop += settings.CalculateMoneyDrop(
            Math.Min(currentOpponentLevel, datas.highestTavvikLevel),
            currentOpponent.evolutionLevel,
            family.starCount,
            family.powerScaleMultiplier * settings.arenaMoneyGainMultiplier,
            isBoss: false);
        Withdraw(m_opponent, whenNoneIsLeft: Win);
    }

    private void AllyDied() => Withdraw(m_ally, whenNoneIsLeft: Lose);

    private void Withdraw(ArenaSide side, Action whenNoneIsLeft)
    {
        PlayCollectSound();
        StopCinematic();
        StopAllBuff(side.isAlly);
        // Set without ChangeState, so no event is raised. OnFrame stops updating the battle and
        // resumes it when both sides are Ready again.
        m_arenaState = ArenaState.PreBattle;
        side.state = TavvikState.Despawning;
        onCharacterDied?.Invoke(side.isAlly);
        // The shrink of 0.5 s must end before the replacement comes at 1 s, or this callback would
        // mark the new creature Dead and remove its model.
        side.spawned!.Transform.TweenScale(0f, ShrinkSeconds).Eased(Ease.InBack).OnComplete(() =>
        {
            side.state = TavvikState.Dead;
            side.deathParticles.Play();
            side.RemoveModel();
        });

        // In a team of three the index goes to 1, 2, then 3, and 3 ends the match.
        if (++side.index >= side.team.Count) whenNoneIsLeft();
        else After(ReplacementDelay, () => SendInNext(side));
    }

    // The hit that made room for it may also have felled the other side's last creature.
    private void SendInNext(ArenaSide side)
    {
        // Checked after the delay, since the match can be decided while it runs.
        if (!m_isDecided) SetTavvik(side.team[side.index], side.levels[side.index], side.isAlly);
    }
}
