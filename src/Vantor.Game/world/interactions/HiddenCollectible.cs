/*
 * Pairs a kind of collectible with an amount, compared by value.
 */
namespace Vantor;

public record struct HiddenCollectible(HiddenCollectible.Type type, ulong amount)
{
    public enum Type
    {
        Soft,
        Loot,
        Achievement,
    }
}
