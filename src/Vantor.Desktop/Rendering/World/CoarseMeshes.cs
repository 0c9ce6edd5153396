namespace Vantor.Desktop;

/// <summary>
/// The coarser meshes of models, which are made on another thread when first asked for. Until one is made, whoever asked
/// draws the finer mesh, so that no frame waits for it.
/// </summary>
internal static class CoarseMeshes
{
    private static readonly HashSet<Lazy<Mesh>> Asked = [];

    /// <param name="purpose">For the log, if it cannot be made: then the finer mesh goes on being drawn.</param>
    /// <returns>Null until the mesh has been made.</returns>
    public static Mesh? Find(Lazy<Mesh> mesh, string purpose)
    {
        if (mesh.IsValueCreated) return mesh.Value;
        if (Asked.Add(mesh)) MakeElsewhere(mesh, purpose);
        return null;
    }

    // Apart, so that a caller makes no closure in every frame.
    private static void MakeElsewhere(Lazy<Mesh> mesh, string purpose) => Task.Run(() => Log.Guard(() => _ = mesh.Value, purpose));
}
