namespace Vantor;

/// <summary>A cosmetic category. Saved by position.</summary>
public enum UnlockableContentType
{
    CHARACTER_SKIN,
    SKIN_TYPE,
    SHOES,
    HAIR,
    GLASSES,
    HAT,
    PANTS,
    BAGS,
    SHIRT,
    GLOVES,
}
