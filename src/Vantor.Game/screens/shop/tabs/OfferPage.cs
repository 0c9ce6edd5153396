/*
 * Builds the full page of one offer from OfferArt's poster, with a taller stage, a larger picture
 * and a row of tiles for its contents. The component itself keeps only the offer's kind, by which
 * IAPPanel decides which page is active.
 */
using static Vantor.GameAssets.InAppPurchasableInfo;
using static Vantor.UI.Kit;

namespace Vantor.UI;

/// <summary>An offer on a whole page: a large poster, over three pictures of what it holds.</summary>
internal sealed class OfferPage : Component
{
    private const float StageHeight = 800f, TileHeight = 330f;

    public required IAPType iapType { get; init; }

    public static OfferPage Build(IAPType kind)
    {
        // Creature packs show the creature itself, without motion; other kinds show their icon,
        // pulsing.
        var hero = kind >= IAPType.Tavvik1
            ? Picture(new CreaturePack(kind).creature.icon, 640f)
            : Picture(OfferArt.IconOf(kind), 500f).Pulsing(0.04f);
        // The component is added to the poster's own object, so switching that object off hides
        // the stage, text and tiles together.
        return OfferArt.Poster(kind, StageHeight, hero).Holds(Row([.. Contents(kind)]).Gap(16f).Wide())
            .SceneObject.Add(new OfferPage { iapType = kind });
    }

    /// <summary>
    /// Starter and creature pages get one tile for each creature in the data, so their number
    /// follows the assets. The other two kinds have three fixed tiles.
    /// </summary>
    private static IEnumerable<Image> Contents(IAPType kind) => kind switch
    {
        IAPType.StarterPack => GameContent.assets.starterTavviks.Select(Tile),
        IAPType.NoAds => [Tile(Icons.Evolve, "Shop_Evolve"), Tile(Icons.Paw, "Shop_Slot"), Tile(Icons.Coins, "Shop_Coins")],
        IAPType.UnlockAllSlots =>
            [Tile(Icons.Zorbel, "Shop_Catch"), Tile(Icons.Video, "Shop_Unlock"), Tile(Icons.Tavvik, "Shop_TeamUp")],
        _ => new CreaturePack(kind).family.familyMemberList.Select(Tile),
    };

    private static Image Tile(TavvikInfos creature) => Tile(Picture(creature.icon, 240f), Inked(40f).Says(creature.tavvikName));

    private static Image Tile(Sprite icon, string term) => Tile(Picture(icon, 190f), Inked(40f, term));

    /// <summary>
    /// The other overloads end here, which keeps tiles of creatures and of icons the same height.
    /// </summary>
    private static Image Tile(Image picture, Label name) =>
        Box(Shapes.Soft, Palette.Sand, picture.On(Anchor.Center, 0f, 30f), name.At(Anchor.Bottom, 0f, 16f))
            .Wide().Height(TileHeight);
}
