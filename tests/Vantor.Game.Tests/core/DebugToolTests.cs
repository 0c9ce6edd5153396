/*
 * Exercises the debugging aids: an Elo simulation that needs no running game, and two components
 * that do.
 */
using Vantor.Monitoring;

namespace Vantor.Game.Tests;

public sealed class DebugToolTests
{
    /// <summary>
    /// Equal ratings make a win worth 10. At 10 against -10 the usual Elo odds give A about 52.9
    /// percent, so losing costs about 10.575 and leaves -0.575. The rank falls as the rating rises:
    /// 500 less 10 is 490.
    /// </summary>
    [Fact]
    public void TheEloBenchMovesBothRatingsByTheOddsAndKeepsThemOnTheLadder()
    {
        var bench = new ArenaEloTest { multiplier = 10f };
        bench.ResetElo();
        Assert.Equal((500f, 501f), (bench.currentRank, bench.currentRankB));
        bench.Fight(aWins: true);
        Assert.Equal((10f, -10f, 490f), (bench.eloA, bench.eloB, bench.currentRank));
        bench.Fight(aWins: false);
        Assert.Equal(-0.575f, bench.eloA, 0.001f);

        bench.useEloDiff = true;
        // A win rate of 2 lies above any chance from 0 to 1. The long run must stop at rating 500
        // and rank 0, the end of the ladder.
        bench.FightAmount(100, winRate: 2f);
        Assert.Equal((500f, 0f), (bench.eloA, bench.currentRank));
    }

    [Fact]
    public void TheFrameRateBoxCountsRealTimeAndTheCheatMenuRemovesItself()
    {
        using var game = HeadlessGame.Start().EnterWorld();
        // With game time stopped, a count based on scaled time could not reach 60.
        Time.Scale = 0f;
        var counter = new SceneObject("Monitor").Add<FpsCounter>();
        var cheats = new SceneObject("Cheats").Add<CheatMenu>();
        game.Wait(seconds: 1.1f);
        Assert.Matches("^FPS: 6[01]$", counter.SceneObject.GetInChildren<Label>()!.Text);
        Assert.True(cheats.IsDestroyed);
    }
}
