namespace Vantor.UI;

public static partial class Kit
{
    public const int MostStars = TavvikFamilyInfos.MostStars;

    /// <summary>A bar, as wide as it may be. Set the fill's <see cref="Image.FillAmount"/>. Children go on top.</summary>
    public static Image Gauge(Color color, out Image fill, params ReadOnlySpan<Component?> children)
    {
        fill = Box(Shapes.GlossyPill, color).Named("Fill").Stretched(Shapes.ThinLine);
        fill.Fill = ImageFill.FromLeft;
        return Box(Shapes.OutlinedPill, Palette.Slate, fill).Named("Gauge").Size(400f, 58f).Wide().Holds(children);
    }

    /// <summary>A ring that fills clockwise; children go in its middle.</summary>
    public static Image RingGauge(float size, Color color, out Image fill, params ReadOnlySpan<Component?> children)
    {
        float band = size * 0.14f;
        fill = Box(new RoundedSprite(RoundedSprite.Round) { Band = band }, color).Named("Fill").Stretched(Shapes.ThinLine);
        fill.Fill = ImageFill.Clockwise;
        var hub = Box(Shapes.OutlinedPill, Palette.Cream).Stretched(band);
        return Box(Shapes.OutlinedPill, Palette.Slate, fill, hub).Named("Gauge").Size(size).Holds(children);
    }

    /// <summary>A creature's health and attack, side by side.</summary>
    public static RowLayout HealthAndAttack(out Label health, out Label attack) =>
        Row(Stat(Icons.Heart, out health), Stat(Icons.Bolt, out attack)).Named("Stats");

    /// <summary>An icon and a number in a hollow of a card.</summary>
    public static RowLayout Stat(Sprite icon, out Label value) =>
        Row(Picture(icon, 88f), value = Inked(58f).Wide()).Named("Stat").Gap(8f).Pad(new(26f, 0f))
            .Backed(Shapes.Soft, Palette.Sand).Wide().Height(124f);

    /// <summary>An icon with a number beside it: a price or a reward.</summary>
    public static RowLayout Amount(Sprite icon, out Label amount, float size = 52f) => Amount(icon, out _, out amount, size);

    public static RowLayout Amount(Sprite? icon, out Image picture, out Label amount, float size = 52f) =>
        Row(picture = Recolorable(icon, size * 1.2f), amount = Outlined(size)).Named("Amount").Gap(size * 0.24f);

    /// <summary>A counter to float over the world: a dark pill with an icon on its left end.</summary>
    public static Image Counter(Sprite? icon, out Image picture, out Label amount) => Box(
        Shapes.Pill, Palette.Smoke,
        amount = Heading().Stretched(new(100f, 26f, 0f, 0f)),
        picture = Picture(icon, 108f).On(Anchor.Left, 38f)).Named("Counter").Size(310f, 84f);

    /// <summary>A short text on a coloured pill that grows with it: "NEW", a rarity, a timer.</summary>
    public static RowLayout Tag(Color color, params ReadOnlySpan<Component?> children) =>
        Row(children).Named("Tag").Gap(10f).Pad(new(26f, 0f)).Backed(Shapes.OutlinedPill, color).Height(62f);

    /// <summary>A number on a disc, such as a level.</summary>
    public static Image Disc(float size, Color color, out Label number) =>
        Box(Shapes.OutlinedPill, color, number = Outlined(size * 0.56f).Stretched(size * 0.12f)).Named("Disc").Size(size);

    /// <summary>The red mark on its parent's top right corner.</summary>
    public static Image Badge(out Label text)
    {
        var badge = Disc(58f, Palette.Red, out text).Named("Badge").On(Anchor.TopRight, -10f, -10f).Pulsing();
        text.Says("!").Outline = 0f;
        return badge;
    }

    /// <summary>A row of <see cref="MostStars"/> stars, lit from the left by the fill's amount.</summary>
    public static Image Stars(float size, out Image fill)
    {
        fill = Box(Icons.StarsLit, Palette.White).Named("StarsFill").Stretched();
        fill.Fill = ImageFill.FromLeft;
        return Box(Icons.StarsEmpty, Palette.White, fill).Named("Stars").Size(size * MostStars, size);
    }

    /// <summary>Lights as many of a row of <see cref="Stars"/> as a family has.</summary>
    public static void ShowStars(Image fill, int stars) => fill.FillAmount = (float)stars / MostStars;
}
