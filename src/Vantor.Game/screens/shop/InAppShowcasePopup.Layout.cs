/*
 * Builds the popup's widgets and hands them to the fields that the rest of the class animates and
 * recolours. Three contents share one card: the starter poster, the no-ads poster and a creature
 * poster that is tinted later for the pack shown. Init leaves one of them active. The card sits in
 * a masked stack, so changing the size of m_maskRect reveals or hides it.
 */
using static Vantor.GameAssets.InAppPurchasableInfo;
using static Vantor.UI.Kit;

namespace Vantor.UI;

public sealed partial class InAppShowcasePopup
{
    private const float MaskHeight = 1560f, CreatureStageHeight = 860f;

    protected override void BuildLayout()
    {
        // The order is a contract with Init, which activates the entry at the index it works out
        // from the kind. The creature poster must stay at index CreatureContent.
        ColumnLayout[] contents = [OfferArt.Poster(IAPType.StarterPack), OfferArt.Poster(IAPType.NoAds), CreaturePoster()];
        m_containerGOArray = [.. contents.Select(content => content.SceneObject)];
        var card = Sheet(
            Column(contents).Wide().Holds(OfferArt.Stamp().At(Anchor.TopRight, -20f, -26f).AsGroup(out m_purchasedContainer)),
            TextButton("Shop_Visit", OnClickShop, Icons.Shop).Named("GoToShopBtn")
                .Colored(Palette.Gold).Size(600f, 160f).Shining(),
            Ribbon(Title("Shop_Showcase")).Colored(Palette.Violet),
            m_closeButton = CloseButton().Sliding(0f, 80f, out m_moveAndFadeQuitBtn));
        // The size given to the masked stack is the open size, which OnCreate reads back from
        // m_maskRect.
        this.Holds(
            m_modal = Shade(),
            Stack(Canvas.ReferenceSize.X, MaskHeight, card.On(Anchor.Center, 0f, -20f))
                .On(Anchor.Center).Masked().AsRect(out m_maskRect));
    }

    private ColumnLayout CreaturePoster()
    {
        // Made first, because its portrait, element picture, name and stars are placed in the box
        // below.
        m_creature = new(540f, starSize: 70f);
        // The layers are built white and get their colours from the pack's element in
        // ShowCreature.
        var scenery = Layer(
            m_patternImage = Pattern(Palette.White),
            m_topShineImage = Glow(1300f, Palette.White).On(Anchor.Top),
            m_bottomShadowImage = Glow(1300f, Palette.White).On(Anchor.Bottom),
            m_radialImage = Sunburst(1000f, Palette.White).On(Anchor.Center, 0f, 80f),
            m_radialImage2 = Glow(760f, Palette.White).On(Anchor.Center, 0f, 80f));
        m_backgroundImage = Box(Shapes.Plate, Palette.White,
            scenery.Stretched(Shapes.Line + 8f).Masked(),
            m_backgroundInnerOutlineImage = Box(new RoundedSprite(32f) { Band = 10f }, Palette.White).Stretched(Shapes.Line),
            m_creature.portrait.On(Anchor.Center, 0f, 110f),
            m_creature.m_tavvikElementImg.At(Anchor.TopLeft, 30f, -30f),
            Column(m_creature.m_tavvikName, m_subLabel = Caption("Shop_FinalForm"), m_creature.stars)
                .Gap(0f).At(Anchor.Bottom, 0f, 36f));
        return Column(m_backgroundImage.Wide().Height(CreatureStageHeight), Body("Shop_Creature_Text")).Named("Creature").Wide();
    }
}
