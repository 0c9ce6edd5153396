namespace Vantor.Engine;

/// <summary>
/// A collider's solid in world space: a box, or everything within a radius of a line (a capsule; a sphere when the
/// line is a point).
/// </summary>
internal readonly struct Shape
{
    private const int ApproachPasses = 3;
    private const int CastPasses = 16;
    private const float CastTolerance = 1e-3f;

    private readonly bool _isBox;
    private readonly Vector3 _center;
    private readonly float _radius;

    // A box's unit axes and half size; a capsule uses only the y of both.
    private readonly Vector3 _x, _y, _z, _half;

    private Shape(bool isBox, Vector3 center, Quaternion rotation, Vector3 half, float radius)
    {
        (_isBox, _center, _half, _radius) = (isBox, center, half, radius);
        (_x, _y, _z) = (rotation * Vector3.Right, rotation * Vector3.Up, rotation * Vector3.Forward);
        var reach = Vector3.Abs(_x) * half.X + Vector3.Abs(_y) * half.Y + Vector3.Abs(_z) * half.Z + new Vector3(radius);
        Bounds = new(center - reach, center + reach);
    }

    public Bounds Bounds { get; }

    /// <summary>A sphere, whose core is its centre: two of them need no search for their closest points.</summary>
    private bool IsPoint => !_isBox && _half == Vector3.Zero;

    public static Shape Sphere(Vector3 center, float radius) => Capsule(center, Quaternion.Identity, 0f, radius);

    public static Shape Capsule(Vector3 center, Quaternion rotation, float halfLine, float radius) =>
        new(false, center, rotation, new(0f, halfLine, 0f), radius);

    public static Shape Box(Vector3 center, Quaternion rotation, Vector3 size) => new(true, center, rotation, size / 2f, 0f);

    /// <summary>The normal and depth are the shortest way for <paramref name="a"/> out of <paramref name="b"/>.</summary>
    public static bool Overlap(in Shape a, in Shape b, out Vector3 normal, out float depth)
    {
        var (onA, onB) = (a._center, b._center);
        if (!a.IsPoint || !b.IsPoint)
        {
            onB = b.ClosestOnCore(onA);
            for (int i = 0; i < ApproachPasses; i++)
            {
                onA = a.ClosestOnCore(onB);
                onB = b.ClosestOnCore(onA);
            }
        }
        var gap = onA - onB;
        if ((a._isBox && b._isBox) || gap.LengthSquared() < CastTolerance * CastTolerance)
        {
            return OverlapAlongAxes(a, b, out normal, out depth);
        }
        float distance = gap.Length();
        (normal, depth) = (gap / distance, a._radius + b._radius - distance);
        return depth >= 0f;
    }

    /// <summary>The point itself when it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var core = ClosestOnCore(point);
        return core + (point - core).Limited(_radius);
    }

    /// <summary>How far a sphere travels along a ray of unit direction until it touches. Starting inside is a miss.</summary>
    public bool Cast(Ray ray, float radius, float maxDistance, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0f, default);
        for (int i = 0; i < CastPasses && distance <= maxDistance; i++)
        {
            var at = ray.At(distance);
            var away = at - ClosestPoint(at);
            float gap = away.Length() - radius;
            if (gap <= CastTolerance) return i > 0;

            // The shape is convex, so nothing of it lies before the plane through its closest point.
            normal = away.Normalized;
            float closing = -Vector3.Dot(ray.Direction, normal);
            if (closing <= 0f) return false;
            distance += gap / closing;
        }
        return false;
    }

    // Exact for upright boxes; two tilted ones may touch a little early.
    private static bool OverlapAlongAxes(in Shape a, in Shape b, out Vector3 normal, out float depth)
    {
        (normal, depth) = (Vector3.Up, float.MaxValue);
        foreach (var axis in (ReadOnlySpan<Vector3>)[b._x, b._y, b._z, a._x, a._y, a._z])
        {
            float offset = Vector3.Dot(a._center - b._center, axis);
            float overlap = a.ReachAlong(axis) + b.ReachAlong(axis) - MathF.Abs(offset);
            if (overlap < depth) (normal, depth) = (offset < 0f ? -axis : axis, overlap);
        }
        return depth >= 0f;
    }

    private Vector3 ToLocal(Vector3 offset) => new(Vector3.Dot(offset, _x), Vector3.Dot(offset, _y), Vector3.Dot(offset, _z));

    private float ReachAlong(Vector3 axis) => Vector3.Dot(Vector3.Abs(ToLocal(axis)), _half) + _radius;

    private Vector3 ClosestOnCore(Vector3 point)
    {
        var local = Vector3.ClampNative(ToLocal(point - _center), -_half, _half);
        return _center + _x * local.X + _y * local.Y + _z * local.Z;
    }
}
