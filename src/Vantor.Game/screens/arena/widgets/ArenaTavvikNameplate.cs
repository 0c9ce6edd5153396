/*
 * Lays out a creature's element picture, name and level beside a health and an energy gauge, and
 * moves those gauges. Build creates the widgets and attaches the component, InitNameplate then
 * fills in the creature and sets both gauges to full, and the two refresh methods pass their own
 * bar and tween field to one shared helper. With a tween field for each gauge, health and energy
 * can move at the same time without stopping each other.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

/// <summary>A creature's element, name, level, health and energy on one small plate.</summary>
public sealed class ArenaTavvikNameplate : Component
{
    private const float FillSeconds = 0.3f;

    internal Image m_tavvikHealthFillImage = null!;
    internal Image m_tavvikEnergyFillImage = null!;

    private Image m_tavvikElementImage = null!;
    private Label m_tavvikNameLabel = null!;
    private Label m_tavvikLevelLabel = null!;
    private Tween? m_tavvikHealthFillImageTween;
    private Tween? m_tavvikEnergyFillImageTween;

    public void InitNameplate(int level, string name, TavvikElementType element)
    {
        m_tavvikElementImage.Sprite = ApplicationManager.assets.tavvikElementInfoDictionary[element].sprite;
        m_tavvikNameLabel.Text = name;
        m_tavvikLevelLabel.Text = Terms.Get("Arena_NameplateLevel", ("LEVEL", level));
        // Full gauges are only a starting point: a creature that is already hurt needs a
        // RefreshHealthAmount call after this one.
        RefreshHealthAmount(1f, instant: true);
        RefreshEnergyAmount(1f, instant: true);
    }

    public void RefreshHealthAmount(float fill, bool instant) =>
        Refresh(m_tavvikHealthFillImage, ref m_tavvikHealthFillImageTween, fill, instant);

    public void RefreshEnergyAmount(float fill, bool instant) =>
        Refresh(m_tavvikEnergyFillImage, ref m_tavvikEnergyFillImageTween, fill, instant);

    internal static ArenaTavvikNameplate Build()
    {
        var plate = new ArenaTavvikNameplate();
        var values = Column(
            Row(plate.m_tavvikNameLabel = Caption().Justified(TextAlign.Left).Wide(), plate.m_tavvikLevelLabel = Caption())
                .Wide(),
            Gauge(Palette.Green, out plate.m_tavvikHealthFillImage).Height(40f),
            Gauge(Palette.Gold, out plate.m_tavvikEnergyFillImage).Height(28f));
        return CardRow(plate.m_tavvikElementImage = Picture(null, 96f), values.Gap(4f).Wide()).Width(560f).SceneObject.Add(plate);
    }

    protected override void OnDestroy()
    {
        m_tavvikHealthFillImageTween?.Kill();
        m_tavvikEnergyFillImageTween?.Kill();
    }

    private static void Refresh(Image bar, ref Tween? running, float fill, bool instant)
    {
        // The earlier tween is stopped even for an instant change, or it would go on writing its
        // own fill over the new value.
        running?.Kill();
        if (instant) bar.FillAmount = fill;
        else running = bar.TweenFill(fill, FillSeconds);
    }
}
