/*
 * Draws a sliding switch whose dot, back colour, captions and icon are set together by
 * SetRadialValue. A press only raises onClick, so nothing moves until a listener calls
 * SetRadialValue with the new state. Build leaves the switch in its off pose but with the on icon,
 * so a first call is needed to make them agree.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

/// <summary>A row with an on-off switch. It keeps no state: its screen hears the click and tells it what to show.</summary>
public sealed class SettingsRadialElement : SettingsElement
{
    private const float SwitchSeconds = 0.15f;
    /// <summary>
    /// The dot has 196 - 84 = 112 to travel, so it rests at -56 and 56 from the centre.
    /// </summary>
    private const float SwitchWidth = 196f, DotSize = 84f;

    /// <summary>Where the dot rests when off (X) and when on (Y).</summary>
    public Vector2 dotXLocalPoses = new Vector2(-1f, 1f) * (SwitchWidth - DotSize) / 2f;

    private RectTransform m_DotRectTfm = null!;
    private Image m_radialBackColorImg = null!;
    private Image m_icon = null!;
    /// <summary>
    /// In both arrays index 0 is off and index 1 is on.
    /// </summary>
    private Sprite[] m_offOnSpriteArray = [];
    private Label[] m_offOnLabelArray = [];
    private Sequence? m_seq;

    public event Action? onClick;

    public void OnClickRadial() => onClick?.Invoke();

    public void SetRadialValue(bool isOn, bool instant)
    {
        var back = isOn ? SettingsPopup.YELLOW : SettingsPopup.BACKDARKGRAY;
        // A change during the 0.15 seconds of the last one must replace it, or two sequences would
        // drive the same dot.
        m_seq?.Kill();
        m_seq = Tween.Sequence()
            .Append(m_DotRectTfm.TweenAnchoredX(isOn ? dotXLocalPoses.Y : dotXLocalPoses.X, SwitchSeconds).Eased(Ease.Linear))
            .Join(m_radialBackColorImg.TweenColor(back, SwitchSeconds).Eased(Ease.Linear))
            .Join(m_offOnLabelArray[0].TweenAlpha(isOn ? 0f : 1f, SwitchSeconds).Eased(Ease.Linear))
            .Join(m_offOnLabelArray[1].TweenAlpha(isOn ? 1f : 0f, SwitchSeconds).Eased(Ease.Linear))
            .Targeting(this)
            .Unscaled();
        // Completing the sequence jumps to its end, so the instant and the animated change share
        // one set of target values.
        if (instant) m_seq.Complete();
        m_icon.Sprite = m_offOnSpriteArray[isOn ? 1 : 0];
    }

    internal static SettingsRadialElement Build(string name, Sprite on, Sprite? off = null)
    {
        // This gives 84 / 2 - 6 = 36. The off caption stands 36 to the right and the on caption 36
        // to the left, each on the side that the dot leaves free in that state.
        const float CaptionX = DotSize / 2f - 6f;
        var row = new SettingsRadialElement
        {
            m_offOnSpriteArray = [off ?? on, on],
            m_offOnLabelArray =
            [
                Outlined(32f, "Settings_Off").On(Anchor.Center, CaptionX),
                Outlined(32f, "Settings_On").Colored(Palette.White.WithAlpha(0f)).On(Anchor.Center, -CaptionX),
            ],
        };
        row.m_radialBackColorImg = Box(Shapes.OutlinedPill, SettingsPopup.BACKDARKGRAY, row.m_offOnLabelArray)
            .Stretched(new(0f, 4f));
        var dot = Box(Shapes.RoundButton, Palette.White).Named("Dot").Size(DotSize).On(Anchor.Center, row.dotXLocalPoses.X);
        var button = BareButton(row.OnClickRadial, row.m_radialBackColorImg, dot.AsRect(out row.m_DotRectTfm));
        row.BuildRow(name, row.m_icon = Picture(on, IconSize), button.Named($"{name}Btn").Size(SwitchWidth, DotSize));
        return row;
    }
}
