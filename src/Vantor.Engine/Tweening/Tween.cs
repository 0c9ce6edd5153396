namespace Vantor.Engine;

/// <summary>
/// A change over time. It plays from the moment it is made, in scaled time and with <see cref="Ease.OutQuad"/> unless
/// <see cref="TweenSettings"/> say otherwise. It outlives its target's deactivation and dies quietly with its destruction.
/// </summary>
public abstract partial class Tween
{
    /// <summary>A loop count without end.</summary>
    public const int Forever = -1;

    // Frame times that add up to the duration must not fall short of it by rounding.
    private protected const double Slack = 1e-5;

    private double _elapsed;
    private int _loop;
    private bool _begun;

    private protected Tween(float seconds) => Duration = MathF.Max(0f, seconds);

    /// <summary>Of one loop, in seconds.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Neither completed nor killed; it may be paused or still in its delay.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPaused { get; private set; }
    public bool IsPlaying => IsActive && !IsPaused;
    public bool IsComplete { get; private set; }

    internal object? Target { get; set; }
    internal float Delay { get; set; }
    internal bool IsUnscaled { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopKind LoopKind { get; set; }
    internal Ease Ease { get; set; } = Ease.OutQuad;
    internal float Overshoot { get; set; } = Easing.DefaultOvershoot;
    internal Curve? Curve { get; set; }
    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Paused { get; set; }
    internal Action? Completed { get; set; }
    internal Action? Killed { get; set; }

    /// <summary>A sequence moves it, not the scheduler.</summary>
    internal bool IsNested { get; set; }

    /// <summary>Jumps to its end, with its callbacks, when <see cref="KillAll"/> comes before it.</summary>
    internal bool EndsOnKillAll { get; set; }

    internal double TotalDuration => Loops < 0 && Duration > 0f ? double.PositiveInfinity : (double)Duration * Math.Max(Loops, 1);

    public void Pause()
    {
        if (!IsPlaying) return;
        IsPaused = true;
        Log.Guard(Paused, this);
    }

    public void Resume() => IsPaused = false;

    /// <summary>Stops it where it is, without its completion. Harmless when it has ended.</summary>
    public void Kill()
    {
        if (!IsActive) return;
        IsActive = false;
        Release();
    }

    /// <summary>Jumps to the end now, with all callbacks. A tween that loops forever has no end and plays on.</summary>
    public void Complete()
    {
        if (double.IsFinite(TotalDuration)) Seek(TotalDuration);
    }

    public override string ToString() => $"Tween of {(Target as Transform)?.SceneObject ?? Target ?? "a value"}";

    internal void Advance()
    {
        if (DiesWithTarget() || IsPaused) return;
        float delta = IsUnscaled ? Time.UnscaledDelta : Time.Delta;
        if (delta == 0f && Delay + Duration > 0f) return;
        _elapsed += delta;
        if (_elapsed >= Delay - Slack) Seek(_elapsed - Delay);
    }

    /// <summary>Shows the state at a time counted over all loops. Any callback on the way may kill the tween.</summary>
    internal void Seek(double time)
    {
        if (!IsActive || DiesWithTarget()) return;
        bool ends = time >= TotalDuration - Slack;
        if (ends && IsComplete) return;
        IsComplete = false;
        if (!_begun)
        {
            _begun = true;
            Log.Guard(Started, this);
            if (IsActive) Begin();
        }

        int loop = Duration == 0f ? 0 : ends ? Math.Max(Loops, 1) - 1 : (int)(time / Duration);
        while (_loop < loop && IsActive)
        {
            Show(1f);
            _loop++;
            if (IsActive && LoopKind != LoopKind.BackAndForth) Undo();
        }
        _loop = loop;
        if (IsActive) Show(ends ? 1f : Maths.Clamp01((float)(time / Duration - loop)));
        if (IsActive) Log.Guard(Updated, this);
        if (IsActive && ends) Finish();
    }

    /// <summary>Undoes a nested tween for its sequence's next loop. It keeps the start value it read.</summary>
    internal void Rewind()
    {
        if (!_begun || !IsActive || DiesWithTarget()) return;
        (_loop, IsComplete) = (0, false);
        Undo();
    }

    private protected virtual void Begin() { }

    /// <param name="t">Time within the loop, from 0 to 1.</param>
    /// <param name="loopsBelow">Whole loops to add to the progress, for incremental loops.</param>
    private protected abstract void Apply(float t, int loopsBelow);

    /// <summary>Goes back to the state before the present loop, without callbacks.</summary>
    private protected virtual void Undo() => Show(0f);

    private protected virtual void Release() => Log.Guard(Killed, this);

    private protected float Progress(float t) => Curve?.Evaluate(t) ?? Ease.Evaluate(t, Overshoot);

    private void Show(float t) =>
        Apply(LoopKind == LoopKind.BackAndForth && _loop % 2 == 1 ? 1f - t : t, LoopKind == LoopKind.Incremental ? _loop : 0);

    private void Finish()
    {
        IsComplete = true;
        bool last = !IsNested;
        if (last) IsActive = false;
        Log.Guard(Completed, this);
        if (last) Release();
    }

    private bool DiesWithTarget()
    {
        if (Target is not IDestructible { IsDestroyed: true }) return false;
        Kill();
        return true;
    }
}
