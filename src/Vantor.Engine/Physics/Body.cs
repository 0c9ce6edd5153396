namespace Vantor.Engine;

/// <summary>
/// Makes the colliders on and under its object one moving thing. Writing the position moves it at once. Switched off,
/// it leaves them in place as colliders without a body, which only bodies that are switched on can meet.
/// </summary>
public sealed class Body : Component
{
    private static readonly List<Body> Running = [];
    private static readonly List<Collider> Found = [];

    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Moved by other means, such as an agent: it sets off triggers and pushes, but is never pushed.</summary>
    public bool IsKinematic { get; set; }

    public bool UseGravity { get; set; } = true;

    /// <summary>For a walker on flat ground: it neither falls nor is lifted by what it runs into.</summary>
    public bool KeepsHeight { get; init; }

    public float Mass { get; init; } = 1f;

    /// <summary>The share of its speed that it loses in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; }

    /// <summary>A further drag while it touches something solid.</summary>
    public float Friction { get; init; }

    /// <summary>The share of an impact's speed that comes back.</summary>
    public float Bounciness { get; init; }

    /// <summary>Above 0, it turns like a ball of this radius on what it touches. Otherwise contacts never turn it.</summary>
    public float RollingRadius { get; init; }

    internal bool IsDynamic => IsRunning && !IsKinematic;

    /// <summary>Accelerates for the length of one physics step, whatever the mass.</summary>
    public void Accelerate(Vector3 acceleration) => Velocity += acceleration * Time.PhysicsStep;

    internal static void MoveAll(float seconds)
    {
        foreach (var body in Running)
        {
            if (!body.IsKinematic) body.Move(seconds);
        }
    }

    /// <summary>Takes this body's share of a contact: it moves out along the normal and loses its closing speed.</summary>
    internal void Yield(Vector3 normal, float depth, float closingSpeed)
    {
        const float MinBounceSpeed = 1f;
        var way = KeepsHeight ? normal.WithY(0f) : normal;
        Transform.Position += way * depth;
        Velocity += way * closingSpeed * (closingSpeed > MinBounceSpeed ? 1f + Bounciness : 1f);
        Velocity *= Damping(Friction, Time.PhysicsStep);
        if (RollingRadius > 0f) AngularVelocity = Vector3.Cross(normal, Velocity) / RollingRadius;
    }

    protected override void OnEnable()
    {
        Running.Add(this);

        // A body may be switched on and off in play, so its colliders are gathered without a new list each time.
        SceneObject.Collect(Found);
        foreach (var collider in Found) collider.FindBody();
        Found.Clear();
    }

    // Its colliders no longer search around themselves, so the step need not visit them until it is back.
    protected override void OnDisable()
    {
        Running.Remove(this);
        SceneObject.Collect(Found);
        foreach (var collider in Found)
        {
            if (collider.Body == this) ColliderGrid.ForgetBody(collider);
        }
        Found.Clear();
    }

    private static float Damping(float drag, float seconds) => MathF.Max(0f, 1f - drag * seconds);

    private void Move(float seconds)
    {
        if (UseGravity) Velocity += Physics.Gravity * seconds;
        if (KeepsHeight) Velocity = Velocity.WithY(0f);
        Velocity *= Damping(Drag, seconds);
        AngularVelocity *= Damping(AngularDrag, seconds);
        if (!Velocity.IsNearZero) Transform.Position += Velocity * seconds;
        if (AngularVelocity.IsNearZero) return;
        var turn = Quaternion.CreateFromAxisAngle(AngularVelocity.Normalized, AngularVelocity.Length() * seconds);
        Transform.Rotation = Quaternion.Normalize(turn * Transform.Rotation);
    }
}
