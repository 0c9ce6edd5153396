/*
 * Checks the arena's ladder: how rating becomes rank, how rank becomes level, and how opponents
 * are drawn from both. Ranks run from 1000 at rating 0 to 1 at rating 500, so a lower number is a
 * stronger place. Tests set the player's rating, fights and streak in the saved data or change the
 * configuration first, then draw many opponents, because a single random draw would prove little.
 */
namespace Vantor.Game.Tests;

public sealed class ArenaLadderTests : ArenaTest
{
    [Fact]
    public void RatingsAndRanksMapOntoEachOtherAndStayOnTheLadder()
    {
        // Ratings above 500 stay at rank 1, and half a point is already enough to leave rank 1000.
        Assert.Equal([1000, 999, 500, 1, 1], new[] { 0f, 0.5f, 250f, 500f, 700f }.Select(RankManager.GetRankFromElo));
        Assert.Equal([500f, 0f], new[] { 1, 1000 }.Select(RankManager.GetEloAtRank));
        // The rating is shown times 100 with halves rounded to the even number, so 12.5 gives 12
        // and 37.5 gives 38. Negative ratings show as 0.
        Assert.Equal(["12", "38", "0"], new[] { 0.125f, 0.375f, -1f }.Select(RankManager.GetReadableElo));

        var label = SceneObject.Widget("Rank").Add<Label>();
        label.SceneObject.Add<RankDisplayTest>();
        RankManager.RegisterMatchResult(0f, playerWin: false, 1f);
        Assert.Equal((0f, "#1000"), (datas.playerElo, label.Text));
        RankManager.RegisterMatchResult(400f, playerWin: true, 11f / RankManager.eloMultiplier);
        Assert.Equal(10f, datas.playerElo, 0.001f);
        RankManager.AddEloToPlayer(600f);
        RankManager.RegisterMatchResult(500f, playerWin: true, 1f);
        Assert.Equal((500f, "#1"), (datas.playerElo, label.Text));

        (datas.playerName, datas.arenaPlayerIconID) = ("Robin", 7);
        // The player now holds rank 1, so that place shows the player's own name, in capitals, and
        // icon instead of a made-up rival's.
        Assert.Equal(("ROBIN", 7), (RankManager.GetNameAtRank(1), RankManager.GetIconIDAtRank(1)));
        Assert.NotEqual("ROBIN", RankManager.GetNameAtRank(2));
    }

    [Fact]
    public void LevelsFollowTheCurveBetweenItsPoints()
    {
        var points = GameContent.config.quorrel.tavvikLvByRanks;
        points.Clear();
        Assert.Equal(1, arena.GetTavvikLevelFromRank(500));
        points.Add(new() { targetRankPercent = 0.1f, levelAtRank = 50, levelProgressionEase = Ease.InQuad });
        points.Add(new() { targetRankPercent = 0.5f, levelAtRank = 10 });
        points.Add(new() { targetRankPercent = 0.9f, levelAtRank = 5 });
        // Rank 300 is halfway from 10% to 50%. The first point's InQuad turns 0.5 into 0.25, so
        // the level falls by 10 of the 40 to reach 40. Ranks before the first point or after the
        // last keep that point's level.
        Assert.Equal([50, 40, 10, 7, 5], new[] { 1, 300, 500, 700, 1000 }.Select(arena.GetTavvikLevelFromRank));
    }

    // A draw equal to the last opponent moves one rank down, which widens each range by one.
    [Theory]
    [InlineData(250f, 0, 0, 490, 501, 2, 2)]
    [InlineData(250f, 3, 0, 501, 520, 2, 3)]
    [InlineData(250f, 3, 1, 485, 515, 2, 4)]
    [InlineData(250f, 9, 4, 489, 497, 3, 4)]
    [InlineData(500f, 9, 4, 2, 2, 3, 3)]
    [InlineData(0f, 3, 0, 999, 999, 3, 3)]
    public void OpponentsSuitThePlayersForm(float rating, int fights, int streak, int best, int worst, int fewest, int most)
    {
        // Rating 250 is rank 500. Without fights, opponents come from ranks 490 to 501 in pairs;
        // after four wins in a row, from 489 to 497, all above the player. At rating 500 the
        // player holds rank 1, which leaves only rank 2.
        game.WithTeam(Level, "mossip", "brazzik", "plippin");
        (datas.arenaFights, datas.arenaVictoriesInARow) = (fights, streak);
        RankManager.AddEloToPlayer(rating);
        SortedSet<int> ranks = [], sizes = [];
        for (int draw = 0; draw < 2000; draw++)
        {
            arena.GenerateOpponent();
            ranks.Add(arena.opponentRank);
            sizes.Add(arena.opponentTavvikTeam.Count);
            Assert.Distinct(arena.opponentTavvikTeam.Select(form => form.tavvikFamilyInfos));
            int usual = arena.GetTavvikLevelFromRank(arena.opponentRank);
            Assert.All(arena.opponentLevels, level => Assert.InRange(level, usual - 1, usual + 1));
        }
        // The ends are compared exactly, so the draws must reach both of them and not merely stay
        // inside.
        Assert.Equal((best, worst, fewest, most), (ranks.Min, ranks.Max, sizes.Min, sizes.Max));
        Assert.DoesNotContain(RankManager.playerRank, ranks);
    }

    [Fact]
    public void AFormIsReachedOnlyAboveItsLevelAndStrongerOpponentsHaveMoreStars()
    {
        double Stars(bool stronger) => Enumerable.Range(0, 50).Average(_ =>
        {
            // With evolution levels of 6 and 20, level 6 is not yet above the first and stays in
            // form 0, 7 gives form 1 and 99 form 2.
            arena.PrepareOpponentTeam(3, stronger, [6, 7, 99], allyStarAverage: 2.5f);
            Assert.Equal(0, arena.opponentTavvikTeam[0].evolutionLevel);
            Assert.Equal([1, 2], arena.opponentTavvikTeam[1..].Select(form => form.evolutionLevel));
            return arena.opponentTavvikTeam.Average(form => form.tavvikFamilyInfos.starCount);
        });
        foreach (var family in GameContent.assets.tavvikFamilyInfosList) family.levelToEvolveList = [6, 20];
        // Stars are averaged over 50 teams, so a single team may fall on the other side of the
        // ally's 2.5.
        Assert.InRange(Stars(stronger: true), 2.5, 5);
        Assert.InRange(Stars(stronger: false), 1, 2.5);
    }

    [Fact]
    public void WithoutTheCurveAFirstOpponentIsBelowTheWeakestCreature()
    {
        GameContent.config.quorrel.useTavvikLvByRanks = false;
        game.WithTeam(level: 10, "mossip").WithTeam(level: 30, "brazzik");
        // The query is lazy and draws a new opponent for each item, so it should be read only
        // once. Single also expects one creature against this team of two.
        var levels = Enumerable.Range(0, 60).Select(_ => game.WithOpponent().Arena.opponentLevels.Single());
        // The levels lie 1 to 3 below the level 10 creature, and the level 30 one has no
        // influence.
        Assert.Equal([7, 8, 9], levels.Distinct().Order());
    }
}
