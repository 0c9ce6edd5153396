/*
 * Makes up the next opponent. GenerateOpponent draws a rank around the player's, and the lead, the
 * distance between the two, then steers team size, levels and stars. PrepareOpponentTeam turns
 * these into creatures. It fills opponentTavvikTeam and opponentLevels in step, so that an index
 * means the same creature in both.
 */
namespace Vantor;

// Opponents are made up from the player's rank, streak and team. A smaller rank is a better one.
public sealed partial class ArenaManager
{
    private const int LargestTeam = 6;
    private const int LongStreak = 3;
    private const int RankGapThatChangesTeamSize = 8;
    private const int LowestVariedLevel = 7;
    private const int FamilyDraws = 12;

    // How many ranks from the player an opponent may stand.
    private const int FirstFightLead = 10, ShortStreakSpread = 15, LagAfterDefeat = 19;

    // Without the level curve: how far below the player's weakest creature an easy opponent's may be.
    private const int FirstFightLevelLag = 3, WeakerLevelLag = 4;

    /// <summary>Negative until the first opponent is generated.</summary>
    public int opponentRank { get; private set; } = -100;

    public string opponentNickname { get; private set; } = "";
    public int opponentIconID { get; private set; }

    /// <summary>The player's team must not be empty.</summary>
    public void GenerateOpponent()
    {
        List<int> allyTeamLevels = [.. datas.currentTavvikTeam.Select(family => datas.GetTavvikFamilyData(family)!.currentLevel)];
        float starAverage = (float)datas.GetCurrentTeamFamilies().Sum(family => family.starCount) / allyTeamLevels.Count;

        // Must be stored before the levels are drawn, because DrawLevel reads opponentRank when it
        // uses the level curve.
        opponentRank = DrawRank(RankManager.playerRank, previous: opponentRank);
        // Positive for a better opponent: player at 50, opponent at 40, lead 10.
        int lead = RankManager.playerRank - opponentRank;
        int size = DrawTeamSize(allyTeamLevels.Count, lead);
        // DrawLevel may go below 1: a weakest creature of level 2 less a lag of 4 gives -2, which
        // becomes 1 here.
        List<int> levels = [.. Enumerable.Range(0, size).Select(_ => Math.Max(1, DrawLevel(allyTeamLevels, lead)))];
        PrepareOpponentTeam(size, isOpponentStronger: lead > 0, levels, starAverage);
        opponentNickname = RankManager.GetNameAtRank(opponentRank);
        opponentIconID = RankManager.GetIconIDAtRank(opponentRank);
    }

    /// <summary>
    /// Interpolates between the two curve points around the rank. The points must be sorted from
    /// the top of the ladder down. With level 40 at rank 10 and level 30 at rank 20, rank 15 gives
    /// 35 if the ease is linear; fractions are cut off.
    /// </summary>
    public int GetTavvikLevelFromRank(int rank)
    {
        var points = settings.tavvikLvByRanks;
        for (int i = 0; i < points.Count; i++)
        {
            int from = RankManager.GetRankFromPercent(points[i].targetRankPercent);
            // Ranks above the first point take its level, and ranks below the last take the last
            // one's.
            if (from >= rank || i == points.Count - 1) return points[i].levelAtRank;
            int to = RankManager.GetRankFromPercent(points[i + 1].targetRankPercent);
            // A rank equal to the next point gets that point's exact level on the next turn. Past
            // this line the rank lies strictly between the two, so the division below cannot be by
            // zero.
            if (rank >= to) continue;
            float progress = points[i].levelProgressionEase.Evaluate((float)(rank - from) / (to - from));
            return (int)(points[i].levelAtRank + (points[i + 1].levelAtRank - points[i].levelAtRank) * progress);
        }
        // Reached only when the curve has no points.
        return 1;
    }

    /// <summary>Draws distinct families, trying for more stars than the player's for a stronger opponent, else fewer.</summary>
    public void PrepareOpponentTeam(int opponentAmount, bool isOpponentStronger, List<int> levels, float allyStarAverage)
    {
        List<TavvikFamilyInfos> families = [];
        // The star target is a wish, not a promise: if no draw meets it, the last one is used. The
        // amount must be at least 1, as the average divides by it.
        for (int draw = 0; draw < FamilyDraws; draw++)
        {
            families = DrawFamilies(opponentAmount);
            float average = (float)families.Sum(family => family.starCount) / opponentAmount;
            if (isOpponentStronger ? average >= allyStarAverage : average <= allyStarAverage) break;
        }

        opponentTavvikTeam.Clear();
        opponentLevels.Clear();
        foreach (var (family, level) in families.Zip(levels))
        {
            opponentLevels.Add(level);
            // Counts the evolution levels already passed, which must be in ascending order. With
            // 10 and 20, level 10 is still the first form, level 11 the second and level 21 the
            // third.
            opponentTavvikTeam.Add(family.familyMemberList[family.levelToEvolveList.TakeWhile(needed => needed < level).Count()]);
        }
    }

    private static int DrawRank(int playerRank, int previous)
    {
        int streak = datas.arenaVictoriesInARow;
        // The switch binds tighter than the plus, so it yields an offset. The upper bound of Range
        // is excluded: a streak of 3 gives 3 to 8 ranks better, a streak of 1 or 2 from 15 better
        // to 14 worse, no streak 1 to 19 worse, and the first fight 1 to 10 better.
        int rank = playerRank + streak switch
        {
            >= LongStreak => -Rng.Game.Range(streak, LongStreak * streak),
            > 0 => Rng.Game.Range(-ShortStreakSpread, ShortStreakSpread),
            _ when datas.arenaFights > 0 => Rng.Game.Range(1, LagAfterDefeat + 1),
            _ => -Rng.Game.Range(1, FirstFightLead + 1),
        };
        rank = Math.Clamp(rank == previous ? rank + 1 : rank, 1, settings.maxRank);
        // An opponent on the player's own rank would get the player's name and icon from
        // RankManager, so a neighbouring rank is taken instead. At either end of the ladder only
        // one neighbour exists.
        if (rank != playerRank) return rank;
        if (playerRank <= 1) return 2;
        return playerRank == settings.maxRank || Rng.Game.Range(0, 2) == 1 ? playerRank - 1 : playerRank + 1;
    }

    /// <param name="lead">How many ranks the opponent is above the player.</param>
    private static int DrawTeamSize(int allyCount, int lead)
    {
        // The first fight is against one creature fewer. Later, a gap of 8 ranks or more adds one
        // for a better opponent, or removes one for a worse, in about half the draws.
        int difference = datas.arenaFights == 0 ? -1
            : Math.Abs(lead) >= RankGapThatChangesTeamSize ? Math.Sign(lead) * Rng.Game.Range(0, 2)
            : 0;
        return Math.Clamp(allyCount + difference, 1, LargestTeam);
    }

    private static List<TavvikFamilyInfos> DrawFamilies(int count)
    {
        var all = assets.tavvikFamilyInfosList;
        List<TavvikFamilyInfos> drawn = [];
        // The count must not exceed the number of families, or the search for an unused one would
        // not end.
        while (drawn.Count < count)
        {
            int index = Rng.Game.Range(0, all.Count);
            while (drawn.Contains(all[index])) index = (index + 1) % all.Count;
            drawn.Add(all[index]);
        }
        return drawn;
    }

    private int DrawLevel(List<int> allyTeamLevels, int lead)
    {
        if (settings.useTavvikLvByRanks)
        {
            int level = GetTavvikLevelFromRank(opponentRank);
            // Adds -1, 0 or 1; low levels stay exactly on the curve.
            return level >= LowestVariedLevel ? level + Rng.Game.Range(-1, 2) : level;
        }
        var (lowest, highest) = (allyTeamLevels.Min(), allyTeamLevels.Max());
        if (datas.arenaFights == 0) return Rng.Game.Range(lowest - FirstFightLevelLag, lowest);
        // For a team of levels 10 to 14, a lead of 5 draws 15 to 18, and a worse opponent gets 6
        // to 12.
        return lead > 0 ? Rng.Game.Range(lowest + lead, highest + lead) : Rng.Game.Range(lowest - WeakerLevelLag, highest - 1);
    }
}
