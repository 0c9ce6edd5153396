namespace Vantor.Engine;

/// <param name="Point">On the collider's surface.</param>
/// <param name="Distance">How far the ray, or the centre of the sphere, has travelled.</param>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);
