/*
 * Pairs a currency with an amount; new types go last, since position sets their saved numbers.
 */
namespace Vantor;

public record struct Currency(Currency.Type type, ulong amount)
{
    /// <summary>Saved by number.</summary>
    public enum Type
    {
        Soft,
        Hard,
        Tile,
        PlayerXP,
        MonstersCollected,
        EvolveSkip,
    }
}
