namespace Vantor;

/// <summary>Plays a tween in runs while enabled: the first after a delay, each further one after a pause.</summary>
public abstract class AutoRuns : Component
{
    internal float m_delay { get; set; }
    internal float m_pause { get; set; }
    internal float m_duration = 0.5f;
    internal int m_loopCount = Tween.Forever;
    internal LoopKind m_loopType { get; set; }

    private Tween? m_tween;

    protected virtual bool RunsAgain => m_loopCount != 1;

    /// <summary>Puts the target at its first pose and tweens it to the second.</summary>
    protected abstract Tween MakeRun();

    protected override void OnEnable() => Run(m_delay);

    protected override void OnDisable() => m_tween?.Kill();

    private void Run(float wait)
    {
        m_tween = MakeRun().Delayed(wait).Looping(m_loopCount, m_loopType);
        if (RunsAgain) m_tween.OnComplete(() => Run(m_pause));
    }
}
