namespace Vantor;

/// <summary>The base of the components that blend between two values along a repeating curve of game time.</summary>
public abstract class CurvePulse : Component
{
    /// <summary>One period, from time 0 to 1.</summary>
    public Curve curve = Curve.Smooth(new(0f, 0f), new(0.5f, 1f), new(1f, 0f));

    /// <summary>Periods per second.</summary>
    public float speed = 1f;

    protected float Blend => Maths.Clamp01(curve.Evaluate((float)(Time.Now * speed % 1.0)));
}
