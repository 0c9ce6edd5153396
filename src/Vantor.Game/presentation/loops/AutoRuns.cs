namespace Vantor;

/// <summary>Plays a tween in runs while enabled: the first after a delay, each further one after a pause.</summary>
public abstract class AutoRuns : Component
{
    internal float m_delay { get; set; }
    internal float m_pause { get; set; }
    internal float m_duration = 0.5f;
    internal int m_loopCount = Tween.Forever;
    internal LoopKind m_loopType { get; set; }

    private KeptLoop? m_runs;
    private float m_wait;

    protected virtual bool RunsAgain => m_loopCount != 1;

    /// <summary>What the runs move. They die with it.</summary>
    protected virtual Transform Moved => Transform;

    /// <summary>Puts the target at its first pose and tweens it to the second.</summary>
    protected abstract Tween MakeRun();

    protected override void OnEnable()
    {
        m_wait = m_delay;
        (m_runs ??= new(this, NextRun, moved: Moved)).Play();
    }

    protected override void OnDisable() => m_runs?.Stop();

    // A run cut short by a change of world starts over from the first pose, as a further run.
    private Tween NextRun()
    {
        var run = MakeRun().Delayed(m_wait).Looping(m_loopCount, m_loopType);
        m_wait = m_pause;
        if (RunsAgain) run.OnComplete(() => m_runs!.Play());
        return run;
    }
}
