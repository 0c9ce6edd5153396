namespace Vantor;

/// <summary>An endless pulse: the widget grows while it fades away.</summary>
public sealed class ScaleRepeatFade : Component
{
    internal CanvasGroup m_group = null!;
    internal float m_scale = 2f;
    internal float m_duration = 0.6f;
    internal float m_loopDelay = 0.5f;

    private KeptLoop? m_pulse;
    private float m_restAlpha;
    private Vector3 m_restScale;

    // Started once, the pulse goes on while the object is off; one lost meanwhile comes back with it.
    protected override void OnEnable() => m_pulse?.Revive();

    protected override void OnStart()
    {
        (m_restAlpha, m_restScale) = (m_group.Alpha, Transform.LocalScale);
        (m_pulse = new(this, Pulse, Settle)).Play();
    }

    protected override void OnDestroy() => m_pulse?.Stop();

    private Tween Pulse() => Tween.Sequence()
        .Append(m_group.TweenAlpha(0f, m_duration).Eased(Ease.OutSine))
        .Join(Transform.TweenScale(m_scale, m_duration).Eased(Ease.OutSine))
        .AppendInterval(m_loopDelay)
        .Looping();

    private void Settle() => (m_group.Alpha, Transform.LocalScale) = (m_restAlpha, m_restScale);
}
