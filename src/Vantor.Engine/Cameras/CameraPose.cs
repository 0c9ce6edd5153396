/*
 * Carries one view of a camera as a value, so that two can be blended part by part with one shared
 * weight.
 */
namespace Vantor.Engine;

/// <summary>A place, a direction and a lens.</summary>
internal readonly record struct CameraPose(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static CameraPose Lerp(CameraPose from, CameraPose to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Quaternion.Slerp(from.Rotation, to.Rotation, t),
        float.Lerp(from.FieldOfView, to.FieldOfView, t));
}
