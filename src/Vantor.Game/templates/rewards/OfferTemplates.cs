/*
 * Builds three sorts of offer from the video offer settings: money piles in the world, and a
 * flying purse and buff buttons on the screen. Manager gives each one a prototype, whose first
 * function makes the offer behaviour and whose second builds the objects around it. The two screen
 * offers meet in Clickable, which joins a face, an unseen button and a lifetime behaviour. The
 * behaviours' fields are filled in along the way, so the order of the steps inside each builder
 * matters.
 */
using static Vantor.UI.Kit;

namespace Vantor;

/// <summary>The timed offers for a video, and their manager.</summary>
internal static class OfferTemplates
{
    private const string PileModel = "rewards/pile";
    /// <summary>
    /// Radius of the trigger that makes the offer. PileClearance adds 0.8 to it for the room needed
    /// when spawning.
    /// </summary>
    private const float PileRadius = 1.1f;
    /// <summary>Room for the pile and for the player who has stopped at its edge.</summary>
    private const float PileClearance = 1.9f;
    private const float ButtonSize = 180f;

    /// <summary>The model's variants, in the order in which they vanish.</summary>
    private static readonly string[] PilePieces = ["sack", "right", "left", "loose"];

    public static RVEventManager Manager(Transform parent, MainSceneUIManager ui)
    {
        var settings = VideoOfferSettings.current;
        return new SceneObject("RVEventManager", parent).Add(new RVEventManager
        {
            mainSceneUIManager = ui,
            m_adsBehaviours = [.. settings.piles.Select(Pile)],
            m_clickableAdBehaviours = [Flying(settings.flying), .. settings.buffs.Select(Buff)],
        });
    }

    /// <summary>
    /// Merges the pieces without moving them, so the mesh has the same shape as the pile that
    /// BuildPile assembles from the same names under one parent.
    /// </summary>
    public static Mesh PileMesh()
    {
        var builder = new MeshBuilder();
        foreach (string piece in PilePieces) builder.Add(Model.Load($"{PileModel}#{piece}").FineMesh, Matrix4x4.Identity);
        return builder.Build();
    }

    /// <summary>
    /// The minimum distance is 2 × 1.1 = 2.2, twice the trigger's radius, so a new pile's trigger
    /// does not start around the player. The cast in the second function holds because the first
    /// one creates an OfferAdBehaviour.
    /// </summary>
    private static Prototype<AWorldAdBehaviour> Pile(VideoOfferSettings.Coins settings) => new(
        () => new OfferAdBehaviour
        {
            m_spawnChance = settings.chance,
            m_despawnTime = settings.lifetime,
            m_highestTilePriceMultiplier = settings.tilePrices,
            m_appearInstantly = true,
            spawnRadiusNeeded = PileClearance,
            minDistanceFromPlayer = 2f * PileRadius,
        },
        (offer, parent, position) => BuildPile((OfferAdBehaviour)offer, parent, position));

    /// <summary>
    /// The position is ignored because the offer is laid out on the screen, and a parent is
    /// required. The lifetime is not a field of the offer; it goes to the builder, which sets it on
    /// the flight.
    /// </summary>
    private static Prototype<AClickAdBehaviour> Flying(VideoOfferSettings.Coins settings) => new(
        () => new FlyingClickAdBehaviour
        {
            spawnChance = settings.chance,
            m_highestTilePriceMultiplier = settings.tilePrices,
            m_eventName = "RV_ClickAdBehaviour_Flying",
        },
        (offer, parent, _) => BuildFlying((FlyingClickAdBehaviour)offer, settings.lifetime).In(parent!));

    /// <summary>
    /// The event name ends in the buff's type, so renaming a value of that type also renames its
    /// event.
    /// </summary>
    private static Prototype<AClickAdBehaviour> Buff(VideoOfferSettings.BuffOffer settings) => new(
        () => new BuffClickAdBehaviour
        {
            spawnChance = settings.chance,
            m_buffType = settings.type,
            m_eventName = $"RV_ClickAdBehaviour_{settings.type}Buff",
        },
        (offer, parent, _) => BuildBuff((BuffClickAdBehaviour)offer, settings.lifetime).In(parent!));

    private static void BuildPile(OfferAdBehaviour offer, Transform? parent, Vector3 position)
    {
        // Inactive while its parts are added, and switched on only at the end, once the offer has
        // its fields.
        var root = new SceneObject("MoneyPile", parent, active: false) { Transform = { Position = position } };
        // Has its own inactive flag, so it stays hidden when the root is switched on; the offer
        // holds it as the item to enable. The pieces and the halo hang under it and appear with
        // it.
        var item = offer.m_itemToEnable = new("Money", root.Transform, active: false) { Transform = { Forward = Vector3.Back } };
        // Keeps the order of PilePieces, which is the order in which they vanish; reordering that
        // array changes what the player sees go first.
        offer.m_moneyPieces = [.. PilePieces.Select(piece => Model.Load($"{PileModel}#{piece}").Instantiate(item.Transform))];
        offer.m_moneyTransform = new SceneObject("Top", root.Transform) { Transform = { LocalPosition = Vector3.Up } }.Transform;
        offer.m_adPlayerTrigger = TriggerTemplates.PlayerTrigger(root.Transform, Vector3.Zero, PileRadius);
        BoostTemplates.Halo(item.Transform, Palette.Gold, scale: 1.4f);
        root.Add(offer);
        root.SetActive(true);
    }

    private static LayoutElement BuildFlying(FlyingClickAdBehaviour offer, float lifetime)
    {
        var wing = Picture(Icons.Wing, 130f).On(Anchor.Center, -34f, 18f).With(new IdleMotion { Pulse = 0.18f });
        wing.RectTransform.Pivot = new(0.9f, 0.25f);
        var purse = Layer(wing, Picture(Icons.Purse, 170f));
        // The amount is worked out once, while the offer is built, so the price multiplier must
        // already be set; the prototype's first function does that.
        var amount = Outlined(38f).Says($"+{MathHelper.ConvertToEngineeringNotation(offer.ComputeAdValue(), 3, 2)}");
        var face = Layer(
            Glow(340f, Palette.White.WithAlpha(0.8f)),
            purse,
            Tag(Palette.Gold, Picture(Icons.Video, 52f), amount).On(Anchor.Bottom, 0f, -14f));
        // Only the purse with its wing is listed for flipping. The tag with the amount stays out,
        // so that its text is not mirrored.
        var flight = offer.m_flyingOverScreenRectTfm = new()
        {
            m_floatDuration = lifetime,
            m_minMaxSinYOffset = new(40f, 90f),
            m_sinMinMaxSpeed = new(1.6f, 2.4f),
            m_minMaxHorizontalDuration = new(6f, 7.5f),
            m_invertXArray = [purse.Transform],
            m_spriteXOffset = ButtonSize,
        };
        // The flight moves the whole stack, face and button together, so its rectangle can be
        // filled in only now that the stack exists.
        var root = Clickable(offer, flight, face).Named("FlyingOffer").On(Anchor.Center).AsRect(out flight.m_rectTfm);
        flight.m_explodePS = ParticleEffect.Named("ui-burst").AddTo(root.Transform);
        return root;
    }

    private static LayoutElement BuildBuff(BuffClickAdBehaviour offer, float lifetime)
    {
        // Created before the face, because Face hands back the fill image that the ring draws its
        // remaining time with.
        var ring = offer.m_radialLifetimeFilled = new() { m_lifeTime = lifetime };
        // The video mark leans out on the left: on the right it would meet the objective card's help badge.
        var face = BuffDisplay.Face(Palette.Gold, out ring.m_fillImage)
            .Holds(Picture(Icons.Video, 76f).On(Anchor.TopLeft, 26f, -22f).Turned(10f).Pulsing(0.12f));
        // The size replaces the square of ButtonSize that Clickable gives the stack, so that the
        // offer takes up a chip's place.
        return ring.m_layoutElement = Clickable(offer, ring, face).Named("BuffOffer")
            .Size(GamePanel.ChipSize, GamePanel.ChipPitch);
    }

    // The button is an unseen area over the face, so that it can be switched off while the face still pops.
    private static LayoutElement Clickable(AClickAdBehaviour offer, AClickAdLifetime lifetime, LayoutElement face)
    {
        var button = offer.m_rvButton = BareButton(null).Named("OfferBtn").Stretched(-12f).AsObject(out lifetime.m_hitBoxGO);
        // Gathered from the finished face, so whatever is added to it after this call is not among
        // the button's labels or icons. Inactive ones are included.
        button.m_richLabels = [.. face.SceneObject.GetAllInChildren<Label>(includeInactive: true)];
        button.m_icons = [.. face.SceneObject.GetAllInChildren<VantorImage>(includeInactive: true)];
        // The offer and its lifetime both animate the face and not the stack, which leaves the
        // button's area unscaled.
        offer.m_tweenTransform = lifetime.m_graphicTfm = face.Transform;
        return Stack(ButtonSize, ButtonSize, face, button).With(lifetime).With(offer);
    }
}
