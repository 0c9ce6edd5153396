/*
 * Writes a blend of colors[0] and colors[1] to the graphic that the subclass supplies, every
 * frame, at the point that CurvePulse's Blend gives. The array therefore needs two entries before
 * the first frame.
 */
namespace Vantor;

/// <summary>Pulses a graphic between two colours.</summary>
public abstract class ColorPulse : CurvePulse
{
    public Color[] colors = [];

    protected abstract Graphic Target { get; }

    /// <summary>
    /// Accepts any index in colors, not just the two that are blended. While the component runs,
    /// the next OnFrame replaces the colour.
    /// </summary>
    public void SetValue(int index) => Target.Color = colors[index];

    protected override void OnFrame() => Target.Color = Color.Lerp(colors[0], colors[1], Blend);
}

public sealed class AutoAnimateColor : ColorPulse
{
    public required Image img;

    protected override Graphic Target => img;
}

public sealed class AutoAnimateRawImgColor : ColorPulse
{
    public required Image img;

    protected override Graphic Target => img;
}

public sealed class AutoAnimateLabelColor : ColorPulse
{
    public required Label text;

    protected override Graphic Target => text;
}

public sealed class AutoAnimateTextColor : ColorPulse
{
    public required Label text;

    protected override Graphic Target => text;
}
