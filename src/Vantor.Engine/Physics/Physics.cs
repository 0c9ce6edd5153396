namespace Vantor.Engine;

/// <summary>Moves bodies, keeps solids apart and reports contacts.</summary>
public static partial class Physics
{
    private const int LayerCount = 32;

    // Solids are left this far inside each other, so that a resting contact is one contact and not many.
    private const float RestingDepth = 0.002f;

    private static readonly List<Collider> Nearby = [];
    private static LayerMask[]? s_ignoredLayers;

    public static Vector3 Gravity { get; } = new(0f, -9.81f, 0f);

    private static LayerMask[] IgnoredLayers => s_ignoredLayers ??= new LayerMask[LayerCount];

    /// <summary>Lets a layer meet the given ones and no others, both ways. At first every layer meets every other.</summary>
    public static void SetLayersMet(int layer, LayerMask met)
    {
        var own = LayerMask.Of(layer);
        for (int other = 0; other < LayerCount; other++)
        {
            IgnoredLayers[other] = met.Contains(other) ? ~(~IgnoredLayers[other] | own) : IgnoredLayers[other] | own;
        }
        IgnoredLayers[layer] = ~met;
    }

    internal static void Step()
    {
        Body.MoveAll(Time.PhysicsStep);
        ColliderGrid.FollowTransforms();
        foreach (var collider in ColliderGrid.Carried)
        {
            if (IsCarried(collider)) FindContacts(collider);
        }
        Contacts.Report();
    }

    private static void FindContacts(Collider own)
    {
        foreach (var other in ColliderGrid.SearchAround(own, own.Bounds, ~IgnoredLayers[own.Layer]))
        {
            // Of two bodies, the older collider looks after the pair.
            if (other.Body == own.Body || (IsCarried(other) && other.Id < own.Id)) continue;
            bool solid = !own.IsTrigger && !other.IsTrigger;
            if (solid && Mobility(own) + Mobility(other) == 0f) continue;
            if (!Shape.Overlap(own.Shape, other.Shape, out var normal, out float depth)) continue;
            if (solid) Separate(own, other, normal, MathF.Max(0f, depth - RestingDepth));
            Contacts.Note(own, other);
        }
    }

    private static void Separate(Collider a, Collider b, Vector3 normal, float depth)
    {
        float share = Mobility(a) / (Mobility(a) + Mobility(b));
        float closing = MathF.Max(0f, Vector3.Dot(VelocityOf(b) - VelocityOf(a), normal));
        if (share > 0f) a.Body!.Yield(normal, depth * share, closing * share);
        if (share < 1f) b.Body!.Yield(-normal, depth * (1f - share), closing * (1f - share));
    }

    // A body that is switched off leaves its colliders where they are, to be met as colliders without a body are.
    private static bool IsCarried(Collider collider) => collider.Body is { IsRunning: true };

    private static float Mobility(Collider collider) => collider.Body is { IsDynamic: true } body ? 1f / body.Mass : 0f;

    private static Vector3 VelocityOf(Collider collider) => collider.Body is { IsDynamic: true } body ? body.Velocity : default;
}
