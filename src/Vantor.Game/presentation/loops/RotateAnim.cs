namespace Vantor;

/// <summary>Turns an object about its chosen local axes without end.</summary>
public sealed class RotateAnim : Component
{
    private const float FullTurn = 360f;

    internal Transform m_rotateTFM = null!;

    /// <summary>Seconds for one turn.</summary>
    internal float m_rotationTime = 1f;

    internal bool m_xAxis { get; set; }
    internal bool m_yAxis { get; set; }
    internal bool m_zAxis { get; set; }

    private KeptLoop? m_turn;

    // Started once, the turn goes on while the object is off; one lost meanwhile comes back with it.
    protected override void OnEnable() => m_turn?.Revive();

    protected override void OnStart() => (m_turn = new(this, Turn, moved: m_rotateTFM)).Play();

    protected override void OnDestroy()
    {
        m_turn?.Stop();
        m_rotateTFM.KillTweens();
    }

    private Tween Turn() => m_rotateTFM
        .TweenTurn(new(m_xAxis ? FullTurn : 0f, m_yAxis ? FullTurn : 0f, m_zAxis ? FullTurn : 0f), m_rotationTime)
        .Eased(Ease.Linear)
        .Looping();
}
