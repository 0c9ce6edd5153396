using static Vantor.UI.Kit;

namespace Vantor;

// Everything keeps to the edges: what runs out on the left, where to go on the right, the objective above, the team below.
public sealed partial class GamePanel
{
    /// <summary>The side of a chip or an offer on the left edge, and the height that it takes there.</summary>
    internal const float ChipSize = 148f, ChipPitch = 176f;

    private const float Margin = 32f;
    private const float ButtonSize = 132f;
    private const float ButtonGap = 40f;
    private const float SlideLength = 260f;

    /// <summary>From the top of the screen to below the settings button and the money bar.</summary>
    private const float UnderTopBar = 188f;

    /// <summary>From the bottom of the screen to above the team bar and its marks.</summary>
    private const float OverTeamBar = 372f;

    private const float HintHeight = 650f;

    /// <summary>A screen at least this wide leaves the bottom corners free beside the team bar.</summary>
    private const float FreeCornersWidth = TeamBarLayout.BarWidth + 2f * (Margin + ButtonSize + Margin);

    private RectTransform m_healCorner = null!, m_teamCorner = null!;
    private float m_fittedWidth;

    /// <summary>For the card of the current objective, between the two columns.</summary>
    internal RectTransform objectiveSlot = null!;

    /// <summary>For the player's level gauge, between the settings button and the money bar.</summary>
    internal RectTransform levelSlot = null!;

    protected override void BuildLayout()
    {
        this.AsGroup(out m_gamePanelGroup).Holds(
            CaptureGauge(),
            TopEdge().Sliding(0f, SlideLength, out var top),
            LeftEdge().Sliding(-SlideLength, 0f, out var left),
            BottomEdge().Sliding(0f, -SlideLength, out var bottom),
            RightEdge().Sliding(SlideLength, 0f, out var right));
        m_containerMoveArray = [top, left, bottom, right];
    }

    private LayoutElement TopEdge() => Layer(
        Layer(
            Stack(248f, 84f).Named("LevelSlot").At(Anchor.TopLeft, Margin + ButtonSize + 22f, -48f).AsRect(out levelSlot),
            Stack(688f, 172f).Named("ObjectiveSlot").At(Anchor.Top, 0f, -UnderTopBar).AsRect(out objectiveSlot))
            .Named("Objectives").With(new ObjectiveUIContainer().BuildInto(objectiveSlot, levelSlot)),
        m_settingsBtn = IconButton(Icons.Gear).Named("SettingsBtn").At(Anchor.TopLeft, Margin, -Margin + 6f)).Named("Top");

    private LayoutElement LeftEdge() => Layer(
        Chips().At(Anchor.TopLeft, Margin - 8f, -UnderTopBar),
        Stack(ButtonSize, ButtonSize, m_healBtn = MenuButton("HealBtn", Icons.Heal, Palette.Gold, "Hud_Heal").ForVideo()
                .Wearing(Picture(Icons.Video, 66f).On(Anchor.TopRight, -8f, -6f)))
            .Named("Ads").At(Anchor.BottomLeft, Margin, OverTeamBar).AsRect(out m_healCorner).AsObject(out m_adsContainerGO))
        .Named("Left");

    // The team button has a parent of its own, on which the swap tutorial centres.
    private LayoutElement RightEdge() => Layer(
        Column(
            m_achievementBtn = MenuButton("AchievementBtn", Icons.Map, Palette.Blue, "Hud_Map"),
            m_mapBtn = MenuButton("MapBtn", Icons.Globe, Palette.Blue, "Hud_Worlds"),
            m_inAppBtn = MenuButton("ShopBtn", Icons.Shop, Palette.Gold, "Hud_Shop"))
            .Named("Menus").Gap(ButtonGap).At(Anchor.TopRight, -Margin, -UnderTopBar),
        Column(
            m_moneyCheatBtn = CheatButton("MoneyCheatBtn", Icons.Coins),
            m_skipTutoBtn = CheatButton("SkipTutoBtn", Icons.Skip),
            m_unlockWorldsBtn = CheatButton("UnlockWorldsBtn", Icons.Portal),
            m_unlockTavviksBtn = CheatButton("UnlockTavviksBtn", Icons.Tavvik),
            m_notificationTesterBtn = CheatButton("NotificationTesterBtn", Icons.Bell))
            .Named("Cheats").Gap(12f).At(Anchor.Right, -Margin, -60f),
        Stack(ButtonSize, ButtonSize, m_monsterCollectionBtn = MenuButton("TeamBtn", Icons.Paw, Palette.Violet, "Hud_Team"))
            .Named("Team").At(Anchor.BottomRight, -Margin, OverTeamBar).AsRect(out m_teamCorner)).Named("Right");

    private LayoutElement BottomEdge() => Layer(
        TeamBarLayout.Bar(out m_teamContainer).At(Anchor.Bottom, 0f, Margin),
        Hint("MoveHint", "Hud_MoveHint", CirclingFinger(), out m_moveTuto),
        Hint("TapHint", "Hud_TapHint", TappingFinger(), out m_tapToAttackTuto)).Named("Bottom");

    // In a phone's shape the team bar spans the bottom and the heal and team buttons stand over it; a wide window has room
    // for them in the corners. Looked at again whenever the screen's width changes.
    private void FitBottomCorners()
    {
        float width = RectTransform.Size.X;
        if (width == m_fittedWidth) return;
        m_fittedWidth = width;
        float y = width >= FreeCornersWidth ? Margin : OverTeamBar;
        foreach (var corner in (ReadOnlySpan<RectTransform>)[m_healCorner, m_teamCorner])
        {
            corner.AnchoredPosition = corner.AnchoredPosition with { Y = y };
        }
    }

    private Image CaptureGauge()
    {
        var gauge = RingGauge(190f, Palette.Gold, out m_captureFillImage, Picture(Icons.Paw, 92f))
            .Named("CaptureGauge").On(Anchor.Center).AsGroup(out m_captureFillGroup);
        m_captureFillGroup.Alpha = 0f;
        m_catureFillUiFollower = new() { m_rectTransform = gauge.RectTransform, m_worldOffset = Vector3.Up * 4f };
        return gauge.With(m_catureFillUiFollower);
    }

    private static PushButton MenuButton(string name, Sprite icon, Color color, string term) =>
        IconButton(icon, size: ButtonSize).Named(name).Colored(color).Wearing(Outlined(31f, term).On(Anchor.Bottom, 0f, 4f));

    private static PushButton CheatButton(string name, Sprite icon) =>
        IconButton(icon, size: 96f).Named(name).Colored(Palette.Grey);

    private static ColumnLayout Hint(string name, string term, Component picture, out CanvasGroup group)
    {
        var hint = Column(picture, Outlined(48f, term)).Named(name).Gap(12f).On(Anchor.Bottom, 0f, HintHeight).AsGroup(out group);
        (group.Alpha, group.BlocksPointer) = (0f, false);
        return hint;
    }

    // The hand turns against its arm, and so stays upright.
    private static LayoutElement CirclingFinger()
    {
        const float degreesPerSecond = 150f;
        var knob = Box(Shapes.OutlinedPill, Palette.White).Size(76f);
        var hand = Stack(0f, 0f, knob, Finger(130f)).On(Anchor.Center, 44f).Spinning(degreesPerSecond);
        return Stack(260f, 250f, Box(Shapes.Pill, Palette.Smoke).Size(190f), Stack(0f, 0f, hand).Spinning(-degreesPerSecond));
    }

    private static LayoutElement TappingFinger()
    {
        var ripple = Box(new RoundedSprite(RoundedSprite.Round) { Band = 9f }, Palette.White).Size(96f).Pulsing(0.3f);
        return Stack(260f, 220f, Stack(0f, 0f, ripple, Finger(150f)).On(Anchor.Center, -10f, 40f));
    }
}
