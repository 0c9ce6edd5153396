/*
 * Builds the map screen's controls and the layered picture of the world. BuildLayout creates every
 * control that the rest of the class fills or switches, and calls Sea for the map itself. Sea
 * stacks the relief copies, the land, the icons and the player marker in one rectangle, so moving
 * or scaling it carries them all. The pictures have no sprite yet and the rectangle has no size:
 * LoadMinimap supplies both. BuildIcon makes the icons added later, on the same tile-sized base as
 * the player marker.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

// The frame is the square in which gestures count; every button keeps outside it.
public sealed partial class MapPanel
{
    private const float CoastLine = 6f, CliffHeight = 22f;

    private CanvasGroup m_canvasGroup = null!;
    private Image m_waterMask = null!;

    /// <summary>Moved and scaled by the gestures, with the picture and the icons in it.</summary>
    private RectTransform m_mapRect = null!;

    private Image m_mapImage = null!;

    /// <summary>Darkened copies of the picture behind it, which give the land an outline and a cliff.</summary>
    private Image[] m_reliefImages = [];

    private Sprite m_toUnlockSprite = null!;
    private RectTransform m_playerIconTransform = null!;
    private RectTransform m_smallImgContainer = null!;
    private Label m_biomeName = null!;
    private Label m_previewName = null!;
    private SceneObject m_undiscoveredGO = null!;
    private PushButton m_previewNextWorldBtn = null!;
    private PushButton m_previewPreviousWorldBtn = null!;
    private PushButton m_fastTravelBtn = null!;
    private PushButton m_achievementBtn = null!;
    private PushButton m_closeButton = null!;

    protected override void BuildLayout()
    {
        // The frame is 20 units wider than the gesture reach on each side.
        const float headerY = 190f, arrowX = 420f, frame = 2f * GestureReach + 40f;
        // LockedTileIcon counts on this sprite being set, as AddIcon returns null without one.
        m_toUnlockSprite = Icons.Plus;
        this.AsGroup(out m_canvasGroup).Holds(Backdrop(Palette.Blue, Page(
            m_closeButton = CloseButton(OnClose).At(Anchor.TopLeft, 36f, -30f),
            Stack(frame, frame,
                Box(Shapes.Dialog, Palette.Cream).Stretched(new(0f, 0f, 0f, -12f)),
                Sea().Stretched(28f),
                Box(new RoundedSprite(44f) { Band = 14f }, Palette.Cream).Stretched(14f),
                Box(new RoundedSprite(32f) { Band = Shapes.Line }, Palette.Ink).Stretched(26f),
                Ribbon(m_biomeName = Title()).Colored(Palette.Teal).On(Anchor.Top, 0f, headerY),
                m_previewName = Caption().On(Anchor.Top, 0f, 62f),
                m_previewPreviousWorldBtn = RoundButton(Icons.ArrowLeft, Palette.Cream, LoadPreviousMiniMap, 136f)
                    .Named("PreviousWorldBtn").On(Anchor.Top, -arrowX, headerY),
                m_previewNextWorldBtn = RoundButton(Icons.ArrowRight, Palette.Cream, LoadNextMiniMap, 136f)
                    .Named("NextWorldBtn").On(Anchor.Top, arrowX, headerY),
                Column(
                    m_fastTravelBtn = TextButton("Minimap_Travel", FastTravel, Icons.Portal).Named("FastTravelBtn").Width(640f),
                    Row(Picture(Icons.Lock, 84f), Heading("Minimap_Undiscovered")).Height(144f).AsObject(out m_undiscoveredGO),
                    m_achievementBtn = TextButton("Achievements_Title", OnClickAchievementBtn, Icons.Trophy)
                        .Named("AchievementsBtn").Colored(Palette.Violet).Width(640f))
                    .Height(320f).Aligned(Anchor.Bottom).On(Anchor.Bottom, 0f, -212f)).On(Anchor.Center))));
        // The panel starts transparent, and FadeCR brings it in.
        m_canvasGroup.Alpha = 0f;
    }

    private Image Sea()
    {
        // Four copies are pushed 6 units towards the corners, and the lower two drop 22 more: (-6,
        // 6), (6, 6), (-6, -28) and (6, -28). The fifth, lighter one at (0, -22) comes after them
        // and forms the face of the cliff inside the dark line.
        Vector2[] corners = [new(-1f, 1f), new(1f, 1f), new(-1f, -1f), new(1f, -1f)];
        var cliff = new Vector2(0f, -CliffHeight);
        m_reliefImages =
        [
            .. corners.Select(corner => Copy(corner * CoastLine + (corner.Y < 0f ? cliff : default), Color.Hex("#100e20"))),
            Copy(cliff, Color.Hex("#b08070")),
        ];
        // Order is depth here: relief, land, icons, then the marker on top. The size of zero holds
        // until LoadMinimap sets that of the picture, which the stretched copies follow.
        var map = Stack(0f, 0f, m_reliefImages).Named("Map").On(Anchor.Center).AsRect(out m_mapRect).Holds(
            m_mapImage = Copy(Vector2.Zero, Palette.White).Named("Land"),
            Layer().Named("Icons").AsRect(out m_smallImgContainer),
            OnTile(Box(Shapes.OutlinedPill, Palette.White, Picture(Icons.Player, 76f)).Size(96f).Pulsing())
                .Named("PlayerMarker").AsRect(out m_playerIconTransform));
        return m_waterMask = Box(null, Palette.Sky, Pattern(Palette.White.WithAlpha(0.1f)), map).Named("Sea").Masked();

        // Opposite edges get opposite offsets, so a copy moves without changing size: a shift of
        // (6, -28) gives 6, -6, 28, -28.
        static Image Copy(Vector2 shift, Color tint) => Box(null, tint).Stretched(new(shift.X, -shift.X, -shift.Y, shift.Y));
    }

    private static MapIcon BuildIcon()
    {
        // The outline is 10 units larger than the icon and listed before it, which leaves a rim of
        // 5 on each side.
        var icon = new MapIcon { outline = Picture(null, 84f), icon = Picture(null, 74f) };
        return OnTile(icon.outline, icon.icon).SceneObject.Add(icon);
    }

    /// <summary>
    /// Anchored at the map's bottom left, so that a place from PlaceOf can be assigned directly as
    /// the anchored position.
    /// </summary>
    private static LayoutElement OnTile(params ReadOnlySpan<Component?> children) =>
        Stack(Minimap.UnitsPerTile, Minimap.UnitsPerTile, children).At(Anchor.BottomLeft);
}
