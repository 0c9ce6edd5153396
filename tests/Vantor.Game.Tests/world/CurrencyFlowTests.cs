/*
 * Checks that currency sent as flying pieces arrives in exactly the agreed amount, whether the
 * flow finishes, is cut short, or meets a quit, a travel or a save. Pools spawn pieces that report
 * on landing, the exchange methods settle a deal between inventories over a chosen route, and the
 * counters of MoneyTopCanvas show the wallet. Most tests start a flow, wait for part or all of it,
 * then compare balances or reports.
 */
using static Vantor.Currency.Type;
using static Vantor.CurrencyTransations;
using static Vantor.GameConfig.IdleArcade;

namespace Vantor.Game.Tests;

public sealed class CurrencyFlowTests : IDisposable
{
    private const FeedbackFlags Quiet = FeedbackFlags.None;
    /// <summary>
    /// Seconds after which the tests expect a flow to have ended; a shorter wait counts as cut
    /// short.
    /// </summary>
    private const float LongestFlow = 6.5f;

    private readonly HeadlessGame _game = HeadlessGame.Start();

    /// <summary>
    /// Looked up afresh at each use, so that it follows the current canvas after a restart.
    /// </summary>
    private static CurrencyCounter Coins => MoneyTopCanvas.Instance.currencyCounterDictionary[Soft];

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0, "")]
    [InlineData(4, "1111")]
    [InlineData(11, "2111111111")]
    [InlineData(25, "3333322222")]
    public void AStreamSplitsItsAmountAndHomesOnAMovingTarget(ulong amount, string pieces)
    {
        var target = new SceneObject("Target").Transform;
        string launched = "", arrived = "";
        CurrencySenderPool.Instance.SpawnCurrency(Soft, amount, Vector3.Zero, target, (piece, at) =>
        {
            // Joins the amounts as digits in order of landing. 11 over ten pieces is 1 each with
            // the 1 left over on the first; 25 is 2 each with 5 left over, so five 3s lead.
            arrived += piece.amount;
            Assert.True(Vector3.Distance(target.Position, at) < 0.01f);
        }, share => launched += share);
        _game.Wait(0.2f);
        // Moves the target in mid-flight; the check on landing reads its position at that moment,
        // so pieces flying to the old place fail.
        target.Position = new(5f, 0f, 3f);
        _game.Wait(2f);
        Assert.Equal((pieces, pieces), (launched, arrived));
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 20)]
    public void TheMoneyBoostChangingMidStreamLeavesTheTotalAlone(bool boostedAtFirst, int pieces)
    {
        List<ulong> landed = [];
        Boost(boostedAtFirst);
        CurrencySpawnerPool.Instance.SpawnCurrency(Soft, 105, Vector3.Zero, (piece, _) => landed.Add(piece.amount));
        _game.Wait(0.35f);
        Boost(!boostedAtFirst);
        _game.Wait(LongestFlow);
        // The piece count follows the boost at the start, 10 without and 20 with, while the sum
        // must stay 105 for either.
        Assert.Equal((pieces, 105UL), (landed.Count, landed.Aggregate((a, b) => a + b)));

        static void Boost(bool on) =>
            ApplicationManager.datas.boostTimerArray[(int)BoostCollectBehaviour.BoostType.Money] = on ? 60f : 0f;
    }

    [Theory]
    [InlineData(true, LongestFlow)]
    [InlineData(false, LongestFlow)]
    [InlineData(true, 0.35f)]
    [InlineData(true, 3f)]
    public void EveryRouteTakesAndGivesExactlyWhatWasAgreedAlsoWhenCutShort(bool worldPiecesShown, float seconds)
    {
        ApplicationManager.config.idleArcade.useDiegeticSign = worldPiecesShown;
        foreach (var route in Enum.GetValues<CurrencyAnimation>())
        {
            Check((13, 0, 100), deal => SendCurrencyOnce(route, deal, Quiet, Quiet));
            Check((13, 0, 100), deal => AnimationExchangeOnce(route, deal, Quiet, Quiet, Quiet));
            // As a ratio, the 100 is given for each unit paid: 13 × 100 = 1300.
            Check((13, 0, 1300),
                deal => AnimationExchangeOnce(route, deal with { receivedCurrencyIsRatio = true }, Quiet, Quiet, Quiet));
            if (route == CurrencyAnimation.BounceAndGoToTarget) continue;
            // Here the charge depends on the route: None takes the 13 of the deal, the others take
            // 100, as much as the receiver gets.
            Check((route == CurrencyAnimation.None ? 13UL : 100UL, 0, 100), deal => SendCurrency(route, deal, Quiet, Quiet));

            // This route hands over the sent pieces themselves: a creature's drop.
            Check(route == CurrencyAnimation.WorldAndCharacter ? (13, 13, 0) : (13UL, 0UL, 100UL),
                deal => AnimationExchange(route, deal, Quiet, Quiet, Quiet));
        }

        // Gives each deal two new inventories, so balances from an earlier route cannot leak in,
        // and works out Paid from the 500 the sender starts with.
        void Check((ulong Paid, ulong Gems, ulong Coins) expected, Action<CurrencyExchangeParameters> start)
        {
            var (sender, receiver) = (new SceneObject("Sender").Add<Inventory>(), new SceneObject("Receiver").Add<Inventory>());
            sender.AddCurrency(Hard, 500, Quiet);
            start(new()
            {
                currencySent = new(Hard, 13),
                currencyReceived = new(Soft, 100),
                originTarget = sender.Transform,
                destinationTarget = receiver.Transform,
                senderInventory = sender,
                receiverInventory = receiver,
            });
            _game.Wait(seconds);
            if (seconds < LongestFlow)
            {
                // Puts back the pieces still flying. What they carried must be settled, so the
                // expected totals are the same as for a finished flow.
                GameManager.HideAllPooledElements();
                _game.Wait(1f);
            }
            Assert.Equal(expected, (500 - sender.GetCurrency(Hard), receiver.GetCurrency(Hard), receiver.GetCurrency(Soft)));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADropStillInTheAirIsKeptAtAQuitOrATravel(bool quit)
    {
        ulong before = DropOnThePlayerAndWait(105);

        if (quit) _game.Restart();
        else GameManager.Instance.GoToWorld(1, useHelicopterPoint: false);

        // Waits out the longest flow before reading, so a drop paid both at the interruption and
        // on landing would show as too much.
        Assert.Equal(before + 105, _game.Wait(LongestFlow).Soft);
    }

    [Fact]
    public void ADropStillInTheAirIsInTheSaveWrittenAsTheGameGoesToTheBackground()
    {
        ulong before = DropOnThePlayerAndWait(105);

        // The game may be ended in the background with no quit step: the next start reads this file.
        Runtime.SetPaused(true);
        Assert.Equal(before + 105, GameDatas.SavedDatas.LoadDatas().currencyDictionary[Soft]);
        Runtime.SetPaused(false);
        // Resuming must not pay again what the save already counted.
        Assert.Equal(before + 105, _game.Wait(LongestFlow).Soft);
    }

    /// <returns>The balance from before the drop, which is still in the air.</returns>
    private ulong DropOnThePlayerAndWait(ulong amount)
    {
        ulong before = _game.Soft;
        // The player is both origin and destination, and no sender inventory is given, so the drop
        // is pure gain.
        AnimationExchange(CurrencyAnimation.WorldAndCharacter, new()
        {
            currencySent = new(Soft, amount),
            originTarget = _game.Player.Transform,
            destinationTarget = _game.Player.Transform,
            receiverInventory = _game.Player.inventory,
        }, Quiet, Quiet, Quiet);
        _game.Wait(0.35f);
        return before;
    }

    [Fact]
    public void PiecesStandStillWhileTheGameIsStoppedAndNeverReportOncePutBack()
    {
        int reports = 0;
        CurrencySpawnerPool.Instance.Spawn(Soft, 1, Vector3.Zero, (_, _) => reports++);
        // Adds 10 where the world piece adds 1, so the total tells which one reported: 10 at the
        // end means this one alone.
        CurrencyUISpawnerPool.Instance.Spawn(PlayerXP, 1, Vector3.Zero, isSpending: false, _ => reports += 10);
        Time.Scale = 0f;
        _game.Wait(LongestFlow);
        Assert.Equal(0, reports);
        Time.Scale = 1f;
        _game.Wait(1.5f);
        CurrencySpawnerPool.Instance.HideAllElements();
        _game.Wait(LongestFlow);
        Assert.Equal(10, reports);
    }

    [Fact]
    public void AnEarnedPieceBringsOutItsCounterAndEndsOnItsIcon()
    {
        var (gems, pool) = (MoneyTopCanvas.Instance.currencyCounterDictionary[Hard], CurrencyUISpawnerPool.Instance);
        pool.Spawn(Hard, 1, Vector3.Zero, isSpending: true, null);
        _game.Wait(1.5f);
        Assert.False(gems.SceneObject.IsActive);

        pool.Spawn(Hard, 1, Vector3.Zero, isSpending: false, null);
        var piece = Assert.Single(pool.activeElements);
        _game.WaitUntil(() => pool.activeElements.Count == 0);
        Assert.True(gems.SceneObject.IsActive);
        // The piece has left the active elements by now; its last position is compared with the
        // icon's centre.
        Assert.True(Vector2.Distance(gems.currencyIcon.RectTransform.WorldRect.Center, piece.Transform.Position.XY) < 1f);

        MoneyTopCanvas.Instance.SetCurrencyVisible(Hard, false);
        _game.Wait(1f);
        Assert.False(gems.SceneObject.IsActive);
    }

    [Fact]
    public void TheBarFollowsTheWalletAlsoAfterARestart()
    {
        ApplicationManager.AddCurrency(Soft, 1234, Quiet);
        ApplicationManager.AddCurrency(EvolveSkip, 2, Quiet);
        Assert.Equal("1.23K", Coins.CounterText);
        _game.Restart().Frames(2);
        Assert.Equal("1.23K", Coins.CounterText);
        var shown =
            MoneyTopCanvas.Instance.currencyCounterDictionary.Where(entry => entry.Value.isVisible).Select(entry => entry.Key);
        Assert.Equal([Soft, EvolveSkip], shown);
    }

    [Fact]
    public void ACounterJumpsSmallChangesAndCountsLargeOnes()
    {
        Coins.UpdateDisplay(3);
        Assert.Equal("3", Coins.CounterText);
        Coins.UpdateDisplay(103, prefix: "+", time: 1f);
        _game.Wait(0.5f);
        // Halfway from 3 to 103 is 53, give or take 3. int.Parse accepts the leading plus sign.
        Assert.InRange(int.Parse(Coins.CounterText), 50, 56);
        _game.Wait(0.6f);
        Assert.Equal(("+103", Vector3.One), (Coins.CounterText, Coins.m_iconRect!.LocalScale));
    }

    [Theory]
    [InlineData("burst")]
    [InlineData("shake")]
    public void ACounterCutShortByAChangeOfWorldComesToRest(string effect)
    {
        var label = Coins.m_counterTextArray[0];
        // Collects what the effects may leave displaced, so one comparison covers scales, colour
        // and shake offset.
        string Look() => $"{label.Transform.LocalScale} {Coins.m_iconRect!.LocalScale} {label.Color} {Coins.m_shakeParent.AnchoredPosition}";
        string rest = Look();
        if (effect == "burst") Coins.BurstFx(withParticles: false);
        else Coins.ShakeFx();
        _game.Wait(0.15f);
        // Stops the effect partway; the counter must then return to rest by itself rather than
        // freeze in mid-effect.
        Tween.KillAll();
        _game.Wait(1f);
        Assert.Equal(rest, Look());
    }
}
