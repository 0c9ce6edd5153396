/*
 * Supplies the capsule that its base class rebuilds after a measure or the transform changes.
 */
namespace Vantor.Engine;

/// <summary>A capsule along its object's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Resize(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Resize(ref field, value);
    } = 2f;

    private protected override Shape ShapeAt(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        // Half the core line; zero leaves a sphere. Unscaled defaults give 2 / 2 - 0.5 = 0.5.
        return Shape.Capsule(center, rotation, MathF.Max(0f, Height * scale.Y / 2f - radius), radius);
    }
}
