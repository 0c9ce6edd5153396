/*
 * Builds the shop's two sorts of card. BuildOffer makes a finished card from a colour, a term and
 * a picture, while BuildCreature makes a blank one whose creature and colours arrive later through
 * InitTavvikInAppBtn. Both end in Framed, which lays the stamp and the press area over the card
 * and attaches the component.
 */
using static Vantor.TavvikElementInfo;
using static Vantor.UI.Kit;

namespace Vantor.UI;

public sealed partial class InAppBtn
{
    private const float CreatureHeight = 340f, OfferHeight = 330f;

    private static Padding Inside => new(Shapes.Line + 10f, Shapes.Line + 10f, Shapes.Line + 10f, Shapes.Line + 20f);

    /// <summary>
    /// Leaves m_creature unset, so Init must be called on this card with isTavvikInAppBtn false.
    /// </summary>
    internal static InAppBtn BuildOffer(Color color, string term, Component picture) => new InAppBtn().Framed(
        Box(Shapes.Card, color,
            Layer(Sunburst(900f, Palette.White.WithAlpha(0.35f))).Stretched(Inside).Masked(),
            Heading(term).At(Anchor.TopLeft, 40f, -26f),
            picture.On(Anchor.Center, 0f, -34f)).Height(OfferHeight));

    internal static InAppBtn BuildCreature()
    {
        var view = new CreaturePackView(330f, starSize: 62f);
        // The parts start out white, and only their alpha matters here: SetColorAndKeepAlpha later
        // swaps in the element's colour and keeps, for example, the 0.22 of the pattern.
        var outline = Box(Shapes.Card, Palette.White).Height(CreatureHeight);
        var shadow = Box(Shapes.Soft, Palette.White).Stretched(Inside);
        // Ends 8 higher than the shadow at the bottom, so that a strip of the shadow shows below
        // it.
        var main = Box(Shapes.Soft, Palette.White).Stretched(Inside with { Bottom = Inside.Bottom + 8f });
        var gradient = Glow(900f, Palette.White.WithAlpha(0.55f)).On(Anchor.Bottom, -260f);
        var pattern = Pattern(Palette.White.WithAlpha(0.22f));
        var ball = Box(Shapes.Pill, Palette.White.WithAlpha(0.8f)).Size(270f).On(Anchor.Left, 210f, 4f);
        var starBack = Box(Shapes.Pill, Palette.White.WithAlpha(0.7f), view.stars).Size(350f, 80f);
        var card = new InAppBtn
        {
            m_creature = view,
            m_coloredParts =
            [
                (outline, ColorIndex.Light), (shadow, ColorIndex.DarkShadow), (main, ColorIndex.MainColor),
                (gradient, ColorIndex.subLight), (ball, ColorIndex.Light), (pattern, ColorIndex.Light),
                (starBack, ColorIndex.DarkShadow), (view.m_tavvikStrokeImg, ColorIndex.DarkShadow),
            ],
        };
        // Later parts are drawn over earlier ones, so the shadow goes in first and the portrait
        // after the ball. A new part that should follow the element's colour also needs an entry
        // in m_coloredParts.
        return card.Framed(outline.Holds(
            shadow,
            main.Holds(Layer(pattern, gradient).Stretched(8f).Masked()),
            ball,
            view.portrait.On(Anchor.Left, 210f, 10f),
            Column(Row(view.m_tavvikElementImg, view.m_tavvikName).Gap(12f), starBack).Gap(10f).On(Anchor.Center, 180f, -10f)));
    }

    /// <summary>
    /// The stamp's group is stored for ShowStamp, which makes it opaque and turns off the button
    /// added after it. That button is stretched over the whole card and gets no click handler here.
    /// </summary>
    private InAppBtn Framed(Image card) => card.Named("Offer").Wide()
        .Holds(OfferArt.Stamp().At(Anchor.TopRight, -26f, -18f).AsGroup(out m_purchasedContainer))
        .Holds(PushBtn = BareButton(null).Stretched())
        .SceneObject.Add(this);
}
