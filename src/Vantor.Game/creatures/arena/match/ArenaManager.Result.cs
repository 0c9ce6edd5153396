namespace Vantor;

// How a match is settled: counters, rating, money and the end screen.
public sealed partial class ArenaManager
{
    private const float EndScreenDelay = 1f;
    private const float BonusPerWinInARow = 0.5f;

    // The match has paid once already.
    private const int TripleRewardExtras = 2;

    /// <summary>A match has one result, whatever happens after it.</summary>
    private bool m_isDecided;

    public bool victory { get; private set; }

    /// <summary>The coins for the creatures beaten so far. Only a win pays them.</summary>
    public ulong moneyDrop { get; private set; }

    public float eloDiff { get; private set; }

    /// <summary>Positive when the player climbed.</summary>
    public int rankDiff { get; private set; }

    /// <summary>Counts the running match as lost, for the save that is written as the game quits.</summary>
    public static void QuitArenaDuringMatch()
    {
        if (!Instance.m_isDecided) Instance.ApplyDefeatRewards();
        onArenaStateChanged = null;
        ChangeState(ArenaState.OutOfArena);
    }

    public void TripleReward()
    {
        ApplicationManager.AddCurrency(Currency.Type.Soft, TripleRewardExtras * moneyDrop);

        // A win pulls a rating above the maximum back down; that is no loss to triple.
        RankManager.AddEloToPlayer(TripleRewardExtras * MathF.Max(eloDiff, 0f));
    }

    private void Win()
    {
        victory = true;
        datas.arenaVictories++;
        datas.arenaVictoriesInARow++;
        RecordResult(won: true, ((datas.arenaVictoriesInARow - 1) * BonusPerWinInARow + 1f) * m_ally.dominance);
        ApplicationManager.AddCurrency(Currency.Type.Soft, moneyDrop);
        EndMatch();
    }

    private void Lose()
    {
        victory = false;
        ApplyDefeatRewards();
        EndMatch();
    }

    private void ApplyDefeatRewards()
    {
        datas.arenaVictoriesInARow = 0;
        RecordResult(won: false, m_opponent.dominance);
    }

    private void RecordResult(bool won, float eloMultiplier)
    {
        m_isDecided = true;
        datas.arenaFights++;
        var (oldElo, oldRank) = (datas.playerElo, RankManager.playerRank);
        RankManager.RegisterMatchResult(RankManager.GetEloAtRank(opponentRank), won, eloMultiplier);
        (eloDiff, rankDiff) = (datas.playerElo - oldElo, oldRank - RankManager.playerRank);
    }

    private void ClearResult() => (moneyDrop, eloDiff, rankDiff) = (0, 0f, 0);

    private void EndMatch()
    {
        StopAllBuff(onAlly: true);
        StopAllBuff(onAlly: false);
        After(EndScreenDelay, () => FadeManager.FadeIn(fadeDuration, ShowEndScreen));
    }

    private void ShowEndScreen()
    {
        var (winner, loser) = (SideOf(victory), SideOf(!victory));
        m_podium.Show(winner.skinEndScreen, loser.skinEndScreen, winner.spawned);
        winner.skinEndScreen.LoadFromAnotherSkin(winner.skinArena);
        loser.skinEndScreen.LoadFromAnotherSkin(loser.skinArena);
        ChangeState(ArenaState.InEndScreen);
        CameraManager.ShowArenaEndCamera();
        winner.skinEndScreen.animator.SetTrigger("Victory");
        loser.skinEndScreen.animator.SetTrigger("Defeat");
        datas.SaveDatas();
        FadeManager.FadeOut(fadeDuration, () => onGameEnded?.Invoke(victory));
    }
}
