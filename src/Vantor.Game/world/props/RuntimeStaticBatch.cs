/*
 * Runs once, on creation: it groups the static pieces by look, bakes each group into meshes in the
 * root's space, and turns off the renderers that were merged. Without a root, everything stays as
 * it is.
 */
namespace Vantor;

/// <summary>Merges the static meshes below its object into as few as it can.</summary>
public sealed class RuntimeStaticBatch : Component
{
    /// <summary>Gets the merged meshes.</summary>
    internal Transform? m_staticBatchRoot { get; init; }

    protected override void OnCreate()
    {
        if (m_staticBatchRoot is not { } root) return;
        var pieces = SceneObject.GetAllInChildren<MeshRenderer>().Where(piece => piece is { IsStatic: true, Mesh: not null });
        // One renderer has one look, so only pieces alike in all three values can share it.
        // Grouping reads all the pieces before the first merge, so new batches are not merged
        // again.
        foreach (var alike in pieces.GroupBy(piece => (piece.Tint, piece.OutlineWidth, piece.CastsShadow))) Merge(alike, root);
    }

    private static void Merge(IEnumerable<MeshRenderer> pieces, Transform root)
    {
        Matrix4x4.Invert(root.LocalToWorld, out var intoRoot);
        List<MeshBuilder> batches = [new()];
        foreach (var piece in pieces)
        {
            // A full batch is closed and the next one begun, so one look may need several.
            if (!batches[^1].HasRoomFor(piece.Mesh!)) batches.Add(new());
            batches[^1].Add(piece.Mesh!, piece.Transform.LocalToWorld * intoRoot);
            piece.Enabled = false;
        }

        var look = pieces.First();
        foreach (var batch in batches)
        {
            new SceneObject("StaticBatch", root).Add(new MeshRenderer
            {
                Mesh = batch.Build(),
                Tint = look.Tint,
                OutlineWidth = look.OutlineWidth,
                CastsShadow = look.CastsShadow,
            });
        }
    }
}
