namespace Vantor;

/// <summary>Turns its object steadily.</summary>
public sealed class Autorotate : Turner
{
    /// <summary>Degrees per second about each axis.</summary>
    public Vector3 rotationSpeed;

    protected override void OnFrame() => Turn(rotationSpeed * FrameTime);
}
