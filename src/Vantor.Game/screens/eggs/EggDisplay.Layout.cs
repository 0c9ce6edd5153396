/*
 * Builds one incubator row: the icon box, a column with name, rarity and gauge, and two hatch
 * buttons. Build creates the component and BuildLayout fills its fields, then attaches it to the
 * finished row.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

public sealed partial class EggDisplay
{
    private const float IconSize = 164f;

    private SceneObject m_questionMarkEggNotDiscovered = null!;
    private Image m_mainImage = null!, m_outlineImage = null!, m_gaugeImage = null!;
    private Image m_backImage = null!, m_backShadowImage = null!;
    private Label m_timerText = null!, m_nameText = null!;
    private RarityDisplay m_rarityDisplay = null!;

    /// <summary>
    /// Public so that EggPopup can add the click handlers. Show leaves at most one of the two
    /// visible.
    /// </summary>
    public PushButton hatchNormalPushButton { get; private set; } = null!;
    public PushButton hatchRVPushButton { get; private set; } = null!;

    /// <summary>
    /// The row comes back without sprites or texts of its own egg; Init has to follow, since it
    /// picks the world and calls RefreshState.
    /// </summary>
    public static EggDisplay Build()
    {
        var row = new EggDisplay();
        row.BuildLayout();
        return row;
    }

    private void BuildLayout() => CardRow(
        m_backShadowImage = Box(Shapes.Soft, Palette.Slate,
            m_outlineImage = Picture(null, IconSize),
            m_mainImage = Picture(null, IconSize),
            Outlined(110f).Says("?").AsObject(out m_questionMarkEggNotDiscovered)).Size(184f),
        Column(
            m_nameText = Outlined(46f),
            m_rarityDisplay = RarityDisplay.Build(40f, nameBeside: true),
            Gauge(Palette.Violet, out m_gaugeImage, m_timerText = Caption().Stretched())).Gap(10f).Wide(),
        hatchNormalPushButton = HatchButton(Palette.Green, Icons.Egg).Named("HatchBtn").Bouncing(),
        hatchRVPushButton = HatchButton(Palette.Gold, Icons.Video).Named("HatchNowBtn").ForVideo())
        .Gap(16f).Height(242f).AsImage(out m_backImage).With(this);

    /// <summary>
    /// Both buttons carry the same caption, so colour and icon alone tell the free hatch from the
    /// video.
    /// </summary>
    private static PushButton HatchButton(Color color, Sprite icon) =>
        FaceButton(color, null, Column(Recolorable(icon, 76f), Outlined(34f, "Incubator_Hatch")).Gap(0f)).Size(180f, 168f);
}
