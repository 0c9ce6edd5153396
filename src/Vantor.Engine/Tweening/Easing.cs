namespace Vantor.Engine;

public static class Easing
{
    /// <summary>Makes the back eases swing a tenth beyond their ends.</summary>
    public const float DefaultOvershoot = 1.70158f;

    private const int FormsPerFamily = 3;
    private const float ExpoSteepness = 10f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>
    /// Progress at a time from 0 to 1. Exactly 0 and 1 at the ends; back and elastic eases leave that range between.
    /// </summary>
    public static float Evaluate(this Ease ease, float t, float overshoot = DefaultOvershoot)
    {
        if (ease == Ease.Linear || t is <= 0f or >= 1f) return Maths.Clamp01(t);
        int form = (ease - Ease.InSine) % FormsPerFamily;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t, overshoot),
            1 => 1f - In(family, 1f - t, overshoot),
            _ => t < 0.5f ? In(family, 2f * t, overshoot) / 2f : 1f - In(family, 2f - 2f * t, overshoot) / 2f,
        };
    }

    /// <summary>Swings between 1 and -<paramref name="elasticity"/>, weaker each time, and is 0 at both ends.</summary>
    internal static float Punch(float t, int swings, float elasticity)
    {
        if (t is <= 0f or >= 1f) return 0f;
        float wave = MathF.Sin(t * swings * MathF.PI) * (1f - MathF.Floor(t * swings) / swings);
        return wave < 0f ? wave * elasticity : wave;
    }

    private static float In(Ease family, float t, float overshoot) => family switch
    {
        Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => Growth(t),
        Ease.InCirc => 1f - MathF.Sqrt(1f - t * t),
        Ease.InBack => t * t * ((overshoot + 1f) * t - overshoot),
        Ease.InElastic => Growth(t) * MathF.Cos((1f - t) * MathF.Tau / ElasticPeriod),
        _ => Bounce(t),
    };

    private static float Growth(float t) => MathF.Pow(2f, ExpoSteepness * (t - 1f));

    // Three hops, each twice as long as the one before, and the rising half of a fourth that peaks at 1.
    private static float Bounce(float t)
    {
        const float TopHalfWidth = 4f / 11f;
        float halfWidth = TopHalfWidth / 8f;
        for (; t > 2f * halfWidth; halfWidth *= 2f) t -= 2f * halfWidth;
        return t * (2f * halfWidth - t) / (TopHalfWidth * TopHalfWidth);
    }
}
