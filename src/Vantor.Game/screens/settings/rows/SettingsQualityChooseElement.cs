/*
 * Steps the graphics quality through three values and keeps it in the saved data. OnEnable loads
 * and shows the stored number, while an arrow goes through Choose, which also flashes the row and
 * saves.
 */
namespace Vantor.UI;

/// <summary>The row of the graphics quality, which reads and stores its value by itself.</summary>
public sealed class SettingsQualityChooseElement : SettingsEnumElement
{
    private const int Lowest = (int)QualitySettings.Low, Highest = (int)QualitySettings.High;

    /// <summary>Saved by number. The names are terms.</summary>
    public enum QualitySettings
    {
        Low,
        Mid,
        High,
    }

    public void ApplyNewIndex(bool isInit)
    {
        if (!isInit)
        {
            AnimateBackColor();
            gameData.inGameQuality = m_currentEnumIndex;
            ApplicationManager.SaveGameDatas();
        }
        m_valueTmp.Text = Terms.Get(((QualitySettings)m_currentEnumIndex).ToString());
    }

    /// <summary>
    /// Wraps at the end: from Mid (1) it goes to Low (0), and from Low to High (2).
    /// </summary>
    public override void OnClickLeft() => Choose(m_currentEnumIndex > Lowest ? m_currentEnumIndex - 1 : Highest);

    public override void OnClickRight() => Choose(m_currentEnumIndex < Highest ? m_currentEnumIndex + 1 : Lowest);

    protected override void OnEnable()
    {
        // A stored number outside 0 to 2 would name no term, so 5 is shown as High. The save
        // itself changes only on a click.
        m_currentEnumIndex = Math.Clamp(gameData.inGameQuality, Lowest, Highest);
        ApplyNewIndex(isInit: true);
    }

    private void Choose(int index)
    {
        m_currentEnumIndex = index;
        ApplyNewIndex(isInit: false);
    }
}
