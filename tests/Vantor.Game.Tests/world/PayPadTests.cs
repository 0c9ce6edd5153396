/*
 * Follows money from the player's balance through a tile's pad to the unlocked, saved tile. Most
 * steps walk the player onto a pad, give soft currency and let frames run, then compare the
 * balance, the pad's text and the chunks reported by the unlocker. The balance drops before the
 * tile opens, because pieces are still flying, so tests wait for the balance and the unlock
 * separately. Pausing, covering the screen, reloading and standing across a corner are the
 * interruptions tried.
 */
using Vantor.Scene.MainScene.UI;
using Vantor.UI;
using static Vantor.GameConfig.IdleArcade;

namespace Vantor.Game.Tests;

/// <summary>The real player at the pad of tile (0, 1), which costs 1,000.</summary>
public sealed class PayPadTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Create().InTestWorld();

    private Tile Next => _game.Tile(0, 1);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ChunksGrowUntilThePriceIsMetAndTheTileWaitsForTheLastPiece()
    {
        List<ulong> chunks = [];
        // The handler must be attached before any money is given, or the first chunks would be
        // missing from the list.
        Next.currencyTileUnlocker!.onChunkTaken += chunks.Add;
        _game.WalkTo(tile: (0, 1)).GiveSoft(10_000).WaitUntil(() => _game.Soft == 9000);
        // The chunks add up to 1,000. They grow to 200, a fifth of the price, and the last is cut
        // to the 57 still owed after 943.
        Assert.Equal([1, 25, 50, 76, 100, 125, 166, 200, 200, 57], chunks);
        // The whole price has left the balance here, yet the tile stays locked until the last
        // piece lands.
        Assert.False(Next.isUnlocked);

        _game.WaitUntil(() => Next.isUnlocked, withinSeconds: 2f);
        Assert.Equal((null, "1.3K"), (Next.PadText(), _game.Tile(0, 2).PadText()));
        var onDisk = _game.SaveOnDisk;
        Assert.True(onDisk.tileSaves[0][(0, 1)].unlocked);

        // The new tile can be walked on only once it has appeared and the navmesh has been
        // rebuilt, so both are awaited before the next walk.
        _game.WaitUntil(() => Next.appeared && !_game.Map.IsNavmeshUpdating()).WalkTo(tile: (0, 1));
        Assert.Equal((Next.position, 9000UL), (ApplicationManager.datas.playerTilePosition, _game.Soft));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APauseNeitherStartsNorHurriesThePayment(bool payingAlready)
    {
        List<ulong> chunks = [];
        Next.currencyTileUnlocker!.onChunkTaken += chunks.Add;
        _game.WalkTo(tile: (0, 1)).Wait(seconds: 1);

        // As when the shop's free money is taken on a pad, or a pop-up stops the game while the pad takes.
        if (payingAlready) _game.GiveSoft(2000).Frames(8);
        Time.Scale = 0f;
        // Both cases receive 2,000 in total, either before the pause or during it, so the sums at
        // the end can be compared.
        _game.GiveSoft(payingAlready ? 0 : 2000UL).Frames(300);
        int taken = chunks.Count;
        Time.Scale = 1f;
        _game.WaitUntil(() => Next.isUnlocked, withinSeconds: 4f);

        // Counted in frames of the running game, the chunks grow from 1 to a fifth of the price as usual.
        Assert.Equal(payingAlready ? [1, 25] : [], chunks.Take(taken));
        // The pad stops at the price although twice as much was on hand.
        Assert.Equal((1ul, 200ul, 1000L), (chunks[0], chunks.Max(), chunks.Sum(chunk => (long)chunk)));
    }

    [Fact]
    public void APriceShowsOnlyToTheGameCamera()
    {
        var label = Next.currencyTileUnlocker!.m_unlockDisplay.Transform;
        float SizeAfterASecond()
        {
            _game.Wait(seconds: 1);
            return MathF.Round(label.LocalScale.X, 2);
        }

        float before = SizeAfterASecond();
        CameraManager.ShowCamera(CameraManager.CameraType.Shop);
        float wardrobe = SizeAfterASecond();
        CameraManager.ReturnToGameCamera();
        // Tuple items are evaluated from left to right, so the last size is measured a second
        // after the return to the game camera.
        Assert.Equal((1f, 0f, 1f), (before, wardrobe, SizeAfterASecond()));
    }

    [Theory]
    [InlineData(CurrencyAnimation.None)]
    [InlineData(CurrencyAnimation.WorldAndUI)]
    [InlineData(CurrencyAnimation.WorldAndCharacter)]
    [InlineData(CurrencyAnimation.CharacterAndUI)]
    public void APadTakesWhatThereIsAndWaitsForTheRest(CurrencyAnimation route)
    {
        GameContent.config.idleArcade.unlockTileCurrencyAnimation = route;
        _game.GiveSoft(400).WalkTo(tile: (0, 1)).Wait(seconds: 4);
        // With 400 paid towards 1,000 the pad asks for 600. The next gift is one more than that,
        // so exactly 1 must remain.
        Assert.Equal((0UL, "600"), (_game.Soft, Next.PadText()));
        _game.GiveSoft(601).WaitUntil(() => Next.isUnlocked, withinSeconds: 5f);
        Assert.Equal(1UL, _game.Soft);
    }

    [Fact]
    public void APadTakesNothingWhileTheScreenIsCovered()
    {
        _game.WalkTo(tile: (0, 1)).GiveSoft(400).Wait(seconds: 0.15f);
        FadeManager.FadeIn(0.2f);
        // The balance is read as the fade begins. The 0.15 seconds before it must let the pad take
        // part of the 400 but not all of it, otherwise the later comparison would prove nothing.
        ulong covered = _game.Soft;
        _game.Wait(seconds: 3);
        Assert.True(covered is > 0 and < 400 && _game.Soft == covered, $"{covered} when covered, {_game.Soft} after");

        FadeManager.FadeOut(0.2f);
        _game.Wait(seconds: 4);
        Assert.Equal(0UL, _game.Soft);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(32)]
    [InlineData(58)]
    public void QuittingWithPiecesInFlightLosesNothing(int frames)
    {
        _game.WalkTo(tile: (0, 1)).GiveSoft(5000).Frames(frames);
        // The unlocker's amount counts down as pieces arrive and so lags behind the price still
        // owed. The gap shows that pieces really are in flight at the chosen frame.
        Assert.True(Next.currencyTileUnlocker!.CurrentAmount > Next.Price().CurrentPrice);
        // Loading the world again stands for quitting and coming back.
        _game.InTestWorld();
        // Whatever was paid is missing from both numbers: after 300 paid, 4,700 held less 700 owed
        // is 4,000. Only a balance of exactly 4,000 means paid in full, hence the unlock check.
        Assert.Equal(4000UL, _game.Soft - Next.Price().CurrentPrice);
        Assert.Equal(_game.Soft == 4000, Next.isUnlocked);
    }

    [Fact]
    public void TheMapButtonIsMarkedWhileAPadCanBePaidOrAnAchievementClaimed()
    {
        var hud = (GamePanel)MainSceneUIManager.Instance.currentPanel!;
        var badge = hud.Transform.FindDeeperChild("AchievementBtn")!.SceneObject.Require<PushButton>().m_notificationParent!;
        // The cheapest reachable pad costs 500, so 499 leaves the button unmarked and one more
        // marks it.
        ApplicationManager.SetCurrency(Currency.Type.Soft, 499);
        Assert.False(badge.IsActive);
        _game.GiveSoft(1);
        Assert.True(badge.IsActive);

        _game.WalkTo(tile: (1, 0)).WaitUntil(() => _game.Tile(1, 0).appeared, withinSeconds: 5f);
        Assert.False(badge.IsActive);

        _game.GiveSoft(10_000);
        // With an empty balance no pad can be paid, so the mark that remains must come from the
        // achievement.
        ApplicationManager.SetCurrency(Currency.Type.Soft, 0);
        Assert.True(badge.IsActive);
    }

    [Fact]
    public void NothingIsTakenWhilePausedAfterLeavingOrAcrossACorner()
    {
        _game.WalkTo(tile: (0, 1)).GiveSoft(5000).Frames(10);
        Time.Scale = 0f;
        // The balance is read two frames into the pause, so only what is taken after that would
        // show.
        ulong held = _game.Frames(2).Soft;
        Assert.Equal(held, _game.Wait(seconds: 1).Soft);

        Time.Scale = 1f;
        held = _game.WalkTo(tile: (0, 0)).Soft;
        // Of the 5,000 given, what is left above 4,000 equals what the pad still asks for: 4,700
        // held means 300 paid and 700 owed.
        Assert.Equal($"{held - 4000}", _game.Wait(seconds: 2).Tile(0, 1).PadText());

        // Emptying the balance makes the later 50 the only money, so a pad that took it would show
        // 27 instead of 77.
        ApplicationManager.SetCurrency(Currency.Type.Soft, 0);
        var diagonal = _game.Tile(1, 1);
        diagonal.Load(instant: true);
        _game.WalkTo(diagonal).Run(new(0.7f, 0.7f), seconds: 0.5f).GiveSoft(50).Wait(seconds: 3);
        // The pad does notice the player pressed into the corner, but being triggered is not
        // enough for it to take money.
        Assert.Equal((true, "77"), (diagonal.currencyTileUnlocker!.isTriggered, diagonal.PadText()));
    }
}
