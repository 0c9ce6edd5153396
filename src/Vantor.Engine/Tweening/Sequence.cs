namespace Vantor.Engine;

/// <summary>
/// Tweens, waits and calls on one time line, which runs evenly unless given an ease. A tween put into it follows the
/// sequence's clock, so set its delay and loops first.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _items = [];
    private float _lastStart;
    private float _position;

    internal Sequence() : base(0f)
    {
        Ease = Ease.Linear;
        TweenScheduler.Add(this);
    }

    /// <summary>Plays after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastStart = Duration, tween);

    /// <summary>Plays together with what was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence AppendInterval(float seconds)
    {
        _lastStart = Duration;
        Duration += MathF.Max(0f, seconds);
        return this;
    }

    public Sequence AppendCallback(Action call) => Append(After(0f, call));

    public Sequence Insert(float atSeconds, Tween tween)
    {
        if (tween.Loops < 0) throw new ArgumentException("A sequence cannot hold an endless tween", nameof(tween));
        tween.IsNested = true;
        float start = atSeconds + tween.Delay;
        int index = _items.Count;
        while (index > 0 && _items[index - 1].Start > start) index--;
        _items.Insert(index, (start, tween));
        Duration = MathF.Max(Duration, start + (float)tween.TotalDuration);
        return this;
    }

    private protected override void Apply(float t, int loopsBelow)
    {
        float before = _position;
        _position = Progress(t) * Duration;
        for (int i = _items.Count - 1; i >= 0 && _position < before; i--)
        {
            if (_items[i].Start > _position + Slack && _items[i].Start <= before + Slack) _items[i].Tween.Rewind();
        }
        for (int i = 0; i < _items.Count && IsActive && _items[i].Start <= _position + Slack; i++)
        {
            _items[i].Tween.Seek(_position >= Duration ? _items[i].Tween.TotalDuration : _position - _items[i].Start);
        }
    }

    private protected override void Undo()
    {
        _position = 0f;
        for (int i = _items.Count - 1; i >= 0; i--) _items[i].Tween.Rewind();
    }

    private protected override void Release()
    {
        foreach (var (_, tween) in _items) tween.Kill();
        base.Release();
    }
}
