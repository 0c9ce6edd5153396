/*
 * Lays out the upgrade dialog: a stage with the live model, the level gauge under three evolution
 * forms, two stats, the level-up and evolve buttons and the name ribbon. BuildLayout only creates
 * the parts and wires the buttons. Init and UpdatePopup in the other half of the class fill them,
 * and ShowElement recolours the stage for the creature's element.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

public sealed partial class UpgradePopup
{
    private const float StageHeight = 700f, EdgeGlowSize = 1300f, EdgeGlowOffset = 300f;

    private Label m_tavvikName = null!, m_typeLabel = null!, m_currentLevelText = null!, m_priceText = null!;
    /// <summary>
    /// Despite its name, the defense label shows maximum health; UpdatePopup writes it.
    /// </summary>
    private Label m_currentAttackStatText = null!, m_currentDefenseStatText = null!;
    private Image m_ribbon = null!, m_typeTag = null!;
    private Image m_patternImage = null!, m_topShineImage = null!, m_bottomShadowImage = null!;
    private Image m_backgroundInnerOutlineImage = null!, m_typeIcon = null!, m_fillImage = null!;
    /// <summary>
    /// Both the level-up and the evolve button are built, and UpdatePopup activates exactly one of
    /// them.
    /// </summary>
    private PushButton m_upgradeButton = null!, m_EvolveButton = null!, m_leftBtn = null!, m_rightBtn = null!;
    private StageView m_stage = null!;
    private PreviewStage m_preview = null!;
    private RarityDisplay m_rarityDisplay = null!;
    /// <summary>
    /// The index is the evolution level of the form. Init fills all three, so a family needs at
    /// least three members.
    /// </summary>
    private EvolutionDisplay[] m_currentGameEvolutions = [];
    private StatsFXManager m_statFXManager = null!;
    private ParticleEmitter m_levelUpBurst = null!;

    /// <summary>
    /// The forms stand at the start, middle and end of the gauge, which fits EvolutionProgress: it
    /// gives 0 at level 1, a half at the first evolution and 1 at the second. Moving the forms
    /// would break that match.
    /// </summary>
    protected override void BuildLayout()
    {
        var forms = m_currentGameEvolutions = [EvolutionDisplay.Build(), EvolutionDisplay.Build(), EvolutionDisplay.Build()];
        this.Holds(Dialog(
            BuildStage(),
            Space(62f),
            Row(
                m_currentLevelText = Outlined(58f).Size(250f, 62f),
                Column(
                    Row(forms[0], Spacer(), forms[1], Spacer(), forms[2]).Gap(0f).Wide(),
                    Gauge(Palette.Violet, out m_fillImage)).Gap(4f).Wide()).Aligned(Anchor.Bottom).Wide(),
            HealthAndAttack(out m_currentDefenseStatText, out m_currentAttackStatText),
            m_upgradeButton = PriceButton("Upgrade_LevelUp", out m_priceText, DoUpgrade).Named("LevelUpBtn")
                .Sounding(PushButton.ButtonType.Upgrade).Shining(),
            m_EvolveButton = EvolveButton().Named("EvolveBtn").Colored(Palette.Violet).Size(560f, 184f).Shining().Bouncing(),
            Ribbon(m_tavvikName = Title()).AsImage(out m_ribbon),
            m_closeButton = CloseButton()).Parts(out var card, out _));

        // Clear of the money bar.
        card.AnchoredPosition = new(0f, -70f);
        // Comes after the dialog, since the effect's anchors are placed inside the two stat labels
        // created there. The defense anchor belongs to the health number.
        m_statFXManager = SceneObject.Add(new StatsFXManager
        {
            m_atkTransform = Above(m_currentAttackStatText),
            m_defTransform = Above(m_currentDefenseStatText),
            m_startOffset = 20f,
        });
    }

    // A gain that started on its number would hide it.
    private static Transform Above(Label number) => Stack(0f, 0f).On(Anchor.Center, 110f, 76f).In(number.Transform).Transform;

    /// <summary>
    /// The kind of button is settled when the layout is built. DoEvolve branches on the setting of
    /// the same name when pressed: a plain button evolves at once, a video button shows a rewarded
    /// video first.
    /// </summary>
    private PushButton EvolveButton() => GameContent.config.idleArcade.useCaptureSettings
        ? TextButton("Upgrade_Evolve", DoEvolve, Icons.Evolve)
        : VideoButton("Upgrade_Evolve", DoEvolve);

    private StageView BuildStage()
    {
        // Built ahead of the stage because the level-up particles need this layer's transform as
        // their parent.
        var burst = Layer(
            m_patternImage = Pattern(Palette.White),
            m_topShineImage = Glow(EdgeGlowSize, Palette.White).On(Anchor.Top, 0f, EdgeGlowOffset),
            m_bottomShadowImage = Glow(EdgeGlowSize, Palette.White).On(Anchor.Bottom, 0f, -EdgeGlowOffset))
            .Stretched(Shapes.Line * 2f).Masked();
        m_levelUpBurst = ParticleEffect.Named("ui-burst").AddTo(burst.Transform, scale: 2.2f);
        // The framed height of 720 is more than the picture's own, which is at most 700.
        // PreviewStage.Build scales its view by height over framed, here about 0.97 or less, so
        // the creature is seen slightly closer than in the template's view.
        return m_stage = Stage(StageHeight, Palette.Orange,
            burst,
            m_backgroundInnerOutlineImage = Box(new RoundedSprite(31f) { Band = 6f }, Palette.Ink).Stretched(Shapes.Line),
            m_preview = PreviewStage.Build(816f, StageHeight - 2f * Shapes.Line, framed: 720f).On(Anchor.Center).Masked(),
            Tag(Palette.Slate, m_typeIcon = Picture(null, 50f), m_typeLabel = Caption()).Pad(new(14f, 26f, 0f, 0f))
                .At(Anchor.TopLeft, 24f, -24f).AsImage(out m_typeTag),
            m_rarityDisplay = RarityDisplay.Build().On(Anchor.Bottom, 0f, -28f),
            m_leftBtn = RoundButton(Icons.ArrowLeft, Palette.Blue, OnClickLeft).Named("LeftBtn").On(Anchor.Left, -16f),
            m_rightBtn = RoundButton(Icons.ArrowRight, Palette.Blue, OnClickRight).Named("RightBtn").On(Anchor.Right, 16f));
    }

    /// <summary>
    /// Init calls this for each creature shown, so every colour that depends on the element must be
    /// set here, or the one of the creature before would remain. The rays and the pattern take
    /// their transparency from here and only their hue from the element.
    /// </summary>
    private void ShowElement(TavvikElementInfo element)
    {
        m_stage.Background.Color = element.upgradeRadialEdgeColor;
        m_stage.Rays.Color = element.upgradeRadialMiddleColor.WithAlpha(0.6f);
        m_stage.Glow.Color = element.upgradeRadialMiddleColor;
        m_patternImage.Color = element.upgradePatternColor.WithAlpha(0.25f);
        m_backgroundInnerOutlineImage.Color = m_typeTag.Color = element.upgradeOutlineColor;
        m_bottomShadowImage.Color = element.upgradeShadowColor;
        m_topShineImage.Color = m_ribbon.Color = element.upgradeTopColor;
        // The element's type name doubles as the key of its translated label.
        m_typeIcon.Sprite = element.sprite;
        (m_typeLabel.Text, m_typeLabel.Color) = (Terms.Get(element.type.ToString()), element.elementTextColor);
    }
}
