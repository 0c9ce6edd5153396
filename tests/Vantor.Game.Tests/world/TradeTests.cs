/*
 * Checks selling to a trader in a world built by FolkWorld: the pace of a sale, its payment, the
 * table beside the trader and the rows of that table. The tests put gems in the player's
 * currencies, move the player to or from the trader, and compare the amounts left and earned with
 * the live price. Trader and Price are looked up on each use, so they follow upgrades made during
 * a test.
 */
using Vantor.Helpers;

namespace Vantor.Game.Tests;

public sealed class TradeTests : IDisposable
{
    private const Currency.Type Gems = Currency.Type.Hard;

    private readonly HeadlessGame _game =
        FolkWorld.With("{ 'kind': 'Trader', 'at': [0, 1.3] }, { 'kind': 'Station', 'at': [-2.6, -2.6], 'person': null }");

    private TradeBehaviour Trader => _game.Find<TradeBehaviour>();

    private static ulong Carried => ApplicationManager.datas.currencyDictionary[Gems];

    private static ulong Price => IdleArcadeUtils.GetCurrencyValueFromDatas(Gems);

    private string TableText =>
        Trader.m_tradeConditionDisplay!.m_tradeDisplayList.Single().m_givenCurrencyDisplay.m_currencyText!.Text;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Goods_are_sold_at_a_growing_rate_and_paid_in_full()
    {
        ApplicationManager.AddCurrency(Gems, 250);
        var (before, coins, heard) = (Carried, _game.Soft, new List<string>());
        List<ulong> sold = [];
        // Subscribed after the 250 gems were added, so the list holds sales alone. Each entry is
        // the drop since the last change; the unsigned subtraction relies on the gems never rising
        // here.
        ApplicationManager.onCurrencyChange += (type, _) =>
        {
            if (type == Gems) sold.Add(before - Carried);
            before = Carried;
        };
        TradeBehaviour.onPlayerTrade += tile => heard.Add($"start {tile.X}");
        TradeBehaviour.onPlayerStopTrade += () => heard.Add("stop");

        _game.WalkTo(Trader).Wait(seconds: 7);

        Assert.Equal([2, 3, 4, 5, 6, 7, 8, 9, 10, 12], sold.Take(10));
        Assert.Equal((0UL, coins + 250 * Price), (Carried, _game.Soft));
        Assert.Equal(["start -1", "stop"], heard);
        Assert.True(ApplicationManager.datas.hasAlreadySellLoot);
    }

    [Fact]
    public void Leaving_stops_the_sale_and_what_was_sent_is_still_paid()
    {
        ApplicationManager.AddCurrency(Gems, 50);
        ulong coins = _game.Soft;
        // The wait needs the count to land on exactly 47. Steps of 2 and 3, as with 250 gems,
        // would go 48, 45 and miss it, so the pace depends on how much is carried. The three gems
        // already sent are paid after the player has gone.
        _game.StandAt(Trader.Transform.Position).WaitUntil(() => Carried == 47).StandAt(Vector3.Zero).Wait(seconds: 4);
        Assert.Equal((47UL, coins + 3 * Price), (Carried, _game.Soft));
    }

    [Fact]
    public void Near_the_trader_the_table_shows_the_price_until_there_is_something_to_sell()
    {
        (bool, bool) Shown() =>
            (Trader.m_tradeConditionDisplay!.SceneObject.IsActive, Trader.m_notificationDisplay!.SceneObject.IsActive);

        Assert.Equal((false, false), Shown());
        _game.StandAt(FolkWorld.Middle + Vector3.Right * 3f);
        Assert.Equal(((true, false), $"{Price}"), (Shown(), TableText));

        // The first price is kept because Price changes with the upgrades. The value added to it
        // is read afterwards, at the level then reached.
        var (upgrade, firstPrice) = (Trader.upgradableList.Single(), Price);
        Trader.Upgrade(new TradeUpgradable(Gems));
        Trader.Upgrade(upgrade);
        Assert.Equal($"{firstPrice + (ulong)upgrade.GetUpgradeValueByLevel()}", TableText);

        ApplicationManager.AddCurrency(Gems, 1);
        _game.Wait(seconds: 0.5f);
        Assert.Equal((false, true), Shown());
        _game.StandAt(Vector3.Zero).Wait(seconds: 0.5f);
        Assert.Equal((false, false), Shown());
    }

    [Fact]
    public void A_table_has_the_rows_of_its_latest_trader()
    {
        var table = Trader.m_tradeConditionDisplay!;
        Trade[] trades = [new(Currency.Type.Soft, Gems), new(Gems, Currency.Type.Soft)];
        // The longer list comes first, so the second Init has to get rid of a row. Inactive rows
        // are counted too, so merely hiding one would fail.
        foreach (var offered in (Trade[][])[trades, trades[..1]])
        {
            table.Init(offered, Trader.Transform);
            _game.Frames(1);
            Assert.Equal(
                offered.Select(trade => trade.baseCurrencyType),
                table.SceneObject.GetAllInChildren<TradeDisplay>(includeInactive: true).Select(row => row.baseCurrencyType));
        }
    }
}
