namespace Vantor.Engine;

public static partial class Physics
{
    /// <summary>The first solid along a ray. One that the ray starts in is passed over.</summary>
    public static bool Raycast(Ray ray, float maxDistance, LayerMask layers, out RayHit hit) =>
        SphereCast(ray, 0f, maxDistance, layers, out hit);

    /// <summary>The first solid that a moving sphere touches. One that it starts in is passed over.</summary>
    public static bool SphereCast(Ray ray, float radius, float maxDistance, LayerMask layers, out RayHit hit)
    {
        ray = ray with { Direction = ray.Direction.Normalized };
        var line = Bounds.Of([ray.Origin, ray.At(maxDistance)]);
        ColliderGrid.FollowTransforms();
        ColliderGrid.Search(new(line.Min - new Vector3(radius), line.Max + new Vector3(radius)), layers, Nearby);
        hit = default;
        foreach (var collider in Nearby)
        {
            if (collider.IsTrigger || !collider.Shape.Cast(ray, radius, maxDistance, out float distance, out var normal))
            {
                continue;
            }
            hit = new(collider, ray.At(distance) - normal * radius, distance);
            maxDistance = distance;
        }
        return hit.Collider is not null;
    }

    /// <summary>Whether a sphere overlaps any collider of those layers.</summary>
    public static bool CheckSphere(Vector3 center, float radius, LayerMask layers, bool includeTriggers = false) =>
        OverlapSphere(center, radius, layers, [], includeTriggers) > 0;

    /// <returns>How many colliders overlap the sphere; <paramref name="found"/> takes as many of them as fit.</returns>
    public static int OverlapSphere(
        Vector3 center, float radius, LayerMask layers, Span<Collider> found, bool includeTriggers = false)
    {
        var sphere = Shape.Sphere(center, radius);
        ColliderGrid.FollowTransforms();
        ColliderGrid.Search(sphere.Bounds, layers, Nearby);
        int count = 0;
        foreach (var collider in Nearby)
        {
            if ((collider.IsTrigger && !includeTriggers) || !Shape.Overlap(sphere, collider.Shape, out _, out _)) continue;
            if (count < found.Length) found[count] = collider;
            count++;
        }
        return count;
    }
}
