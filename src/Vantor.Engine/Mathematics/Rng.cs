namespace Vantor.Engine;

/// <summary>A seeded stream of random numbers.</summary>
public sealed class Rng(int seed)
{
    private const int FloatSteps = 1 << 24;
    private readonly Random _source = new(seed);

    /// <summary>For everything that decides how the game goes.</summary>
    public static Rng Game { get; private set; } = new(0);

    /// <summary>For looks and sounds only, so that changing them never changes a seeded run.</summary>
    public static Rng Decor { get; private set; } = new(0);

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => _source.Next(FloatSteps + 1) / (float)FloatSteps;

    public Vector2 OnUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new(cos, sin);
        }
    }

    public Vector2 InsideUnitCircle => OnUnitCircle * MathF.Sqrt(Value);

    public Vector3 OnUnitSphere
    {
        get
        {
            float height = Range(-1f, 1f);
            return (OnUnitCircle * MathF.Sqrt(1f - height * height)).OnGround(height);
        }
    }

    public Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    /// <summary>Excludes the top; an empty range gives the bottom.</summary>
    public int Range(int min, int max) => max <= min ? min : _source.Next(min, max);

    /// <summary>Includes the top.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    internal static void Seed(int seed) => (Game, Decor) = (new(seed), new(~seed));
}
