/*
 * Describes how one element looks and which arena attack belongs to it. GameAssets.Initialize
 * files the entries by type, and a species can replace the attack with its own.
 */
namespace Vantor;

/// <summary>The look and the special attack of one element.</summary>
public sealed class TavvikElementInfo
{
    public TavvikElementType type;
    public required Sprite sprite;
    public Color elementTextColor;

    /// <summary>By <see cref="ColorIndex"/>.</summary>
    public Color[] colorArray = [];

    public Color collectionBackgroundColor = Color.Black;
    public Color collectionSeparationColor = Color.Black;
    public Color upgradeRadialMiddleColor = Color.Black;
    public Color upgradeRadialEdgeColor = Color.Black;
    public Color upgradePatternColor = Color.Black;
    public Color upgradeShadowColor = Color.Black;
    public Color upgradeTopColor = Color.Black;
    public Color upgradeOutlineColor = Color.Black;
    public required ArenaSpecialAttack specialAttack;

    /// <summary>
    /// The order is the layout of colorArray, from MainColor at 0 to HighLight at 7. An array needs
    /// eight colours to answer every value, and a new value in the middle would shift the colours
    /// after it.
    /// </summary>
    public enum ColorIndex
    {
        MainColor,
        Light,
        SoftShadow,
        subLight,
        subMain,
        DarkShadow,
        ScrollPattern,
        HighLight,
    }
}
