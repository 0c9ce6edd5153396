/*
 * Serves as the base of rows that pick a value with two arrows. Build creates the concrete row and
 * wires the arrows, while the subclass keeps m_currentEnumIndex in range, writes m_valueTmp and
 * calls AnimateBackColor when the player changes the value.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

/// <summary>A row that steps through named values with two arrows.</summary>
public class SettingsEnumElement : SettingsElement
{
    private const float FlashSeconds = 0.5f;
    private const float ArrowSize = 88f;

    /// <summary>For a screen's own use; the row never raises it.</summary>
    public Action? onClick;

    protected Label m_valueTmp = null!;
    protected int m_currentEnumIndex;

    private Image m_enumBackColorImg = null!;
    private Tween? m_backColorTween;

    public void AnimateBackColor()
    {
        // The old flash is killed first, so that quick clicks each start again from yellow instead
        // of leaving two tweens on one colour.
        m_backColorTween?.Kill();
        m_enumBackColorImg.Color = SettingsPopup.YELLOW;
        m_backColorTween = m_enumBackColorImg.TweenColor(SettingsPopup.BACKDARKGRAY, FlashSeconds).Eased(Ease.Linear).Unscaled();
    }

    public virtual void OnClickLeft() { }

    public virtual void OnClickRight() { }

    internal static T Build<T>(string name, Sprite icon) where T : SettingsEnumElement, new()
    {
        var row = new T();
        // The label is stored while it is being passed in as the content of the box.
        row.m_enumBackColorImg = Box(Shapes.Pill, SettingsPopup.BACKDARKGRAY, row.m_valueTmp = Outlined(40f).Stretched(8f));
        // The arrow handlers are virtual, so a press reaches the override in T.
        row.BuildRow(name, Picture(icon, IconSize), Row(
            RoundButton(Icons.ArrowLeft, Palette.Blue, row.OnClickLeft, ArrowSize).Named("LeftBtn"),
            row.m_enumBackColorImg.Named("Value").Size(200f, 76f),
            RoundButton(Icons.ArrowRight, Palette.Blue, row.OnClickRight, ArrowSize).Named("RightBtn")).Gap(12f));
        return row;
    }
}
