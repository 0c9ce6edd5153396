/*
 * Gives the colours of one rarity, found by type through GameAssets.rarityInfoDictionary.
 */
namespace Vantor;

public sealed class RarityInfo
{
    public required Rarity type;
    public required Color secondaryColor;
    public required Color lightColor;
    public required Color textColor;
}
