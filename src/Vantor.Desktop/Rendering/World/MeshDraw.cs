using System.Runtime.InteropServices;

namespace Vantor.Desktop;

/// <summary>A mesh as it stands in this frame.</summary>
internal readonly struct MeshDraw
{
    // Limbs swing out of the bounds of the rest pose, and asking where they are would pose meshes that are out of sight.
    private const float PoseSlack = 2f;

    public MeshDraw(MeshRenderer renderer, Mesh mesh, in Matrix4x4 place)
    {
        (Renderer, Mesh, Place) = (renderer, mesh, place);
        var (x, y, z) = (place.X.AsVector3(), place.Y.AsVector3(), place.Z.AsVector3());
        var size = IsSkinned ? new(mesh.Bounds.Size.Length() * PoseSlack / MathF.Sqrt(3f)) : mesh.Bounds.Size;
        Bounds = Bounds.Around(
            Vector3.Transform(mesh.Bounds.Center, place),
            Vector3.Abs(x) * size.X + Vector3.Abs(y) * size.Y + Vector3.Abs(z) * size.Z);
        IsMirrored = Vector3.Dot(Vector3.Cross(x, y), z) < 0f;
        Scale = y.Length();
    }

    public MeshRenderer Renderer { get; }
    public Mesh Mesh { get; }
    public Matrix4x4 Place { get; }
    public Bounds Bounds { get; }
    public bool IsMirrored { get; }
    public float Scale { get; }
    public bool IsSkinned => Mesh.Bones is not null && Renderer.InverseRestPoses.Length > 0;
    public bool IsCharacter => IsSkinned || Renderer.OutlineWidth > 0f;
    public bool IsSeeThrough => Renderer.Tint.A < 1f;

    /// <summary>
    /// Fills a list with the running meshes in a view, nearest first, which spares the pixels hidden behind them.
    /// </summary>
    /// <param name="smallBelow">
    /// In pixels across its rest pose: a mesh that shows smaller has its renderer's small mesh drawn, once that is made.
    /// </param>
    public static void Collect(in SceneView view, List<MeshDraw> draws, List<float> depths, float smallBelow = 0f)
    {
        draws.Clear();
        depths.Clear();
        var forward = view.Forward;
        for (int i = 0; i < MeshRenderer.All.Count; i++)
        {
            var renderer = MeshRenderer.All[i];
            if (renderer.Mesh is not { Indices.Length: > 0 } mesh || renderer.Tint.A <= 0f) continue;
            if (!view.Layers.Contains(renderer.SceneObject.Layer)) continue;
            var draw = new MeshDraw(renderer, mesh, renderer.Transform.LocalToWorld);
            if (draw.Bounds.Size.IsNearZero || !view.MaySee(draw.Bounds)) continue;
            if (renderer.SmallMesh is { } small && ShowsSmallerThan(view, renderer.Wearer ?? renderer, smallBelow)
                && CoarseMeshes.Find(small, "A small mesh") is { } coarse)
            {
                draw = new(renderer, coarse, draw.Place);
            }
            draws.Add(draw);
            depths.Add(Vector3.Dot(draw.Bounds.Center, forward));
        }
        CollectionsMarshal.AsSpan(depths).Sort(CollectionsMarshal.AsSpan(draws));
    }

    private static bool ShowsSmallerThan(in SceneView view, MeshRenderer renderer, float pixels)
    {
        var (rest, place) = (RestBounds(renderer), renderer.Transform.LocalToWorld);
        float across = rest.Size.Length() * place.Y.AsVector3().Length();
        return across < pixels * view.PixelSpan * Vector3.Dot(Vector3.Transform(rest.Center, place) - view.Position, view.Forward);
    }

    // A figure that is all clothes has no mesh of its own, and its bones at rest give its size.
    private static Bounds RestBounds(MeshRenderer renderer)
    {
        if (renderer.Mesh is { Indices.Length: > 0 } mesh) return mesh.Bounds;
        var poses = renderer.InverseRestPoses;
        if (poses.Length == 0) return default;
        var bounds = new Bounds(-poses[0].Translation, -poses[0].Translation);
        foreach (var pose in poses) bounds = bounds.Including(-pose.Translation);
        return bounds;
    }
}
