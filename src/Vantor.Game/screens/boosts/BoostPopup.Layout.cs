/*
 * Builds the widgets that the rest of the class drives: a shade, a card with one offer for each
 * configured pickup, the two kinds of collect button and a button to decline. All the offers are
 * built at once, and Init later shows the one that matches the touched boost.
 */
using static Vantor.BoostCollectBehaviour;
using static Vantor.UI.Kit;

namespace Vantor.UI;

// The card sits low and the shade is light, since the camera shows the pickup in the middle of the screen. On a phone
// it is wide enough to cover the buttons at the screen's sides, which would otherwise peek out beside it.
public sealed partial class BoostPopup
{
    protected override void BuildLayout()
    {
        m_modalColorsOffOn = [Palette.Shade.WithAlpha(0f), Palette.Shade.WithAlpha(0.3f)];
        m_collectButtonArray = [VideoButton("Offer_Claim").Named("ClaimBtn").Shining()];
        m_collectSkipRVButtonArray = [TextButton("Offer_Free", icon: Icons.Gift).Size(560f, 160f).Named("FreeBtn").Shining()];
        // The array keeps Offer from running again when the offers are read a second time for the
        // card.
        var offers = BoostSettings.current.pickups.Select(Offer).ToArray();
        // Init compares the index here with the number of the BoostType, so the configured pickups
        // must stand in the order of that enum.
        m_containerTypeArray = [.. offers.Select(offer => offer.SceneObject)];

        var card = Sheet(offers).Width(1040f).Pad(new(44f, 44f, 100f, 124f)).Holds(m_collectButtonArray).Holds(m_collectSkipRVButtonArray);
        // The decline button comes after the click blocker, so it lies above it and can be pressed
        // while the blocker covers the card.
        this.Holds(
            m_modalImg = Shade(),
            card.At(Anchor.Bottom, 0f, 16f).Sliding(0f, -500f, out m_containerMoveAndFade),
            ClickBlocker(out m_blockClickGO),
            m_noThanksButton = BareButton(null, Inked(40f, "Offer_NoThanks").Colored(Palette.Muted).Stretched())
                .Named("NoThanksBtn").Size(480f, 96f).At(Anchor.Bottom, 0f, 42f).Sliding(0f, -16f, out m_noThanksMoveAndFade));
        m_getPS = ParticleEffect.Named("ui-confetti").AddTo(Stack(0f, 0f).On(Anchor.Bottom, 0f, 800f).In(Transform).Transform);
    }

    private RowLayout Offer(BoostSettings.Pickup pickup)
    {
        var stage = Stage(280f, pickup.color, out var picture).Width(280f);
        picture.Sprite = new ModelSprite(() => Model.Load(pickup.model).FineMesh) { Tilt = 20f };
        picture.Stretched(24f);
        // Each type but Damage takes the money multiplier. A factor of 1.5 becomes (1.5 - 1) * 100
        // = 50 for the text.
        float factor = pickup.type == BoostType.Damage
            ? GameContent.config.quorrel.damageBoostMultiplier
            : GameContent.config.quorrel.moneyBoostMultiplier;
        var text = Body().Says(Terms.Get($"Boost_{pickup.type}_Text", ("PERCENT", Maths.RoundToInt((factor - 1f) * 100f))));
        return Row(
            stage,
            Column(text, Detail(pickup.type)).Gap(20f).Wide(),
            Ribbon(Title($"Boost_{pickup.type}")).Colored(pickup.color).On(Anchor.Top, 0f, 100f)).Named($"{pickup.type}").Wide();
    }

    /// <summary>
    /// The coin case also sets m_coinChestMoneyLabel, which OnEnable writes to whichever boost is
    /// offered.
    /// </summary>
    private RowLayout? Detail(BoostType type) => type switch
    {
        BoostType.Heal => null,
        BoostType.MoneyCoin => Tag(Palette.Slate, Picture(Icons.Coin, 56f), m_coinChestMoneyLabel = Outlined(44f)).Height(80f),
        _ => Tag(Palette.Slate, Picture(Icons.Clock, 56f),
            Outlined(44f).Says(BoostDisplay.Format(GameContent.config.quorrel.BoostTime))).Height(80f),
    };
}
