namespace Vantor;

/// <summary>Moves an object between two points, in real time.</summary>
public sealed class AutoMoveObject : AutoRuns
{
    internal Ease m_ease = Ease.Linear;
    internal Transform m_target = null!;

    /// <summary>Of the end point; the start is always local.</summary>
    internal bool m_useLocalPos = true;

    internal Vector3[] m_localPoses = [];

    protected override Transform Moved => m_target;

    protected override Tween MakeRun()
    {
        m_target.LocalPosition = m_localPoses[0];
        var end = m_localPoses[1];
        return (m_useLocalPos ? m_target.TweenLocalPosition(end, m_duration) : m_target.TweenPosition(end, m_duration))
            .Eased(m_ease).Unscaled();
    }
}
