/*
 * Plays whole arena matches in a headless game and checks states, money, rating, saved results and
 * leftovers. The base class starts a game for each test and holds the helpers: StartQuietMatch
 * opens a match whose opponent does not strike by itself, Fell ends a duel with one blow, and Cast
 * launches a special attack. The tests then read the outcome from the arena manager and the
 * player's data, which are static and so must be read again after a restart.
 */
using System.Reflection;
using Vantor.Scene.MainScene.UI;

namespace Vantor.Game.Tests;

public sealed class ArenaMatchTests : ArenaTest
{
    [Fact]
    public void MoneyPaidAsTheArenaOpensIsSavedBeforeTheMatchEnds()
    {
        game.WithTeam(level: 9, "brazzik").WithOpponent(level: 3, "mossip").GiveSoft(500);
        game.StartIntro();
        // Arguments are evaluated from left to right, so coins is read before the 1.5 seconds pass
        // and the saved file after them.
        Assert.Equal(coins, game.Wait(seconds: 1.5f).SaveOnDisk.currencyDictionary[Currency.Type.Soft]);
    }

    [Fact]
    public void WholeTeamsFightThroughEveryStateAndTheWorldWorksAfterwards()
    {
        List<ArenaState> states = [];
        List<bool> results = [];
        ArenaManager.onArenaStateChanged += states.Add;
        ArenaManager.onGameEnded += results.Add;
        // Hooks the start of the battle to the end of the intro animation, so PlayAnimation below
        // is enough to set the fight going.
        ArenaIntroCamera.onIntroAnimationAlmostEnded += ArenaManager.StartBattle;
        game.WithTeam(level: 9, "brazzik", "plippin").WithOpponent(level: 3, "mossip", "zibbit", "hoolin");
        game.SpawnWild(new(9f, 0f, 0f), level: 1, "tubbin");
        var (before, pad) = (coins, game.Player.Transform.Position);
        Assert.NotEmpty(NewIndicatorDisplayPool.Instance.activeElements);
        // Puts an element into the boss pool, so that finding it empty after the intro starts
        // proves that it was cleared.
        BossIndicatorDisplayPool.Instance.GetElement();

        game.StartIntro();
        Assert.Empty(NewIndicatorDisplayPool.Instance.activeElements);
        Assert.Empty(BossIndicatorDisplayPool.Instance.activeElements);
        Assert.False(GameManager.levelLoaded || MoneyTopCanvas.Instance.Visible);
        ArenaIntroCamera.PlayAnimation();
        game.FightToTheEnd().Wait(seconds: 2f);
        Assert.Equal([true], results);
        // The index counts up past the last opponent: three opponents hold 0 to 2, so 3 means that
        // all have fallen.
        Assert.True(arena is { moneyDrop: > 0, rankDiff: > 0, currentOpponentIndex: 3 });
        Assert.Equal(before + arena.moneyDrop, coins);

        game.LeaveArena().Wait(seconds: 1f);
        // The event must report these states once each and in this order; InBattle, which Fell
        // waits for, is not among those it reports.
        Assert.Equal("EnteredArena IntroAnimation PreBattle InEndScreen EscapedArena OutOfArena", string.Join(' ', states));
        Assert.Equal((0ul, 2, true), (arena.moneyDrop, game.Team.Count, MoneyTopCanvas.Instance.Visible));
        Assert.InRange(Vector3.Distance(pad, game.Player.Transform.Position), 0f, 1f);
        Assert.InRange(Vector3.Distance(pad, game.Run(Vector2.UnitX, 0.4f).Player.Transform.Position), 1f, 4f);
    }

    /// <summary>
    /// Each side has three creatures, so 0 or 2 fallen leave the winner three or one. At a streak
    /// of 2 a win counts 3 * 2 = 6 or 1 * 2 = 2, and a first win counts 1 even with two survivors.
    /// A defeat counts the winner's 3 or 1 survivors, and the player's streak of 4 does not enter
    /// into it.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 2, 6f)]
    [InlineData(true, 2, 2, 2f)]
    [InlineData(true, 1, 0, 1f)]
    [InlineData(false, 0, 4, 3f)]
    [InlineData(false, 2, 4, 1f)]
    public void TheStakeGrowsWithTheStreakAndWithTheWinnersSurvivors(bool won, int winnersFallen, int streak, float multiplier)
    {
        RankManager.AddEloToPlayer(250f);
        datas.arenaVictoriesInARow = streak;
        StartQuietMatch(allies: 3, opponents: 3);
        float expected = RankManager.GetProbabilityWinning(250f, RankManager.GetEloAtRank(arena.opponentRank));
        ulong before = coins;
        // The winner's losses come first, because the third fall on the losing side ends the match
        // and Fell would then wait for a duel that does not come.
        for (int i = 0; i < winnersFallen; i++) Fell(ally: won);
        for (int i = 0; i < 3; i++) Fell(ally: !won);

        // The usual Elo step, scaled: a win gives (1 - expected) and a defeat (0 - expected), so a
        // defeat always comes out negative.
        Assert.Equal(((won ? 1f : 0f) - expected) * RankManager.eloMultiplier * multiplier, arena.eloDiff, 0.001f);
        Assert.Equal(won ? (1, 1, streak + 1) : (1, 0, 0), (datas.arenaFights, datas.arenaVictories, datas.arenaVictoriesInARow));
        Assert.Equal(won, coins > before);
    }

    [Theory]
    [InlineData(100f)]
    [InlineData(520f)]
    public void TheTripleRewardTriplesWhatWasGained(float rating)
    {
        RankManager.AddEloToPlayer(rating);
        StartQuietMatch();
        ulong before = coins;
        Fell(ally: false);
        arena.TripleReward();
        Assert.Equal(before + 3 * arena.moneyDrop, coins);
        // Both moneyDrop and eloDiff are read after the tripling and still hold the single gain,
        // hence the factor 3. A rating that starts at 520 must end at the ceiling of 500.
        Assert.Equal(rating > 500f ? 500f : rating + 3f * arena.eloDiff, datas.playerElo, 0.001f);
    }

    [Theory]
    [InlineData(ArenaState.EnteredArena)]
    [InlineData(ArenaState.IntroAnimation)]
    [InlineData(ArenaState.InBattle)]
    public void QuittingMidFightCountsOneDefeat(ArenaState when)
    {
        RankManager.AddEloToPlayer(100f);
        datas.arenaVictoriesInARow = 2;
        game.WithStarter().WithOpponent();
        if (when == ArenaState.EnteredArena) ArenaManager.StartIntro();
        else if (when == ArenaState.IntroAnimation) game.StartIntro();
        else game.StartMatch();
        // Saves while the match is undecided, so the restart loads data in which the fight is
        // under way but not yet counted.
        datas.SaveDatas();
        Assert.Equal(0, datas.arenaFights);

        // The first restart turns the abandoned match into a defeat; the second shows that it is
        // not charged again.
        game.Restart().Restart();
        Assert.Equal((1, 0, 0), (datas.arenaFights, datas.arenaVictories, datas.arenaVictoriesInARow));
        Assert.InRange(datas.playerElo, 90f, 99.9f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void QuittingBeforeTheEndScreenKeepsTheOneResult(bool won)
    {
        RankManager.AddEloToPlayer(100f);
        StartQuietMatch();
        Fell(ally: !won);
        // Taken right after the deciding blow; the literal 1 is the number of fights expected once
        // the game has restarted.
        var result = (datas.playerElo, datas.arenaVictoriesInARow, coins, 1);
        game.Wait(seconds: 0.5f).Restart();
        Assert.Equal(result, (datas.playerElo, datas.arenaVictoriesInARow, coins, datas.arenaFights));
    }

    /// <summary>
    /// The opponent is hit before the recoil fells the ally. With one opponent the match is
    /// therefore won, even if no ally is left; with two, the ally falls while one opponent still
    /// stands, and the match is lost.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(2, 1, true)]
    [InlineData(1, 2, false)]
    public void AHitThatFellsBothSidesGivesOneResult(int allies, int opponents, bool won)
    {
        List<bool> results = [];
        ArenaManager.onGameEnded += results.Add;
        StartQuietMatch(allies, opponents);
        DamageAE kill = new() { m_damageAmount = 1f }, recoil = new() { m_damageAmount = 2f, m_selfDamage = true };
        // The second kill lands on an opponent that is already down, and must neither count again
        // nor reach the next one: the index below stays at 1.
        Cast(new ArenaSpecialAttack.EffectDescriptor { effectsOnHit = [kill, kill, recoil] });
        game.Wait(seconds: 5f);
        Assert.Equal([won], results);
        Assert.Equal((1, 1, TavvikState.Dead), (datas.arenaFights, arena.currentOpponentIndex, arena.opponentState));
    }

    [Fact]
    public void ARematchMeetsTheSameTeamAndGivesTheMoneyBarBack()
    {
        StartQuietMatch(opponents: 2);
        // One opponent falls and then the only ally, so the match is lost at the second opponent;
        // the rematch must begin again at the first.
        Fell(ally: false);
        Fell(ally: true);
        game.WaitFor(ArenaState.InEndScreen).Wait(seconds: 2f).StartMatch();
        Assert.Equal(("Mossip", 1f, 0ul), (arena.GetOpponentTavvikName(), arena.GetAllyLife(), arena.moneyDrop));
        game.FightToTheEnd().LeaveArena();
        Assert.Equal((2, 1, true), (datas.arenaFights, datas.arenaVictories, MoneyTopCanvas.Instance.Visible));
    }

    [Fact]
    public void TwentyMatchesInARowLeaveNoObjectsOrListenersBehind()
    {
        game.WithTeam(level: 8, "brazzik", "zibbit");
        var baseline = (Objects: "", Listeners: "");
        for (int match = 1; match <= 20; match++)
        {
            datas.arenaMatchesAvailable = 1;
            game.EnterLobby().Tap("LeaderboardBtn").Wait(seconds: 1f).Tap("Lobby/CloseBtn");
            // Every third match is against level 16 and is lost by the level 8 team: 3, 6, 9, 12,
            // 15 and 18 make six defeats, which leaves the 14 victories checked below.
            game.EnterRing(level: match % 3 == 0 ? 16 : 6, "mossip", "plippin").FightToTheEnd().Wait(seconds: 2.5f);
            game.Tap(game.CanTap("NoThanksBtn") ? "NoThanksBtn" : "ContinueBtn").WaitForWorld().Wait(seconds: 3f);

            // By then the stadium is built and the pools have grown, and the close-up keeps its last model.
            if (match == 2) baseline = (CountObjects(), CountListeners());
        }
        Assert.Equal((20, 14), (datas.arenaFights, datas.arenaVictories));
        Assert.Equal(baseline.Objects, CountObjects());
        Assert.Equal(baseline.Listeners, CountListeners());
    }

    // Creatures differ in their bones, so those in the close-up count as one each.
    private static string CountObjects()
    {
        static int Count(Transform tree) => tree.SceneObject.Get<TavvikVisual>() is null ? 1 + tree.Children.Sum(Count) : 1;
        return string.Join('\n', SceneTree.Roots.SelectMany(root => root.Children.Prepend(root))
            .Select(tree => $"{tree.SceneObject.Path} {Count(tree)}"));
    }

    /// <summary>
    /// An event declared without accessors keeps its handlers in a private static field of the same
    /// name, which is read here. Open generic types are left out because their static fields have
    /// no value to read. One line per event lets a failed comparison show which one grew.
    /// </summary>
    private static string CountListeners() => string.Join('\n', new[] { typeof(TavvikGame), typeof(Runtime) }
        .SelectMany(type => type.Assembly.GetTypes())
        .Where(type => !type.ContainsGenericParameters)
        .SelectMany(type => type.GetEvents(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Select(raised => raised.DeclaringType!.GetField(raised.Name, BindingFlags.Static | BindingFlags.NonPublic))
        .Select(field => $"{field?.Name} {(field?.GetValue(null) as Delegate)?.GetInvocationList().Length}"));
}
