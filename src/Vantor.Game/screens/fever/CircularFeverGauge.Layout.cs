/*
 * Holds the gauge's colours and stacks its widgets on one centre. Build runs Widgets first and
 * adds the component to the resulting scene object last, when the graphics that OnCreate resets
 * have been assigned.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

public sealed partial class CircularFeverGauge
{
    private const float Side = 240f, HubSide = 150f;

    /// <summary>Evenly spaced, from empty to full.</summary>
    private readonly Color[] m_fillColorGradient = [Palette.Sky, Palette.Green, Palette.Gold, Palette.Orange];

    /// <summary>
    /// The hub's base colour equals the gradient's first stop, so at rest it matches an empty ring.
    /// </summary>
    private readonly Color m_iconBackColor = Palette.Sky, m_fillFXColor = Palette.White, m_badColor = Palette.Red;
    private readonly Color m_feverIconAddColor = Palette.White, m_feverAddTxtColor = Palette.Gold;

    private Image m_fillMaskImg = null!, m_iconBackImg = null!, m_iconAddImg = null!, m_fillFXImg = null!;
    private Image m_feverfillImg = null!, m_feverIconRawImg = null!, m_feverIconAddRawImg = null!;
    private Label m_feverLabel = null!, m_feverAddTxt = null!;

    public static CircularFeverGauge Build()
    {
        var gauge = new CircularFeverGauge();
        return gauge.Widgets().Named("FeverGauge").SceneObject.Add(gauge);
    }

    /// <summary>
    /// The second fire icon and the second caption have the same place and content as their twins:
    /// they grow and fade as a flash while the twin stays put. The glow, at 480, and the rays, at
    /// 432, reach out beyond the ring's 240.
    /// </summary>
    private LayoutElement Widgets() => Stack(Side, Side,
        m_feverfillImg = Glow(Side * 2f, Palette.Orange),
        m_fillFXImg = Picture(Icons.Rays, Side * 1.8f),
        RingGauge(Side, Palette.Gold, out m_fillMaskImg),
        m_iconBackImg = Box(Shapes.Pill, m_iconBackColor).Size(HubSide),
        m_iconAddImg = Box(Shapes.Pill, Palette.White).Size(HubSide),
        Picture(Icons.Bolt, HubSide * 0.55f),
        m_feverIconRawImg = Picture(Icons.Fire, HubSide),
        m_feverIconAddRawImg = Picture(Icons.Fire, HubSide),
        m_feverLabel = Heading("Fever_Caption").On(Anchor.Bottom, 0f, -30f),
        m_feverAddTxt = Heading("Fever_Caption").On(Anchor.Bottom, 0f, -30f));
}
