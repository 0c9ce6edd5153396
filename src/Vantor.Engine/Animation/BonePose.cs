/*
 * Holds a bone's offset from rest, which clips stack with Then and the animator blends with Lerp.
 */
namespace Vantor.Engine;

/// <summary>How a bone differs from its rest pose.</summary>
internal readonly record struct BonePose(Vector3 Move, Quaternion Turn, Vector3 Scale)
{
    public static BonePose Rest => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static BonePose Lerp(in BonePose from, in BonePose to, float t) =>
        new(Vector3.Lerp(from.Move, to.Move, t), Quaternion.Lerp(from.Turn, to.Turn, t), Vector3.Lerp(from.Scale, to.Scale, t));

    /// <summary>
    /// Moves add up unrotated while turns and scales multiply, so Rest changes nothing.
    /// </summary>
    public BonePose Then(in BonePose more) => new(Move + more.Move, Turn * more.Turn, Scale * more.Scale);
}
