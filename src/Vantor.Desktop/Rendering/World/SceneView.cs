namespace Vantor.Desktop;

/// <summary>One look at the scene. Its matrices take the engine's left-handed space straight to OpenGL's clip space.</summary>
internal readonly struct SceneView
{
    // System.Numerics projects depth to 0..1, OpenGL wants -1..1.
    private static readonly Matrix4x4 DepthToGl = Matrix4x4.CreateScale(1f, 1f, 2f) * Matrix4x4.CreateTranslation(0f, 0f, -1f);

    private SceneView(
        Vector3 position, Quaternion rotation, Matrix4x4 projection, float range, LayerMask layers, float pixelHeight = 0f)
    {
        (Position, Rotation, Range, Layers) = (position, rotation, range, layers);
        Projection = projection * DepthToGl;
        PixelSpan = pixelHeight > 0f ? 2f / (projection.M22 * pixelHeight) : 0f;
        View = Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        ViewProjection = View * Projection;
    }

    public Vector3 Position { get; }
    public Quaternion Rotation { get; }
    public Matrix4x4 View { get; }
    public Matrix4x4 Projection { get; }
    public Matrix4x4 ViewProjection { get; }
    public LayerMask Layers { get; }

    /// <summary>How much of the world a pixel spans, one unit deep; 0 for a view that is no picture.</summary>
    public float PixelSpan { get; }

    /// <summary>The depth beyond which nothing is drawn.</summary>
    public float Range { get; }

    public Vector3 Forward => Rotation * Vector3.Forward;

    public static SceneView Of(Camera camera)
    {
        var lens = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            camera.FieldOfView * Maths.DegToRad, camera.PixelSize.X / camera.PixelSize.Y, camera.NearClip, camera.FarClip);
        return new(
            camera.Transform.Position, camera.Transform.Rotation, lens, camera.FarClip, camera.VisibleLayers, camera.PixelSize.Y);
    }

    /// <summary>A view without perspective of a box, which is given along the view's own axes.</summary>
    public static SceneView OfBox(Quaternion rotation, Bounds box, LayerMask layers) => new(
        rotation * box.Center.WithZ(box.Min.Z),
        rotation,
        Matrix4x4.CreateOrthographicLeftHanded(box.Size.X, box.Size.Y, 0f, box.Size.Z),
        box.Size.Z,
        layers);

    /// <summary>In a perspective view, the way through a point of the picture (-1 to 1 on both axes), one unit deep.</summary>
    public Vector3 RayThrough(float x, float y) => Rotation * new Vector3(x / Projection.M11, y / Projection.M22, 1f);

    /// <summary>False only when the box is surely out of sight.</summary>
    public bool MaySee(Bounds box)
    {
        var columns = Matrix4x4.Transpose(ViewProjection);
        var (center, extent) = (new Vector4(box.Center, 1f), box.Size / 2f);
        return Inside(columns.W + columns.X) && Inside(columns.W - columns.X)
            && Inside(columns.W + columns.Y) && Inside(columns.W - columns.Y)
            && Inside(columns.W + columns.Z) && Inside(columns.W - columns.Z);

        bool Inside(Vector4 plane) => Vector4.Dot(plane, center) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), extent) >= 0f;
    }
}
