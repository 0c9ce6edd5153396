namespace Vantor.BehaviorTree;

/// <summary>Runs for a random span of game time, succeeds once, and then waits anew.</summary>
public sealed class RandomWait(float minimum, float maximum) : Node
{
    private WaitState m_waitState;
    private double m_dueAt;

    public enum WaitState
    {
        None,
        Waiting,
        Done,
    }

    public override NodeState Evaluate()
    {
        if (m_waitState != WaitState.Waiting)
        {
            (m_waitState, m_dueAt) = (WaitState.Waiting, Time.Now + Rng.Game.Range(minimum, maximum));
        }
        else if (Time.Now >= m_dueAt) m_waitState = WaitState.Done;
        return state = m_waitState == WaitState.Done ? NodeState.SUCCESS : NodeState.RUNNING;
    }
}
