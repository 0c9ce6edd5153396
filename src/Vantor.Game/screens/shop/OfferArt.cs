/*
 * Gives each offer kind its icon, colour, illustration and poster, so that the popup, the tabs and
 * the pages draw an offer alike. The starter pack, no-ads and slot offers have their own arms in
 * the switches, and other kinds fall through to be read as creature packs. Illustrated leaves out
 * the kinds from Money1 to Money4, so they don't reach those arms through it.
 */
using static Vantor.GameAssets.InAppPurchasableInfo;
using static Vantor.UI.Kit;

namespace Vantor.UI;

/// <summary>How the offers look, on whichever screen they are shown. Nothing is for sale: each is part of the game.</summary>
internal static class OfferArt
{
    private const float PosterHeight = 520f;

    /// <summary>The offers that have a page of their own.</summary>
    public static IEnumerable<IAPType> Illustrated =>
        Enum.GetValues<IAPType>().Where(kind => kind is < IAPType.Money1 or > IAPType.Money4);

    /// <summary>
    /// Relies on the enum's order: a kind with a value of Tavvik1 or higher counts as a creature
    /// pack. A new offer of another sort needs a lower value.
    /// </summary>
    public static IEnumerable<IAPType> CreaturePacks => Enum.GetValues<IAPType>().Where(kind => kind >= IAPType.Tavvik1);

    private static GameAssets assets => GameContent.assets;

    public static Sprite IconOf(IAPType kind) => kind switch
    {
        IAPType.StarterPack => Icons.Gift,
        IAPType.NoAds => Icons.Video,
        IAPType.UnlockAllSlots => Icons.Paw,
        _ => new CreaturePack(kind).element.sprite,
    };

    /// <summary>
    /// The negative gap makes neighbours overlap by 12% of their size: at 290 the gap is -34.8.
    /// </summary>
    public static RowLayout Starters(float size) =>
        Row([.. assets.starterTavviks.Select(starter => Picture(starter.icon, size))]).Gap(size * -0.12f);

    public static RowLayout Stamp() =>
        Tag(Palette.Green, Picture(Icons.Check, 48f), Outlined(34f, "Shop_Stamp")).Named("Stamp").Height(68f).Turned(5f);

    /// <summary>An offer's picture, name and description, for a cream card.</summary>
    public static ColumnLayout Poster(IAPType kind) => Poster(kind, PosterHeight, Illustration(kind));

    public static ColumnLayout Poster(IAPType kind, float height, Component picture)
    {
        bool creature = kind >= IAPType.Tavvik1;
        // A creature's name is taken from its pack as text, while other kinds use a term built
        // from the enum name, such as Shop_NoAds with Shop_NoAds_Text for the description.
        // Renaming an enum member therefore changes the terms looked up.
        var name = creature ? Title().Says(new CreaturePack(kind).creature.tavvikName) : Title($"Shop_{kind}");
        return Column(
            Stage(height, ColorOf(kind), picture.On(Anchor.Center, 0f, 40f), name.At(Anchor.Bottom, 0f, 24f)),
            Body(creature ? "Shop_Creature_Text" : $"Shop_{kind}_Text")).Named($"{kind}").Wide();
    }

    private static Color ColorOf(IAPType kind) => kind switch
    {
        IAPType.StarterPack => Palette.Orange,
        IAPType.NoAds => Palette.Teal,
        IAPType.UnlockAllSlots => Palette.Sky,
        _ => new CreaturePack(kind).element.upgradeRadialEdgeColor,
    };

    private static Component Illustration(IAPType kind) => kind switch
    {
        IAPType.StarterPack => Starters(290f),
        IAPType.NoAds => Flanked(Icons.Video, Icons.Evolve, Icons.Coins),
        IAPType.UnlockAllSlots => Flanked(Icons.Paw, Icons.Plus, Icons.Plus),
        _ => Picture(new CreaturePack(kind).creature.icon, 390f),
    };

    /// <summary>
    /// The middle picture comes first in the parameters but second in the row. The outer two lean
    /// in opposite directions, and only the middle one pulses.
    /// </summary>
    private static RowLayout Flanked(Sprite middle, Sprite left, Sprite right) =>
        Row(Picture(left, 170f).Turned(10f), Picture(middle, 300f).Pulsing(0.04f), Picture(right, 170f).Turned(-10f));
}
