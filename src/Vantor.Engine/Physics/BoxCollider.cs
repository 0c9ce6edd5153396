/*
 * Supplies a box shape from Size times the scale it is given, one unit each way by default.
 */
namespace Vantor.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Resize(ref field, value);
    } = Vector3.One;

    private protected override Shape ShapeAt(Vector3 center, Quaternion rotation, Vector3 scale) =>
        Shape.Box(center, rotation, Size * scale);
}
