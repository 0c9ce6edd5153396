/*
 * Slides a bar at the top of the screen in and out: setting Visible passes a position number to
 * the lerp that BuildLayout sets up.
 */
namespace Vantor;

/// <summary>A bar that slides between a hidden and a shown position.</summary>
public class OptionsTopCanvas : AUITopCanvas
{
    /// <summary>
    /// Used as indices into m_poses, so the hidden pose has to stay first there.
    /// </summary>
    private const int HiddenPosition = 0;
    private const int ShownPosition = 1;
    private const float BarHeight = 180f;

    private RectTransformPositionsLerp m_posLerp = null!;

    public override bool Visible
    {
        set
        {
            base.Visible = value;
            m_posLerp.SetPos(value ? ShownPosition : HiddenPosition, instant: false);
        }
    }

    protected override void BuildLayout()
    {
        var bar = Kit.Layer().Height(BarHeight).Across(Anchor.Top, y: BarHeight);
        bar.With(m_posLerp = new() { m_rect = bar.RectTransform, m_poses = [new(0f, BarHeight), Vector2.Zero] }).In(Transform);
    }
}
