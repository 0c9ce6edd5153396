/*
 * Checks how tiles are gated, priced, paid for and opened, and what of that outlives a restart, in
 * the small fixed world of TestWorld. Each test starts from its own launched game; a later
 * InTestWorld call quits and launches it again on the kept save, sometimes with an edited world
 * text. Pay and PayInFull act on a tile directly, without walking the player to its pad. Results
 * are read from the pad's text and the live save data, so a tile has to be fetched anew after a
 * restart.
 */
namespace Vantor.Game.Tests;

public sealed class TileTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Create().InTestWorld();

    private static GameDatas Datas => ApplicationManager.datas;
    private static ulong OpenTiles => Datas.currencyDictionary[Currency.Type.Tile];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void OneUnlockOpensWhatWaitedForItAndARestartRepeatsNothing()
    {
        Assert.Equal(
            ("1 / 2", "1 / 4", "500"), (_game.Tile(-1, 0).PadText(), _game.Tile(0, -1).PadText(), _game.Tile(1, 0).PadText()));
        Assert.False(_game.Tile(2, 0).isLoaded);
        Assert.Equal(500UL, Datas.lowestTilePriceAvailable);

        // With (1, 0) paid, two tiles are open, which meets the gate of 2 on (-1, 0). That one
        // costs nothing and opens at once as the third, so the gate of 4 reads "3 / 4".
        PayInFull(_game.Tile(1, 0));
        Assert.True(_game.Tile(-1, 0).isUnlocked);
        Assert.False(_game.Tile(1, 0).appeared);
        Assert.Equal(
            ("3 / 4", null, 77UL), (_game.Tile(0, -1).PadText(), _game.Tile(2, 0).PadText(), Datas.lowestTilePriceAvailable));

        // (0, 1) is the fourth tile and also the one (2, 0) waits for, so (2, 0) opens free as the
        // fifth. The gate of 4 is then met, and its pad turns to the price.
        PayInFull(_game.Tile(0, 1));
        Assert.Equal((true, "1K", 5UL), (_game.Tile(2, 0).isUnlocked, _game.Tile(0, -1).PadText(), OpenTiles));
        Assert.True(_game.Wait(0.6f).Tile(0, 1).appeared);

        _game.InTestWorld();
        Assert.Equal((true, "1K", 5UL), (_game.Tile(2, 0).appeared, _game.Tile(0, -1).PadText(), OpenTiles));
        Assert.Equal(5UL, Datas.achievementStats.currencyGained[Currency.Type.Tile]);
        // Just the paid tiles are reported, with the count before the free ones follow: 2 and 4,
        // not 3 and 5.
        Assert.Equal(
            [("(1, 0)", 2UL), ("(0, 1)", 4UL)],
            _game.Analytics.Events("tile_unlocked").Select(
                sent => ((string)sent["tile_position"], (ulong)sent["total_tiles_unlocked_count"])));
    }

    [Fact]
    public void AZonesTilesShareOneSpawnerAndAFinishedWorldOffersNoPrice()
    {
        _game.OpenAllTiles().Wait(0.2f);
        Assert.Equal(3, Assert.Single(_game.Map.areaSpawnerDictionary).Value.tilesContained.Count);
        Assert.False(Datas.hasAvailablePriceCondition);
    }

    /// <param name="list">y is met and n is not, between &amp; and |.</param>
    [Theory]
    [InlineData("n&n|y", true, 1)]
    [InlineData("y&y|n", true, 0)]
    [InlineData("y&n|n", false, 2)]
    [InlineData("y|n&n", true, 0)]
    [InlineData("n|n&y", false, 2)]
    [InlineData("n&y&y", false, 1)]
    public void AndBindsBeforeOrAndSkippedConditionsDoNotListen(string list, bool opens, int listening)
    {
        var tile = _game.Tile(0, 3);
        // Chunk(2) pairs a letter with the sign after it, which joins that condition to the next.
        // "n&n|y" gives n&, n| and a lone y, which falls to AND. The first n listens, the second
        // is skipped because its term has already failed, and y opens the tile, so one listens.
        foreach (char[] term in list.Chunk(2))
        {
            tile.AddCondition(new UnlockedTileCondition
            {
                tilePosition = term[0] == 'y' ? (0, 0) : (9, 9),
                nextCondition = term[^1] == '|' ? NextCondition.OR : NextCondition.AND,
            });
        }
        Assert.Equal(
            (opens, listening), (tile.CheckUnlockConditions(), tile.unlockConditions.Count(one => one.registeredEvents)));
    }

    [Fact]
    public void ThePadGoesToThePriceFirstAndThenToWhateverStillFails()
    {
        var tile = _game.Tile(0, 2);
        tile.AddCondition(new ComingSoonCondition());
        tile.AddCondition(new ObjectiveChapterCondition());
        tile.Load(instant: true);
        Assert.Equal("1.3K", tile.PadText());
        PayInFull(tile);
        Assert.Equal((false, "COMING SOON!"), (tile.isUnlocked, tile.PadText()));
    }

    [Fact]
    public void StationsAndTradersRaiseThePrice()
    {
        var tile = _game.Tile(0, 2);
        tile.linkedTasks.Add(null!);
        tile.linkedTrades.Add(null!);
        // The two factors multiply: 1300 × 1.5 × 2 = 3900. One entry in each list, even null, is
        // enough to bring them in.
        _game.Map.zonesPricing = new(1.5f, 2f);
        tile.Load(instant: true);
        Assert.Equal(("3.9K", 3900UL), (tile.PadText(), Datas.highestTilePriceEncountered));
    }

    /// <summary>
    /// 300 is paid before the change. A district's price follows the new text at once: 900 leaves
    /// 600, and 200 is already covered, so the tile opens. A tile's own price stays at the saved
    /// 500, leaving 200, until saveVersion goes up; then 900 leaves 600.
    /// </summary>
    [Theory]
    [InlineData("\"price\": 1000", "\"price\": 900", 0, 1, "600")]
    [InlineData("\"price\": 1000", "\"price\": 200", 0, 1, null)]
    [InlineData("\"price\": 500", "\"price\": 900", 1, 0, "200")]
    [InlineData("500, \"saveVersion\": 0", "900, \"saveVersion\": 1", 1, 0, "600")]
    public void APartPaymentOutlivesAChangeOfPrice(string before, string after, int x, int y, string? shown)
    {
        Pay(_game.Tile(x, y), 300);
        var tile = _game.InTestWorld(TestWorld.Text.Replace(before, after)).Tile(x, y);
        Assert.Equal((shown, shown is null), (tile.PadText(), tile.isUnlocked));
    }

    [Theory]
    [InlineData(true, "77")]
    [InlineData(false, "1.3K")]
    public void AnOlderVersionLeavesThePadWhereItWasUnlessAKindChanged(bool sameKind, string shown)
    {
        var tile = _game.Tile(0, 2);
        // Two prices joined by OR give the pad a choice of place. Price() would throw on this
        // tile, since it expects a single PriceCondition.
        tile.unlockConditions[0].nextCondition = NextCondition.OR;
        tile.AddCondition(new PriceCondition { unlockType = PriceCondition.PriceConditionType.UseCustomPrice, price = 77 });
        var texts = tile.unlockConditions.ConvertAll(one => UnlockConditionText.Write(one.GetSaveClass()));
        if (!sameKind) texts[1] = UnlockConditionText.Write(new ComingSoonCondition().GetSaveClass());
        // The record is written by hand with an older version and the pad on index 1. With
        // matching kinds the pad stays there and shows 77; with one kind changed it goes back to
        // index 0.
        Datas.tileSaves[0][(0, 2)] = new() { saveVersion = -1, unlockConditions = texts, lastPrioIndex = 1 };
        tile.Load(instant: true);
        Assert.Equal(shown, tile.PadText());
    }

    /// <summary>
    /// When the tile is locked again, the earlier payment is gone too: the pad asks for the full
    /// 500.
    /// </summary>
    [Theory]
    [InlineData("true", null)]
    [InlineData("false", "500")]
    public void ANewVersionLocksAnOpenTileOnlyWhenAsked(string keep, string? shown)
    {
        PayInFull(_game.Tile(1, 0));
        _game.InTestWorld(
            TestWorld.Text.Replace("\"saveVersion\": 0", $"\"saveVersion\": 1, \"keepUnlockOnNewVersion\": {keep}"));
        Assert.Equal(shown, _game.Tile(1, 0).PadText());
    }

    /// <summary>
    /// A changed version number is ignored, so the 300 still counts and 200 is left. An unexpected
    /// type, an amount below zero or broken JSON makes the saved text unusable, and the tile falls
    /// back to its own unpaid 500.
    /// </summary>
    [Theory]
    [InlineData("Version=", "Version=9", "200")]
    [InlineData("Vantor.PriceCondition,", "System.Diagnostics.Process,", "500")]
    [InlineData("Vantor.PriceConditionSave,", "Vantor.UnlockConditionSave,", "500")]
    [InlineData("\"paid\":300", "\"paid\":-1", "500")]
    [InlineData("{", "", "500")]
    public void OnlyAKnownRecordIsReadFromASavedText(string written, string instead, string shown)
    {
        Pay(_game.Tile(1, 0), 300);
        var texts = Datas.tileSaves[0][(1, 0)].unlockConditions!;
        Assert.StartsWith(
            """{"$type":"Vantor.PriceConditionSave, Vantor.Game","paid":300,"unlockType":1,"price":500,"savedType":"Vantor""",
            texts[0]);
        texts[0] = texts[0].Replace(written, instead);
        Assert.Equal(shown, _game.InTestWorld().Tile(1, 0).PadText());
    }

    [Fact]
    public void SavedKindsReplaceTheTilesOwn()
    {
        // The record exists although nothing was paid. The gate put in front of the price is not
        // in the world text, so a pad that stays empty until (0, 1) opens proves that the saved
        // list is used.
        var texts = Datas.tileSaves[0][(1, 0)].unlockConditions!;
        texts.Insert(0, UnlockConditionText.Write(new UnlockedTileCondition { tilePosition = (0, 1) }.GetSaveClass()));
        var tile = _game.InTestWorld().Tile(1, 0);
        Assert.Null(tile.PadText());
        PayInFull(_game.Tile(0, 1));
        Assert.Equal("500", tile.PadText());
    }

    /// <summary>
    /// RecordPayment only notes the amount; setting the unlocker's remaining amount to 0 is what
    /// completes the purchase. The tile must already have its pad.
    /// </summary>
    private static void PayInFull(Tile tile)
    {
        Pay(tile, tile.Price().price);
        tile.currencyTileUnlocker!.CurrentAmount = 0;
    }

    private static void Pay(Tile tile, ulong amount) => tile.Price().RecordPayment(amount);
}
