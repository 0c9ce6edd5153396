namespace Vantor;

// A wild creature that stands in its place with nobody near its camp has nothing to do until something changes. A late
// world holds dozens of camps, and every creature visited after a drawn frame costs several trips to memory, so one at
// home leaves the frame's steps, and its walker, body, animator and markers leave theirs, until it is told to do something.
public sealed partial class Tavvik
{
    internal Body m_body = null!;

    private bool m_isAtHome;

    /// <summary>Back to the steps, with its walker, before a change of state, health or place takes effect.</summary>
    internal void LeaveHome()
    {
        if (!m_isAtHome) return;
        m_isAtHome = false;
        m_navMeshAgent.Enabled = true;
        m_body.Enabled = true;
        m_tavvikVisual.animator?.Idles = false;
        HoldMarkersStill(false);

        // The walker forgets its destination while it is switched off.
        m_lastDestination = new(float.PositiveInfinity);
        Wake();
    }

    private void StayHomeIfIdle()
    {
        if (m_isAlly || m_currentState != State.FollowOwner || m_attackSpeedBoostTimer > 0f || m_startMoveCoroutine is not null) return;
        if (linkedGroup.owner is not { enemyTavvikOwnerNearby.Count: 0 }) return;
        var agent = m_navMeshAgent;
        if (!agent.IsOnGrid || agent.Velocity != Vector3.Zero || agent.RemainingDistance > SlotStop) return;
        m_isAtHome = true;
        agent.Enabled = false;
        m_body.Enabled = false;
        m_tavvikVisual.animator?.Idles = true;
        HoldMarkersStill(true);
        Rest();
    }
}
