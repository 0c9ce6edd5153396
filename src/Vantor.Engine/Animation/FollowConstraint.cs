namespace Vantor.Engine;

/// <summary>Keeps its object at another's place, as if it were its child, without taking on its scale or its fate.</summary>
public sealed class FollowConstraint : Component
{
    /// <summary>Nothing is followed while this is null or destroyed.</summary>
    public Transform? Source { get; set; }

    public bool FollowsPosition { get; set; } = true;
    public bool FollowsRotation { get; set; } = true;

    // After everything that moves in the late step.
    protected internal override LateOrder LateOrder => LateOrder.Camera;

    /// <summary>Moves there now, without waiting for the late step.</summary>
    public void Apply()
    {
        if (!Source.IsAlive()) return;
        if (FollowsPosition) Transform.Position = Source.Position;
        if (FollowsRotation) Transform.Rotation = Source.Rotation;
    }

    protected override void OnLateFrame() => Apply();
}
