namespace Vantor;

/// <summary>Turns its object to and fro about its upright axis.</summary>
public sealed class Sway : Component
{
    /// <summary>To either side.</summary>
    public float degrees;
    /// <summary>Radians per second.</summary>
    public float speed = 1f;

    protected override void OnFrame() => Transform.LocalEulerAngles = new(0f, degrees * (float)Math.Sin(Time.Now * speed), 0f);
}
