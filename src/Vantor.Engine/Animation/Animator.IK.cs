namespace Vantor.Engine;

public sealed partial class Animator
{
    private const float WidestLook = 75f;

    /// <summary>
    /// Raised each frame once the clips have posed the bones, with the layer (always 0): the time to bend them further.
    /// </summary>
    public event Action<int>? IKPass;

    /// <summary>Turns the bone "Head" towards a point in the world, as far as a neck allows.</summary>
    public void LookAt(Vector3 point, float weight)
    {
        if (weight <= 0f || FindBone("Head") is not { } head || (point - head.Position).IsNearZero) return;
        var direction = point - head.Position;
        float reachable = MathF.Min(1f, WidestLook / Vector3.Angle(head.Forward, direction));
        head.Rotation =
            Quaternion.Slerp(head.Rotation, Quaternion.Looking(direction, Transform.Up), Maths.Clamp01(weight) * reachable);
    }

    /// <summary>Bends the two bones above a hand or foot so that it comes to a point in the world.</summary>
    public void Reach(Limb limb, Vector3 point, float weight)
    {
        if (weight <= 0f || FindBone(limb) is not { } tip) return;

        // Knees bend forwards and elbows backwards.
        var bend = limb is Limb.LeftFoot or Limb.RightFoot ? Transform.Forward : -Transform.Forward;
        TwoBoneIK.Solve(tip, Vector3.Lerp(tip.Position, point, Maths.Clamp01(weight)), bend);
    }

    /// <summary>Turns a hand or foot to a rotation in the world. Comes after <see cref="Reach"/>.</summary>
    public void Align(Limb limb, Quaternion rotation, float weight)
    {
        if (weight > 0f && FindBone(limb) is { } tip)
        {
            tip.Rotation = Quaternion.Slerp(tip.Rotation, rotation, Maths.Clamp01(weight));
        }
    }

    // Called from posing, which may happen while the mesh is drawn: a listener's fault is logged there too.
    private void RunIKPass()
    {
        try
        {
            IKPass?.Invoke(0);
        }
        catch (Exception exception)
        {
            Log.Error($"{this}", exception);
        }
    }

    private Transform? FindBone(Limb limb) => FindBone(Enum.GetName(limb)!);

    private Transform? FindBone(string name)
    {
        foreach (var bone in _bones)
        {
            if (bone.SceneObject.Name == name) return bone;
        }
        return null;
    }
}
