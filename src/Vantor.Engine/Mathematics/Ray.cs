/*
 * Direction keeps its given length, so distances count in multiples of it.
 */
namespace Vantor.Engine;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}
