/*
 * Shows an amount as text, either at once or by counting towards it in unscaled time.
 * UpdateDisplay picks between the two by the size of the step, and Count then runs as a routine,
 * one step a frame. Both ways end in ShowValue, which writes the remembered value and the text
 * together. ResetAll runs before an update, after a count and when the component is disabled.
 */
namespace Vantor;

/// <summary>
/// One currency's icon and amount in the money bar. It runs in real time: money is also spent while a pop-up stops the
/// game.
/// </summary>
public partial class CurrencyCounter : Component
{
    /// <summary>As a count's time: take the configured one.</summary>
    public const float DefaultTime = -1f;

    private const int Digits = 3;
    private const int Decimals = 3;

    public RectTransform counterRect = null!;

    internal float m_minCurrencyToInstantAndBurstUpdate = 3f;
    internal RectTransform? m_iconRect;
    internal Image m_currencyIcon = null!;
    internal Image m_currencyOutlineIcon = null!;

    /// <summary>All show the same text; the first takes the effects.</summary>
    internal Label[] m_counterTextArray = [];

    private double m_currentCurrency;

    public Image currencyIcon => m_currencyIcon;

    public string CounterText
    {
        get => mainLabel.Text;
        set
        {
            foreach (var label in m_counterTextArray) label.Text = value;
        }
    }

    internal bool m_useOutline { get; init; }
    internal bool m_useEndLoopBurst { get; init; }

    /// <summary>
    /// Needs at least one label: reading CounterText or calling InitCurrency throws on an empty
    /// array, while setting the text does nothing then.
    /// </summary>
    private Label mainLabel => m_counterTextArray[0];

    /// <summary>
    /// The size recorded here is the full one that SetHeightShare scales, so call this while the
    /// rect has its full size.
    /// </summary>
    public void InitCurrency(Currency.Type currencyType)
    {
        SetType(currencyType);
        (m_startSize, m_initColor) = (m_rectParent.SizeDelta, mainLabel.Color);
    }

    public void SetType(Currency.Type type) =>
        CurrencyDisplay.SetIcons(type, m_currencyIcon, m_currencyOutlineIcon, m_useOutline);

    public void SetCurrencyInstant(
        double value, string prefix = "", bool useEngineeringNotation = true, string stringFormat = "0")
    {
        ShowValue(value, new(prefix, useEngineeringNotation, stringFormat));
        BurstFx(withParticles: false);
    }

    /// <summary>Counts up or down to a value; a small change shows at once.</summary>
    public void UpdateDisplay(
        double newCurrency, string prefix = "", float time = DefaultTime,
        bool useEngineeringNotation = true, string stringFormat = "0")
    {
        ResetAll();
        var format = new Format(prefix, useEngineeringNotation, stringFormat);
        // Compared before ShowValue overwrites the old value. An equal amount is not a gain, so it
        // bursts without particles.
        bool gain = newCurrency > m_currentCurrency;
        // The limit is inclusive: with the default 3, going from 100 to 103 jumps and 100 to 104
        // counts. An inactive counter jumps too, whatever the step.
        if (Math.Abs(newCurrency - m_currentCurrency) <= m_minCurrencyToInstantAndBurstUpdate || !SceneObject.IsActive)
        {
            ShowValue(newCurrency, format);
            BurstFx(withParticles: gain);
            return;
        }
        var settings = ApplicationManager.config.ui;
        // Only exactly -1 takes the configured time. Zero or another negative value skips the loop
        // in Count and shows the final amount at once.
        if (time == DefaultTime) time = gain ? settings.defaultCounterGainTimer : settings.defaultCounterLooseTimer;
        StartLoopTweenAndPS(withParticles: gain);
        StartRoutine(Count(m_currentCurrency, newCurrency, time, format));
    }

    protected override void OnDisable() => ResetAll();

    private IEnumerator Count(double start, double final, float seconds, Format format)
    {
        // The test comes before the division, so a time of zero never divides. The last step falls
        // short of the end, which is why the exact final value is shown after the loop.
        for (float elapsed = 0f; elapsed < seconds; elapsed += Time.UnscaledDelta)
        {
            ShowValue(double.Lerp(start, final, elapsed / seconds), format);
            yield return null;
        }
        ShowValue(final, format);
        ResetAll();
        if (m_useEndLoopBurst) BurstFx(withParticles: true);
    }

    private void ShowValue(double value, Format format)
    {
        // Written at each step of a count, so an update that comes midway starts from the amount
        // on show and not from the old goal.
        m_currentCurrency = value;
        // The saturating conversion drops fractions, turns a negative value into 0 and caps one
        // too large for a ulong. The pattern and the culture only count in the other branch.
        CounterText = format.prefix + (format.engineering
            ? MathHelper.ConvertToEngineeringNotation(ulong.CreateSaturating(value), Digits, Decimals)
            : value.ToString(format.pattern, ApplicationManager.currentCulture));
    }

    private readonly record struct Format(string prefix, bool engineering, string pattern);
}
