namespace Vantor;

/// <summary>Bobs its object around the middle of two heights, going their whole difference up and down.</summary>
public sealed class Hover : Component
{
    public float maxHeight = 2f;
    public float minHeight;

    /// <summary>Radians per second.</summary>
    public float hoverSpeed = 10f;

    private float hoverHeight;
    private float hoverRange;

    protected override void OnStart() => (hoverHeight, hoverRange) = ((maxHeight + minHeight) / 2f, maxHeight - minHeight);

    protected override void OnFrame() =>
        Transform.LocalPosition =
            Transform.LocalPosition.WithY(hoverHeight + hoverRange * (float)Math.Cos(Time.Now * hoverSpeed));
}
