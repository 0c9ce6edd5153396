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

    protected override void OnStart() => m_rotateTFM
        .TweenTurn(new(m_xAxis ? FullTurn : 0f, m_yAxis ? FullTurn : 0f, m_zAxis ? FullTurn : 0f), m_rotationTime)
        .Eased(Ease.Linear)
        .Looping();

    protected override void OnDestroy() => m_rotateTFM.KillTweens();
}
