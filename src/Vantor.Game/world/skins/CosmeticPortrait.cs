namespace Vantor;

/// <summary>How the icons of one category are drawn from its models.</summary>
public sealed class CosmeticPortrait
{
    /// <summary>The categories whose default item is drawn too, such as a head under a hat.</summary>
    public UnlockableContentType[] with = [];

    /// <summary>Only what these bones carry is drawn; with none, everything is.</summary>
    public string[] bones = [];

    /// <summary>Degrees.</summary>
    public float turn, tilt = 8f;

    public Sprite Of(UnlockableContent item) => new ModelSprite(() => Assemble(item)) { Turn = turn, Tilt = tilt };

    private Mesh Assemble(UnlockableContent item)
    {
        var builder = new MeshBuilder();
        var others = with
            .Select(category => GameContent.assets.unlockableContentInfoArray[(int)category].unlockableContentArray[0])
            .Select(other => item.hides.Contains(other.unlockableContentType) ? other.coveredModel : other.model);
        foreach (string name in others.Append(item.model).OfType<string>())
        {
            builder.Add(Cropped(Model.Load(name)), Matrix4x4.Identity);
        }
        return builder.Build();
    }

    // The vertices must go with their triangles, since the picture is fitted to them.
    private Mesh Cropped(Model model)
    {
        var mesh = model.FineMesh;
        if (bones.Length == 0 || mesh.Bones is not { } carriers) return mesh;
        var corners = Array.FindAll(mesh.Indices, vertex => bones.Contains(model.Bones[carriers[vertex]].Name));
        ushort[] kept = [.. corners.Distinct().Order()];
        return new(
            Array.ConvertAll(kept, vertex => mesh.Positions[vertex]),
            Array.ConvertAll(kept, vertex => mesh.Normals[vertex]),
            Array.ConvertAll(kept, vertex => mesh.Colors[vertex]),
            Array.ConvertAll(corners, vertex => (ushort)Array.BinarySearch(kept, vertex)));
    }
}
