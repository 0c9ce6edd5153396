/*
 * Creates three pools of widgets that float over creatures: level and health bars, boss tags and
 * new-creature tags. Each pool gets a method that builds one widget under a given parent. Those
 * methods make only the inner content and pass it to Marker, which wraps it in a container and a
 * follower shared by all three kinds. MarkerSpacing sits beside the health bar pool and gets its
 * sizes from the same constants as the widgets.
 */
using static Vantor.UI.Kit;

namespace Vantor;

/// <summary>The widgets over the creatures in the world, and their pools.</summary>
internal static class CreatureMarkerTemplates
{
    /// <summary>
    /// Bars are laid out large and shrunk as a whole: the 184-unit disc ends up about 48 units
    /// wide.
    /// </summary>
    private const float BarScale = 0.26f;
    private const float BarDrop = 10f;
    private const float DiscSize = 184f;
    private const float GaugeHeight = 88f;
    private const float BarOutline = 16f;

    // Clears the bar when it is open.
    private const float TagHeight = 62f;
    /// <summary>
    /// Equal to the height of the boss tag, the taller of the two tags, so a change there belongs
    /// here too.
    /// </summary>
    private const float TagRoom = 52f;

    // The level discs of stacked bars may just touch.
    private const float DiscShare = 0.85f;

    private static readonly RoundedSprite BarShape = new(RoundedSprite.Round) { Outline = BarOutline };

    public static void BuildPools(Transform layer)
    {
        // The spacing works in final sizes, hence the scale on the bar's measures. A folded bar is
        // as wide as its disc, 184 × 0.26 = 47.84, and stacked bars are 47.84 × 0.85, about 40.7,
        // apart. The open width adds the amount by which the disc exceeds the folded width.
        var spacing = new MarkerSpacing
        {
            m_foldedWidth = DiscSize * BarScale,
            m_openWidth = (LevelAndHealthBar.OpenWidth + DiscSize - LevelAndHealthBar.FoldedWidth) * BarScale,
            m_barHeight = DiscSize * BarScale * DiscShare,
            m_tagHeight = TagRoom,
        };
        Layer().Named("HealthBars").With(new LevelAndHealthBarDisplayPool { m_poolTemplate = Bar }).With(spacing).In(layer);
        Layer().Named("BossMarkers").With(new BossIndicatorDisplayPool { m_poolTemplate = Boss }).In(layer);
        Layer().Named("NewMarkers").With(new NewIndicatorDisplayPool { m_poolTemplate = New }).In(layer);
    }

    private static LevelAndHealthBar Bar(Transform parent)
    {
        const float discCentre = LevelAndHealthBar.FoldedWidth / 2f;
        var bar = new LevelAndHealthBar();
        // The gauge begins 44 units past the disc's centre, within the disc's radius of 92, so the
        // disc covers its end. It is stretched, so it takes its length from the level container,
        // whose width starts at zero.
        var gauge = Box(BarShape, Palette.Slate,
            bar.m_healthGaugeSubFill = Fill(Shapes.Pill),
            bar.m_healthGaugeFill = Fill(Shapes.GlossyPill))
            .Named("Gauge").Stretched(new(discCentre + GaugeHeight / 2f, 0f, 0f, 0f));
        bar.m_levelFill = Box(BarShape, Palette.White, bar.m_levelLabel = Outlined(108f).Stretched(BarOutline))
            .Named("Level").Size(DiscSize).On(Anchor.Left, discCentre);
        var level = Stack(0f, GaugeHeight, gauge, bar.m_levelFill).Across(Anchor.Center).AsRect(out bar.m_levelContainer);
        var whole = Stack(0f, 0f, level).On(Anchor.Center, 0f, -BarDrop).Scaled(BarScale).AsRect(out bar.m_healthBarContainer);
        return Marker(bar, parent, whole);
    }

    private static BossIndicator Boss(Transform parent) => Marker(
        new BossIndicator(), parent,
        Tag(Palette.Red, Picture(Icons.Crown, 44f), Outlined(30f, "Creature_Boss")).Height(52f).On(Anchor.Center, 0f, TagHeight));

    private static NewIndicator New(Transform parent) => Marker(
        new NewIndicator(), parent,
        Tag(Palette.Gold, Outlined(30f, "Creature_New")).Pad(new(18f, 0f)).Height(48f).On(Anchor.Center, 0f, TagHeight));

    private static Image Fill(Sprite shape)
    {
        // Inset by the outline's width, so the fill stays inside the gauge's border.
        var fill = Box(shape, Palette.Cream).Named("Fill").Stretched(BarOutline);
        fill.Fill = ImageFill.FromLeft;
        return fill;
    }

    /// <summary>
    /// The follower moves the root, which leaves the container free to be moved or scaled without
    /// disturbing the tracking. The marker is attached after its fields are set, and the whole is
    /// parented last.
    /// </summary>
    private static T Marker<T>(T marker, Transform parent, Component content) where T : ACreatureMarker
    {
        var container = Stack(0f, 0f, content).Named("Container").On(Anchor.Center).AsRect(out marker.m_container);
        var root = Stack(0f, 0f, container).Named(typeof(T).Name).On(Anchor.Center).AsGroup(out marker.m_canvasGroup);
        root.With(marker.m_uiFollower = new() { m_rectTransform = root.RectTransform, m_parksOffScreen = true })
            .With(marker).In(parent);
        return marker;
    }
}
