using System.Globalization;

namespace Vantor.Helpers;

public static class Utils
{
    public static bool Contains(LayerMask mask, int layer) => mask.Contains(layer);

    /// <summary>The remainder that is never negative.</summary>
    public static int Mod(int x, int m) => (x % m + m) % m;

    /// <summary>Writes a mesh as text in the OFF format.</summary>
    public static void SaveMeshInFile(Mesh mesh, string path) => File.WriteAllLines(path,
    [
        "OFF",
        $"{mesh.Positions.Length} {mesh.Indices.Length / 3} {mesh.Indices.Length}",
        .. mesh.Positions.Select(point => string.Create(CultureInfo.InvariantCulture, $"{point.X} {point.Y} {point.Z}")),
        .. mesh.Indices.Chunk(3).Select(corners => $"3 {string.Join(' ', corners)}"),
    ]);
}
