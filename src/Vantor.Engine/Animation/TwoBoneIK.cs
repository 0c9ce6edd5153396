/*
 * Poses a two-bone limb by the law of cosines: it finds where the middle joint must lie, then
 * turns the upper bone towards that point and the middle bone towards the goal.
 */
namespace Vantor.Engine;

public static class TwoBoneIK
{
    /// <summary>Turns the tip's parent and grandparent so that the tip comes as near the goal as it can.</summary>
    /// <param name="bend">The way the middle joint should point.</param>
    public static void Solve(Transform tip, Vector3 goal, Vector3 bend)
    {
        if (tip.Parent is not { Parent: { } upper } middle) return;
        var root = upper.Position;
        float first = Vector3.Distance(root, middle.Position), second = Vector3.Distance(middle.Position, tip.Position);
        var direction = (goal - root).Normalized;
        if (direction == Vector3.Zero || first < Maths.Tolerance || second < Maths.Tolerance) return;

        // The clamp keeps a triangle possible: bones of 3 and 4 with a goal 10 away give a reach
        // of 7, a straight limb. The tolerance keeps the divisor below above zero when the bones
        // are equal.
        float reach = Math.Clamp(Vector3.Distance(root, goal), MathF.Abs(first - second) + Maths.Tolerance, first + second);
        // Bones of 3 and 4 at reach 5 put the joint 1.8 along the line and 2.4 aside.
        float along = (reach * reach + first * first - second * second) / (2f * reach);
        var aside = (bend - direction * Vector3.Dot(bend, direction)).Normalized;
        if (aside == Vector3.Zero) aside = Quaternion.Looking(direction) * Vector3.Up;
        var toMiddle = direction * along + aside * MathF.Sqrt(MathF.Max(0f, first * first - along * along));

        upper.Rotation = Quaternion.Between(middle.Position - root, toMiddle) * upper.Rotation;
        // Positions are read afresh, since turning the upper bone has moved both joints.
        middle.Rotation =
            Quaternion.Between(tip.Position - middle.Position, root + direction * reach - middle.Position) * middle.Rotation;
    }
}
