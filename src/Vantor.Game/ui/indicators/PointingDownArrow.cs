/*
 * Moves the arrow to the target's position plus a world offset in each frame, and leaves it there
 * once the target is gone.
 */
namespace Vantor;

/// <summary>Hovers over the target.</summary>
public sealed class PointingDownArrow : IndicatorArrow
{
    internal Vector3 m_posOffsetOnTarget;

    public void SetOffsetPos(Vector3 offset) => m_posOffsetOnTarget = offset;

    protected override void OnFrame()
    {
        if (m_target.IsAlive()) m_arrow.Position = m_target.Position + m_posOffsetOnTarget;
    }
}
