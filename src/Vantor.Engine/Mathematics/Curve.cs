namespace Vantor.Engine;

/// <summary>A function through key points (x is time), flat beyond both ends. In content: <c>[[0, 0], [1, 1]]</c>.</summary>
public sealed class Curve(Vector2[] keys, bool smooth = false)
{
    public IReadOnlyList<Vector2> Keys => keys;

    public static Curve Linear(float from, float to) => new([new(0f, from), new(1f, to)]);

    public static Curve Constant(float value) => Linear(value, value);

    /// <summary>A curve that passes through its keys without corners and starts and ends level.</summary>
    public static Curve Smooth(params Vector2[] keys) => new(keys, smooth: true);

    public float Evaluate(float time)
    {
        if (keys.Length == 0) return 0f;
        if (time <= keys[0].X) return keys[0].Y;
        for (int i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].X) continue;
            var (a, b) = (keys[i - 1], keys[i]);
            float span = b.X - a.X, t = (time - a.X) / span;
            if (!smooth) return float.Lerp(a.Y, b.Y, t);
            return float.Lerp(a.Y, b.Y, Maths.SmoothStep(t)) + span * t * (1f - t) * (Slope(i - 1) * (1f - t) - Slope(i) * t);
        }
        return keys[^1].Y;
    }

    private float Slope(int i) =>
        i == 0 || i == keys.Length - 1 ? 0f : (keys[i + 1].Y - keys[i - 1].Y) / (keys[i + 1].X - keys[i - 1].X);
}
