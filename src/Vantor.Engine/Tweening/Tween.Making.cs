namespace Vantor.Engine;

public abstract partial class Tween
{
    /// <summary>A number that runs between two given values and is handed to <paramref name="step"/> every frame.</summary>
    public static Tween<float> Value(float from, float to, float seconds, Action<float> step) =>
        To(() => from, step, to, seconds);

    /// <summary>Any property. Its start value is read when the tween begins, after any delay.</summary>
    public static Tween<float> To(Func<float> get, Action<float> set, float to, float seconds) =>
        new(get, set, to, seconds, float.Lerp);

    public static Tween<Vector2> To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        new(get, set, to, seconds, Vector2.Lerp);

    public static Tween<Vector3> To(Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        new(get, set, to, seconds, Vector3.Lerp);

    public static Tween<Color> To(Func<Color> get, Action<Color> set, Color to, float seconds) =>
        new(get, set, to, seconds, Color.Lerp);

    public static Tween<Quaternion> To(Func<Quaternion> get, Action<Quaternion> set, Quaternion to, float seconds) =>
        new(get, set, to, seconds, Quaternion.Slerp);

    /// <summary>Kicks a property by <paramref name="amount"/> and lets it swing back to where it was.</summary>
    /// <param name="vibrato">Swings per second.</param>
    /// <param name="elasticity">How far it swings the other way, from 0 to 1.</param>
    public static Tween<Vector3> Punch(
        Func<Vector3> get, Action<Vector3> set, Vector3 amount, float seconds, int vibrato, float elasticity)
    {
        int swings = SwingsIn(seconds, vibrato);
        return new(get, set, amount, seconds, (rest, kick, t) => rest + kick * Easing.Punch(t, swings, elasticity));
    }

    /// <summary>
    /// Like a punch, but each swing goes in a random direction, as far as <paramref name="strength"/> on each axis.
    /// </summary>
    public static Tween<Vector3> Shake(Func<Vector3> get, Action<Vector3> set, Vector3 strength, float seconds, int vibrato)
    {
        var directions = new Vector3[SwingsIn(seconds, vibrato)];
        for (int i = 0; i < directions.Length; i++) directions[i] = Rng.Decor.OnUnitSphere;
        return new Tween<Vector3>(get, set, strength, seconds, (rest, reach, t) =>
        {
            var direction = directions[Math.Clamp((int)(t * directions.Length), 0, directions.Length - 1)];
            return rest + reach * direction * Easing.Punch(t, directions.Length, 1f);
        }).Eased(Ease.Linear);
    }

    /// <summary>A delayed call. Unlike other tweens it counts real time unless told not to.</summary>
    public static Tween After(float seconds, Action call, bool unscaled = true) =>
        new Sequence().AppendInterval(seconds).Unscaled(unscaled).OnComplete(call);

    public static Sequence Sequence() => new();

    /// <summary>Kills the tweens of a target, but not those inside a sequence: give the sequence a target for that.</summary>
    public static void KillOf(object target, bool complete = false) => TweenScheduler.Kill(target, complete);

    /// <summary>
    /// Kills every tween there is now; one made <c>EndingOnKillAll</c> first jumps to its end. Those made afterwards,
    /// even by a kill or completion callback, play.
    /// </summary>
    public static void KillAll() => TweenScheduler.Kill(null, complete: false);

    private static int SwingsIn(float seconds, int vibrato) => Math.Max(1, Maths.CeilToInt(seconds * vibrato));
}
