/*
 * Builds the frame of the world map: title, close button and a scrolling sea for the rows. Rows,
 * finger and cursor are stored as functions that make a new one at each call, so this must run
 * before OnCreate and Init use them.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

public sealed partial class WorldMapPopup
{
    private const float TallestSea = 1400f, SeaMargin = 30f, SeaWidth = 912f, CardWidth = 1000f;

    protected override void BuildLayout()
    {
        m_biomeDisplayPrefabList = [() => BiomeDisplay.Build(islandSide: -1f), () => BiomeDisplay.Build(islandSide: 1f)];
        m_tutoTravelMapPrefab = () => Finger(150f).Named("TravelHint").On(Anchor.Center, 100f, -150f);
        m_playerCursorPrefab = () => Stack(110f, 150f,
            Picture(Icons.Pin, 150f).On(Anchor.Center),
            Box(Shapes.OutlinedPill, Palette.Cream, Picture(Icons.Player, 66f)).Size(84f).On(Anchor.Center, 0f, 16f))
            .Named("PlayerCursor").On(Anchor.Center, 0f, 10f).Pulsing(0.05f);

        m_verticalLGrp = Column().Gap(0f).Pad(new(0f, SeaMargin)).AsRect(out m_biomeDisplayParent);
        m_scrollView = ScrollList(m_verticalLGrp).Stretched(Shapes.Line);
        // Anchored at the bottom, because the worlds climb from the lowest row and ScrollToIsland
        // counts from there.
        m_verticalLGrp.Across(Anchor.Bottom);

        float allRows = GameContent.assets.levels.Count * BiomeDisplay.Height;
        // The sea is as tall as its rows need, up to 1400, beyond which the map scrolls.
        float height = Math.Min(TallestSea, allRows + 2f * (SeaMargin + Shapes.Line));
        // The distance from the lowest row's place, just above the margin, to about the middle of
        // the sea: at the full height, (1400 - 460) / 2 - 30 = 440.
        m_displayHeight = (height - BiomeDisplay.Height) / 2f - SeaMargin;
        var waves = Pattern(Palette.White.WithAlpha(0.22f));
        waves.Sprite = Icons.Waves;
        var dialog = Dialog(
            Box(Shapes.Plate, Palette.Sky, waves.Stretched(2f * Shapes.Line), m_scrollView).Size(SeaWidth, height),
            Ribbon(Title("WorldMap_Title")),
            m_closeButton = CloseButton());
        dialog.Card.Width(CardWidth);
        this.Holds(dialog);
    }
}
