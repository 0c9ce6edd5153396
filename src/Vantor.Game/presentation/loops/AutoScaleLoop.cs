namespace Vantor;

/// <summary>Pulses its object between two scales, in real time.</summary>
public sealed class AutoScaleLoop : AutoRuns
{
    internal Curve curve = Curve.Smooth(Vector2.Zero, Vector2.One);
    internal Vector3[] m_scales = [];

    protected override bool RunsAgain => true;

    protected override Tween MakeRun() => Transform.TweenScale(m_scales[1], m_duration).From(m_scales[0]).Eased(curve).Unscaled();
}
