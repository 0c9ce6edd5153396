namespace Vantor;

public partial class MoneyTopCanvas
{
    private const float CounterWidth = 272f;
    private const float CounterHeight = 84f;
    private const float IconSize = 108f;

    // Darker than the usual smoke: a price tag in the world passing behind must not read as part of the amount.
    private static readonly Color Backing = Palette.Smoke.WithAlpha(0.86f);

    private static readonly Curve Shake =
        Curve.Smooth(
            new(0f, 0f), new(0.08f, 1f), new(0.22f, -0.8f), new(0.38f, 0.5f), new(0.56f, -0.25f), new(0.8f, 0f), new(1f, 0f));

    // Further counters line up to the left of the coins, which leaves the room below to the objective. Two fit
    // between the coins and the level gauge.
    protected override void BuildLayout()
    {
        m_currencyDisplayPrefab = CounterDisplay;
        m_canvasGroup = SceneObject.Add(new CanvasGroup { BlocksPointer = false });
        Visible = true;
        Kit.Row().Named("Counters").Gap(10f).Height(CounterHeight).At(Anchor.TopRight, -30f, -48f)
            .AsRect(out m_leftLayoutRectTFM).In(Transform);
    }

    private static RectTransform CounterDisplay(Transform row)
    {
        var counter = new CurrencyCounter
        {
            m_useLootApparition = true,
            m_shakeCurveX = Shake,
            m_counterTextArray = [Kit.Heading().Stretched(new(112f, 12f, 0f, 0f))],
            m_currencyIcon = Kit.Picture(null, IconSize),
            m_currencyOutlineIcon = Kit.Picture(null, IconSize),
        };
        var icon = Kit.Stack(IconSize, IconSize, counter.m_currencyOutlineIcon, counter.m_currencyIcon).On(Anchor.Left, 38f);
        var pill = Kit.Box(Shapes.Pill, Backing, counter.m_counterTextArray[0], icon).Stretched().With(counter);
        var display = Kit.Stack(
            CounterWidth, CounterHeight, pill).Named("CurrencyDisplay").AsGroup(out counter.m_canvasGroup).Hidden().In(row);
        (counter.m_iconRect, counter.m_shakeParent, counter.counterRect) =
            (icon.RectTransform, pill.RectTransform, pill.RectTransform);
        (counter.m_layoutElement, counter.m_rectParent) = (display, display.RectTransform);
        counter.m_burstParticles = ParticleEffect.Named("ui-coin-burst").AddTo(icon.Transform);
        counter.m_loopParticles = ParticleEffect.Named("ui-coin-loop").AddTo(icon.Transform);
        display.Transform.MoveToFirst();
        return display.RectTransform;
    }
}
