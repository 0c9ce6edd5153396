namespace Vantor;

/// <summary>Saved by number.</summary>
public enum TavvikElementType
{
    Plant,
    Fire,
    Water,
    Mystic,
    Electric,
}
