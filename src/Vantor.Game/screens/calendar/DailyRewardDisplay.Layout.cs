/*
 * Builds the cell for one calendar day: a dark plate with the day's text in a band at the top and
 * a window below it for the reward. The parts for each state, such as the lock, the tick, the
 * legendary look and the highlight, are all created here and kept in fields, and the other methods
 * of the class only switch and colour them. Lay has to run before Init, since it sets the fields
 * that Init uses.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

public sealed partial class DailyRewardDisplay
{
    private const float Width = 134f, Height = 212f, DayBand = 52f, Corner = 24f, ValueOutline = 0.05f;

    private static readonly RoundedSprite Plate = new(Corner) { Outline = Shapes.ThinLine };
    /// <summary>
    /// The window is inset by 8, so a radius of 24 - 8 = 16 keeps its corners parallel to the
    /// plate's.
    /// </summary>
    private static readonly RoundedSprite Inner = new(Corner - 8f);
    private static readonly RoundedSprite Stroke = new(Corner - 8f) { Band = 5f };
    /// <summary>
    /// Drawn 7 outside the plate, hence the radius of 24 + 7 = 31.
    /// </summary>
    private static readonly RoundedSprite Highlight = new(Corner + 7f) { Band = 12f };

    private Image m_rewardImg = null!;
    private Image m_tickStroke = null!;
    private SceneObject m_tickGO = null!;
    private Label m_dayTmp = null!;
    private Label m_valueTmp = null!;
    private SceneObject m_lockedContainer = null!;

    /// <summary>One for each rarity.</summary>
    private SceneObject[] m_backArray = [];

    private Image m_stroke = null!;
    private SceneObject m_legendaryStroke = null!;
    private SceneObject m_legendaryFX = null!;
    private SceneObject m_unlockFx = null!;
    private ParticleEmitter m_unlockPS = null!;
    private SceneObject m_highlightStrokeGO = null!;

    internal static DailyRewardDisplay Build() => new DailyRewardDisplay().Lay();

    private DailyRewardDisplay Lay()
    {
        // Init picks a back by the number of its rarity, so rarityInfoList must follow the order
        // of the Rarity enum.
        Image[] backs = [.. GameContent.assets.rarityInfoList.Select(rarity => Box(Inner, rarity.secondaryColor).Stretched())];
        m_backArray = [.. backs.Select(back => back.SceneObject)];
        // The window leaves the top 52 free for the day's text. Later parts cover earlier ones, so
        // the tick, being last, lies over the reward and its value.
        var window = Layer(backs).Stretched(new(8f, 8f, DayBand, 8f)).Holds(
            Layer(Sunburst(Height, Palette.White.WithAlpha(0.8f))).Stretched(4f).Masked().AsObject(out m_legendaryFX),
            m_stroke = Box(Stroke, Palette.White).Stretched(),
            Box(Stroke, Palette.White).Stretched().AsObject(out m_legendaryStroke),
            m_rewardImg = Picture(null, 0f),
            Box(Shapes.Pill, Palette.Ink, m_valueTmp = Outlined(32f).Named("Value").Stretched())
                .Height(42f).Across(Anchor.Bottom, 2f, 2f),
            Box(Inner, Palette.Ink.WithAlpha(0.12f), Picture(Icons.Lock, 44f).On(Anchor.TopRight, -16f, -18f))
                .Named("Locked").Stretched().AsObject(out m_lockedContainer),
            Box(Inner, Palette.Smoke, m_tickStroke = Box(Shapes.OutlinedPill, Palette.White).Size(92f), Picture(Icons.Check, 72f))
                .Named("Tick").Stretched().AsObject(out m_tickGO));
        var cell = Box(Plate, Palette.Ink,
            m_dayTmp = Inked(30f).Named("DayText").Height(DayBand).Across(Anchor.Top, 6f, -2f),
            window,
            Box(Highlight, Palette.Green).Named("Highlight").Stretched(-7f).Pulsing(0.025f).AsObject(out m_highlightStrokeGO),
            Glow(Height * 1.3f, Palette.White).Hidden().AsObject(out m_unlockFx)).Size(Width, Height);
        m_valueTmp.Outline = ValueOutline;
        m_unlockPS = ParticleEffect.Named("ui-unlock").AddTo(cell.Transform);
        return cell.SceneObject.Add(this);
    }

    private void PlaceReward(bool aboveValue)
    {
        m_rewardImg.Size(aboveValue ? 84f : 124f).On(Anchor.Center, 0f, aboveValue ? 20f : 0f);
        // The label's parent is the dark pill, so the pill disappears along with its text.
        m_valueTmp.Transform.Parent!.SceneObject.SetActive(aboveValue);
    }
}
