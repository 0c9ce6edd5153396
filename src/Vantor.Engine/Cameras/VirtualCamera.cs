namespace Vantor.Engine;

/// <summary>A point of view that the <see cref="CameraBrain"/> shows while it has the highest priority.</summary>
public sealed class VirtualCamera : Component
{
    // After the damping time this much of a gap is left.
    private const float DampedRemainder = 0.01f;

    private static readonly List<VirtualCamera> Running = [];

    private bool _snaps = true;

    /// <summary>Among equals, the camera enabled last wins.</summary>
    public int Priority { get; set; }

    /// <summary>Without one the camera stays where its object is put.</summary>
    public Transform? Follow { get; set; }

    /// <summary>From the followed point, along the world's axes.</summary>
    public Vector3 FollowOffset { get; set; }

    /// <summary>Real seconds to catch up with the followed point; 0 sticks to it.</summary>
    public float Damping { get; set; }

    /// <summary>Without one the camera keeps its object's rotation.</summary>
    public Transform? LookAt { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 40f;

    /// <summary>A change between two cameras takes the shorter of their times, so 0 cuts both to and from this one.</summary>
    public float BlendSeconds { get; set; } = 0.8f;

    internal static VirtualCamera? Foremost
    {
        get
        {
            VirtualCamera? best = null;
            foreach (var camera in Running)
            {
                if (best is null || camera.Priority >= best.Priority) best = camera;
            }
            return best;
        }
    }

    /// <summary>The followed point jumped: the camera jumps with it instead of flying there.</summary>
    public void TargetWarped(Vector3 jump)
    {
        if (Follow.IsAlive()) Transform.Position += jump;
    }

    /// <summary>Drops the lag behind the followed point in the next step.</summary>
    public void Snap() => _snaps = true;

    internal CameraPose Step()
    {
        if (Follow.IsAlive())
        {
            float lag = _snaps || Damping <= 0f ? 0f : MathF.Pow(DampedRemainder, Time.UnscaledDelta / Damping);
            Transform.Position = Vector3.Lerp(Follow.Position + FollowOffset, Transform.Position, lag);
        }
        _snaps = false;
        if (LookAt.IsAlive()) Transform.LookAt(LookAt.Position);
        var pose = new CameraPose(Transform.Position, Transform.Rotation, FieldOfView);
        return SceneObject.Get<CameraNoise>() is { IsRunning: true } noise ? noise.Disturb(pose) : pose;
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
