/*
 * Repeats a scale punch on m_rectTfm while enabled. KeptLoop holds the tween and, if something
 * else kills it while the component runs, calls Settle and plays it anew, so the new punch starts
 * from a scale of one.
 */
namespace Vantor;

/// <summary>Punches a widget's scale again and again.</summary>
public sealed class AutoBounceRectTfm : Component
{
    internal RectTransform m_rectTfm = null!;
    internal float m_punch = 0.5f;
    internal float m_duration = 0.8f;
    internal int m_vibrato = 6;
    internal float m_elasticity = 0.6f;
    internal float m_delay = 1.5f;

    private KeptLoop? m_bounce;

    protected override void OnEnable() => (m_bounce ??= new(this, Bounce, Settle, m_rectTfm)).Play();

    protected override void OnDisable()
    {
        m_bounce?.Stop();
        // Stop kills the tween without calling the loop's rest action, so a scale left in
        // mid-punch is reset here.
        Settle();
    }

    private Tween Bounce() => Tween.Sequence()
        .Append(m_rectTfm.PunchScale(m_punch, m_duration, m_vibrato, m_elasticity))
        .AppendInterval(m_delay / 2f)
        .Delayed(m_delay / 2f)
        .Looping();

    private void Settle() => m_rectTfm.LocalScale = Vector3.One;
}
