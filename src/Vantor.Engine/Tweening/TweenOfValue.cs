namespace Vantor.Engine;

/// <summary>A tween of one value.</summary>
public sealed class Tween<T> : Tween where T : struct
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly Func<T, T, float, T> _mix;
    private T? _from;
    private T _to;

    /// <param name="mix">The value for a start, an end and a progress that may leave 0..1.</param>
    public Tween(Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> mix) : base(seconds)
    {
        (_get, _set, _to, _mix) = (get, set, to, mix);
        TweenScheduler.Add(this);
    }

    /// <summary>Starts from this value, which is set at once, even when there is a delay.</summary>
    public Tween<T> From(T start)
    {
        _from = start;
        _set(start);
        return this;
    }

    /// <summary>Runs the other way: from the value given as the end to the present one.</summary>
    public Tween<T> From()
    {
        var start = _to;
        _to = _get();
        return From(start);
    }

    private protected override void Begin() => _from ??= _get();

    private protected override void Apply(float t, int loopsBelow) =>
        _set(_mix(_from.GetValueOrDefault(), _to, loopsBelow + Progress(t)));
}
