/*
 * Builds the arena's widget tree and fills the fields that the rest of the class works with.
 * BuildLayout joins three layers: the battle widgets, the end screen and the lobby pop-up. The
 * battle and end screen layers start hidden, and the bottom rows start below the edge with their
 * input off, which is the state that PutOffScreen restores later. Several widgets are made before
 * the tree that holds them, because a later builder needs a label or transform from them.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

// The fighters and the podium stand in the middle of the screen, so widgets keep to its top and bottom.
public sealed partial class ArenaPanel
{
    /// <summary>
    /// Both the height of a bottom row and the distance it is moved down to hide it, so a change
    /// here keeps PutOffScreen and BottomRow in step.
    /// </summary>
    private const float BottomRowHeight = 400f;
    private const float Margin = 24f;

    protected override void BuildLayout()
    {
        // Built ahead of the tree because its rewards view is read from it here and OnEnable
        // initialises that view.
        m_arenaPopup = ArenaPopup.Build();
        m_arenaRewardView = m_arenaPopup.m_arenaRewardsView;
        this.Holds(BuildBattle(), BuildEndScreen(), Layer(m_arenaPopup).Sliding(0f, 0f, out var lobby));
        // Only the lobby layer is listed here; the battle and end screen layers are left out.
        m_containerMoveArray = [lobby];
    }

    /// <summary>
    /// The row hangs from the bottom edge at y = -400, wholly below it, and SlideIn brings it to
    /// zero. The CanvasGroup is required: PutOffScreen and SlideIn fetch it without a null check.
    /// </summary>
    private static ColumnLayout BottomRow(out RectTransform row, params ReadOnlySpan<Component?> buttons) =>
        Column(buttons).Gap(16f).Size(DialogWidth, BottomRowHeight).At(Anchor.Bottom, 0f, -BottomRowHeight)
            .With(new CanvasGroup { Interactable = false }).AsRect(out row);

    private LayoutElement BuildBattle()
    {
        m_attackBtn = FaceButton(Palette.Red, null, Row(Recolorable(Icons.Sword, 130f), Outlined(76f, "Arena_Attack")).Gap(16f))
            .Size(620f, 250f).Named("AttackBtn");
        // The hint shares a 620 by 250 stack with the attack button, so the finger is placed
        // relative to the button and moves along with it.
        var hint = Layer(
            Heading("Arena_AttackHint").On(Anchor.Top, 0f, 56f),
            Stack(0f, 0f, Finger()).On(Anchor.BottomRight, -90f, 80f)).Named("AttackHint").AsGroup(out m_attackTuto);
        return Layer(
            m_allyNameplate = ArenaPlayerNameplate.Build(isAlly: true).Named("AllyPlate").At(Anchor.TopLeft, Margin, -40f),
            m_opponentNameplate = ArenaPlayerNameplate.Build(isAlly: false).Named("OpponentPlate")
                .At(Anchor.TopRight, -Margin, -40f),
            m_allyPanel = ArenaFighterBlock.Build(isAlly: true, y: -222f).Named("AllyBlock"),
            m_opponentPanel = ArenaFighterBlock.Build(isAlly: false, y: -222f).Named("OpponentBlock"),
            Box(Shapes.OutlinedPill, Palette.Red, Outlined(50f, "Arena_Versus").Colored(Palette.Gold).Turned(6f))
                .Size(112f).On(Anchor.Top, 0f, -186f),
            BuildSpecialButton().On(Anchor.Bottom, 340f, 250f),
            Stack(620f, 250f, m_attackBtn, hint).On(Anchor.Bottom, -160f, 250f)).Named("Battle").Hidden().AsGroup(out m_inBattle);
    }

    /// <summary>
    /// The sunburst, ring and two icons are kept in fields while the button is built, as each is
    /// changed separately from the button. The veil and the icon have the same size, with the icon
    /// set 8 units higher.
    /// </summary>
    private PushButton BuildSpecialButton() => m_specialAttackBtn = BareButton(
        null,
        m_specialAttackRaycaster = Sunburst(560f, Palette.Gold),
        RingGauge(
            270f, Palette.Gold, out m_specialAttackFillImage,
            m_specialAttackTypeVeil = Picture(null, 140f).Colored(Palette.Smoke).On(Anchor.Center, 0f, 0f),
            m_specialAttackType = Recolorable(null, 140f).On(Anchor.Center, 0f, 8f)),
        Outlined(42f, "Arena_Special").On(Anchor.Bottom, 0f, 8f)).Size(270f).Named("SpecialBtn");

    private LayoutElement BuildEndScreen()
    {
        // The order matters, because the rows below pick their buttons by index: 0 goes under the
        // triple offer, 1 stands alone after a victory and 2 goes under the rematch. Bind gives
        // each of them the same handler, ClosePanel.
        m_continueBtns =
        [
            LinkButton("Arena_NoThanks").Named("NoThanksBtn"),
            TextButton("Arena_Continue").Size(560f, 170f).Named("ContinueBtn"),
            LinkButton("Arena_Continue").Named("ContinueBtn"),
        ];
        // The amount label lives inside the triple button but is handed to ArenaVictoryView.Build,
        // so the offer has to be made before the screen.
        var offer = Column(Heading("Arena_Triple"), Amount(Icons.Coin, out var tripleAmount, 46f)).Gap(0f);
        m_tripleRewardsBtn = FaceButton(Palette.Gold, null, Row(Recolorable(Icons.Video, 110f), offer))
            .Size(620f, 196f).ForVideo().Shining().Named("TripleBtn");
        m_rematchBtn = VideoButton("Arena_Rematch").Shining().Named("RematchBtn");

        // Added as the first child and kept in a local, so that the emitter can be attached to its
        // transform once the tree stands.
        var confetti = Layer();
        var screen = Layer(
            confetti,
            m_arenaVictoryView = ArenaVictoryView.Build(tripleAmount, out m_rewards),
            m_arenaDefeatView = ArenaDefeatView.Build(),
            BottomRow(out m_victoryPanelTripleBottomContainer, m_tripleRewardsBtn, m_continueBtns[0]),
            BottomRow(out m_victoryPanelContinueBottomContainer, m_continueBtns[1]),
            BottomRow(out m_defeatPanelBottomContainer, m_rematchBtn, m_continueBtns[2]));
        m_confettisFx = ParticleEffect.Named("ui-confetti").AddTo(confetti.Transform, scale: 1.5f);
        // Needs m_rewards, which ArenaVictoryView.Build hands out above, so this cannot move ahead
        // of the screen.
        m_tripleRewardPS = ParticleEffect.Named("ui-coin-shower").AddTo(Layer().In(m_rewards.Transform).Transform);
        return screen.Named("EndScreen").Hidden().AsObject(out m_endGamePanel);
    }
}
