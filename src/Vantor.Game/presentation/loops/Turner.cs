namespace Vantor;

/// <summary>The base of the components that turn their own object.</summary>
public abstract class Turner : Component
{
    public bool localSpace;
    public bool ignoreTimeScale;

    protected float FrameTime => ignoreTimeScale ? Time.UnscaledDelta : Time.Delta;

    protected void Turn(Vector3 angles)
    {
        if (localSpace) Transform.Rotate(angles);
        else Transform.Rotation = Quaternion.Normalize(Transform.Rotation * Quaternion.Euler(angles));
    }
}
