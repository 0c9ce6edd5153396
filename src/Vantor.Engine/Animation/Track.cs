namespace Vantor.Engine;

/// <summary>The keys of one bone in a clip. A key is (time, x, y, z).</summary>
public sealed record Track(string Bone)
{
    public Vector4[] Move { get; init; } = [];
    public Vector4[] Turn { get; init; } = [];
    public Vector4[] Scale { get; init; } = [];
    public bool Linear { get; init; }

    /// <summary>How often the keys play within the clip.</summary>
    public int Times { get; init; } = 1;

    /// <summary>A delay, as a share of one playing.</summary>
    public float Phase { get; init; }

    /// <summary>When set, the opposite bone moves as in a mirror, this much later.</summary>
    public float? Mirror { get; init; }

    internal bool KeysRise =>
        new[] { Move, Turn, Scale }.All(keys => keys.Zip(keys.Skip(1)).All(pair => pair.First.X < pair.Second.X));

    internal Track Mirrored() => this with
    {
        Bone = Engine.Bone.Opposite(Bone),
        Phase = Phase + Mirror.GetValueOrDefault(),
        Move = [.. Move.Select(key => key * new Vector4(1f, -1f, 1f, 1f))],
        Turn = [.. Turn.Select(key => key * new Vector4(1f, 1f, -1f, -1f))],
    };

    internal BonePose At(float time, bool loop)
    {
        time = time * Times - Phase;
        loop |= Times > 1;
        if (loop && time is < 0f or > 1f) time = Maths.Wrap(time, 1f);
        return new(
            Value(Move, time, loop) ?? Vector3.Zero,
            Quaternion.Euler(Value(Turn, time, loop) ?? Vector3.Zero),
            Value(Scale, time, loop) ?? Vector3.One);
    }

    private Vector3? Value(Vector4[] keys, float time, bool loop)
    {
        if (keys.Length == 0) return null;
        int next = Array.FindIndex(keys, key => key.X > time);
        var oneLoop = Vector4.UnitX;
        var (from, to) = next switch
        {
            < 0 => (keys[^1], loop ? keys[0] + oneLoop : keys[^1]),
            0 => (loop ? keys[^1] - oneLoop : keys[0], keys[0]),
            _ => (keys[next - 1], keys[next]),
        };
        float t = Maths.InverseLerp(from.X, to.X, time);
        var value = Vector4.Lerp(from, to, Linear ? t : Maths.SmoothStep(t));
        return new(value.Y, value.Z, value.W);
    }
}
