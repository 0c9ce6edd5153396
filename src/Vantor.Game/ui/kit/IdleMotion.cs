namespace Vantor.UI;

/// <summary>Keeps decoration moving, in unscaled time.</summary>
public sealed class IdleMotion : Component
{
    private const float PulsesPerSecond = 1.1f;

    /// <summary>In degrees a second, anticlockwise.</summary>
    public float Spin { get; init; }

    /// <summary>How far the scale swings around 1.</summary>
    public float Pulse { get; init; }

    /// <summary>For a tiled image, in tiles a second.</summary>
    public Vector2 Drift { get; init; }

    protected override void OnFrame()
    {
        if (Spin != 0f) Transform.Rotate(new(0f, 0f, Spin * Time.UnscaledDelta));
        if (Pulse != 0f) Transform.LocalScale = new(1f + Pulse * (float)Math.Sin(Time.UnscaledNow * PulsesPerSecond * Math.Tau));
        if (Drift != Vector2.Zero && SceneObject.Get<Image>() is { } image) image.Scroll += Drift * Time.UnscaledDelta;
    }
}
