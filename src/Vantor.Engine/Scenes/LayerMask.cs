/*
 * Holds layer n as bit n of one int, so sets combine with plain bitwise operators.
 */
namespace Vantor.Engine;

/// <summary>A set of object layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);
    public static LayerMask None => default;

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        // Layers 1 and 3 give 2 | 8 = 10; a repeated layer changes nothing.
        foreach (int layer in layers) bits |= 1 << layer;
        return new(bits);
    }

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);
    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public bool Contains(int layer) => (Bits & 1 << layer) != 0;
}
