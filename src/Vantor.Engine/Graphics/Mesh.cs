namespace Vantor.Engine;

/// <summary>Vertex-coloured triangles, clockwise when seen from outside. Never changed once made.</summary>
public sealed class Mesh(Vector3[] positions, Vector3[] normals, uint[] colors, ushort[] indices, byte[]? bones = null)
{
    /// <summary>Indices are 16 bits wide.</summary>
    public const int MaxVertices = ushort.MaxValue;

    public const int MaxBones = 32;

    public Vector3[] Positions { get; } = positions;
    public Vector3[] Normals { get; } = normals;

    /// <summary>As <see cref="Color.Packed"/>, but alpha is how much the light matters: 0 glows by itself.</summary>
    public uint[] Colors { get; } = colors;

    public ushort[] Indices { get; } = indices;

    /// <summary>For each vertex, the one bone of <see cref="MeshRenderer.Bones"/> that carries it.</summary>
    public byte[]? Bones { get; } = bones;

    /// <summary>Of the mesh at rest.</summary>
    public Bounds Bounds { get; } = Bounds.Of(positions);
}
