namespace Vantor;

/// <summary>A gauge between the labels of two levels.</summary>
public sealed class LevelGaugeProgression : Component
{
    internal Label[] m_levelTextArray = [];
    internal Image m_gaugeImg = null!;

    public void SetTexts(string current, string next) => (m_levelTextArray[0].Text, m_levelTextArray[1].Text) = (current, next);

    public void UpdateGauge(float fill) => m_gaugeImg.FillAmount = fill;
}
