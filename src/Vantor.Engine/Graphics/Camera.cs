namespace Vantor.Engine;

/// <summary>A perspective view along its object's +z, drawn to the screen or into a texture.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Running = [];

    public static IReadOnlyList<Camera> All => Running;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 40f;

    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 200f;
    public LayerMask VisibleLayers { get; set; } = LayerMask.All;

    /// <summary>Asks for the depth of the picture to be kept for effects. None of the present shaders needs it.</summary>
    public bool KeepsDepth { get; set; }

    /// <summary>When set, the camera draws into it on a transparent ground, without sky, water or fog.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>For a camera that draws to the screen. The interface is drawn afterwards, unfiltered.</summary>
    public ImageFilter? Filter { get; set; }

    public Vector2 PixelSize => Target?.Size ?? Screen.Size;

    private float PixelsPerUnitAtUnitDepth => PixelSize.Y / 2f / MathF.Tan(FieldOfView / 2f * Maths.DegToRad);

    /// <summary>Pixels from the bottom left in x and y; z is the depth in front of the camera, negative behind it.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Quaternion.Conjugate(Transform.Rotation) * (point - Transform.Position);
        float depth = MathF.Abs(local.Z) < Maths.Tolerance ? Maths.Tolerance : local.Z;
        return new(PixelSize / 2f + local.XY * (PixelsPerUnitAtUnitDepth / depth), local.Z);
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
