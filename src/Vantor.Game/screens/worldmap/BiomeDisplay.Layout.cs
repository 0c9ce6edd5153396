/*
 * Lays out a row of the world map: an island on one side, a card of its inhabitants on the other,
 * and a dotted way down to the next island. The sign of islandSide mirrors the whole row, so rows
 * built with -1 and 1 in turn make the way zigzag. Texts, sprites and visibility are left to Init.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

public sealed partial class BiomeDisplay
{
    internal const int FamilySlots = 12;
    internal const float Height = 460f;

    private const float IslandWidth = 430f, IslandHeight = 340f, CardWidth = 410f, OffCentre = 222f;
    private const int FamiliesPerLine = 4, WayDots = 7;

    /// <param name="islandSide">-1 for the left, 1 for the right.</param>
    internal static BiomeDisplay Build(float islandSide)
    {
        var row = Widget("Biome", new BiomeDisplay()).Height(Height).Wide();
        // Must come before Holds, as Inhabitants puts these slots into its grid.
        row.m_tavvikSmallDisplayList = [.. Enumerable.Range(0, FamilySlots).Select(_ => TavvikSmallDisplay.Build())];
        return row.Holds(
            Way(islandSide).AsObject(out row.m_waydotContainer),
            row.pushButton = BareButton(null,
                row.Inhabitants().On(Anchor.Center, -islandSide * OffCentre),
                row.Island(islandSide)).Stretched(new(0f, 30f)));
    }

    /// <summary>Leads down to the island of the row below, which lies on the other side.</summary>
    private static LayoutElement Way(float islandSide)
    {
        // Measured from the middle of the row. For an island on the left, the dots run from (-130,
        // -188.6) to (110, -303.6), which is 73.6 below the row's lower edge at -230, and so into
        // the row beneath.
        Vector2 from = new(islandSide * 130f, -0.41f * Height), to = new(-islandSide * 110f, -0.66f * Height);
        // The float divisor avoids whole-number division, which would put all dots but the last at
        // the start. Dot 3 of 0 to 6 lies at 0.5, halfway.
        var places = Enumerable.Range(0, WayDots).Select(dot => Vector2.Lerp(from, to, dot / (WayDots - 1f)));
        return Layer([.. places.Select(at => Box(Shapes.OutlinedPill, Palette.Cream).Size(28f).On(Anchor.Center, at.X, at.Y))])
            .Named("WayDots");
    }

    /// <summary>
    /// The outline image carries the other parts, so it remains, with its question mark, when Init
    /// hides the coloured island.
    /// </summary>
    private Image Island(float side) => m_biomeOutlineImage = Picture(null, IslandWidth, IslandHeight)
        .On(Anchor.Center, side * OffCentre).Holds(
            m_biomeImage = Picture(null, IslandWidth).Stretched(),
            Outlined(130f).Says("?").On(Anchor.Center, 0f, -50f).AsObject(out m_undiscoveredMark),
            Box(Shapes.Button, Palette.Green, Heading("WorldMap_Go").On(Anchor.Center, 0f, 5f))
                .Size(180f, 100f).On(Anchor.Bottom, 0f, 45f).AsObject(out m_goMark));

    private ColumnLayout Inhabitants() => Card(
        m_nameText = Inked(44f).Wide(),
        Grid(FamiliesPerLine, TavvikSmallDisplay.Side, TavvikSmallDisplay.Side, m_tavvikSmallDisplayList).Gap(4f))
        .Gap(8f).Pad(new(16f, 16f, 18f, 28f)).Width(CardWidth);
}
