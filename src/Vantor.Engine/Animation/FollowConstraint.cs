namespace Vantor.Engine;

/// <summary>Keeps its object at another's place, as if it were its child, without taking on its scale or its fate.</summary>
public sealed class FollowConstraint : Component
{
    /// <summary>Nothing is followed while this is null or destroyed.</summary>
    public Transform? Source { get; set; }

    public bool FollowsPosition { get; set; } = true;
    public bool FollowsRotation { get; set; } = true;

    /// <summary>Turns with the source when rotation is followed; otherwise along the world's axes.</summary>
    public Vector3 PositionOffset { get; set; }

    public Quaternion RotationOffset { get; set; } = Quaternion.Identity;

    // After everything that moves in the late step.
    protected internal override LateOrder LateOrder => LateOrder.Camera;

    /// <summary>Moves there now, without waiting for the late step.</summary>
    public void Apply()
    {
        if (!Source.IsAlive()) return;
        if (FollowsPosition)
        {
            Transform.Position = Source.Position + (FollowsRotation ? Source.Rotation * PositionOffset : PositionOffset);
        }
        if (FollowsRotation) Transform.Rotation = Source.Rotation * RotationOffset;
    }

    protected override void OnLateFrame() => Apply();
}
