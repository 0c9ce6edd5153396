namespace Vantor;

/// <summary>An endless pulse: the widget grows while it fades away.</summary>
public sealed class ScaleRepeatFade : Component
{
    internal CanvasGroup m_group = null!;
    internal float m_scale = 2f;
    internal float m_duration = 0.6f;
    internal float m_loopDelay = 0.5f;

    private Sequence? m_sequence;

    protected override void OnStart() => m_sequence = Tween.Sequence()
        .Append(m_group.TweenAlpha(0f, m_duration).Eased(Ease.OutSine))
        .Join(Transform.TweenScale(m_scale, m_duration).Eased(Ease.OutSine))
        .AppendInterval(m_loopDelay)
        .Looping();

    protected override void OnDestroy() => m_sequence?.Kill();
}
