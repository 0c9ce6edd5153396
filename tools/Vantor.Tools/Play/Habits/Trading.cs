/*
 * Visits an unlocked trader that deals in the Hard currency, while the player holds some.
 */
namespace Vantor.Tools.Play;

/// <summary>Sells the gems that objectives pay, when a trader is not far.</summary>
internal sealed class Trading : Habit
{
    private const float WorthTheWalk = 30f;

    public override bool Act()
    {
        if (Datas.currencyDictionary[Currency.Type.Hard] == 0) return false;
        // Takes the first match in the order of the tiles, which need not be the nearest.
        var trader = Land.Tiles.Values.Where(tile => tile.isUnlocked).SelectMany(tile => tile.linkedTrades).FirstOrDefault(Suits);
        return trader is not null && Visit(trader.Transform.Position);
    }

    private static bool Suits(TradeBehaviour trader) => trader.tradeDictionary.ContainsKey(Currency.Type.Hard)
        && Vector3.Distance(Land.Here, trader.Transform.Position) < WorthTheWalk;
}
