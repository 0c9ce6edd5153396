/*
 * Turns an arrow from the player towards its target in each frame, while a constraint that Init
 * sources from the player carries it along.
 */
namespace Vantor;

/// <summary>Rides beside the player and points the way to the target.</summary>
public sealed class AroundPlayerArrow : IndicatorArrow
{
    internal FollowConstraint m_parentConstraint = null!;
    internal Transform m_tranformToOffsetOfPlayer = null!;

    public override void Init(Transform target)
    {
        base.Init(target);
        m_parentConstraint.Source = GameManager.player.Transform;
    }

    public void SetDistanceFromPlayer(float distance) =>
        m_tranformToOffsetOfPlayer.LocalPosition = m_tranformToOffsetOfPlayer.LocalPosition.WithZ(distance);

    protected override void OnFrame()
    {
        // Without a live target or a source, the arrow keeps its last direction.
        if (m_target.IsAlive() && m_parentConstraint.Source is { } player) m_arrow.Forward = m_target.Position - player.Position;
    }
}
