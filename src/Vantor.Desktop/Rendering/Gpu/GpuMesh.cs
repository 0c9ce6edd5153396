/*
 * Copies a mesh's vertices and indices into buffers tied together by one vertex array, so that a
 * draw need only bind that array. The constructor uploads what every draw uses, while DrawHull
 * adds the outline's directions when first called. Those are worked out in static collections that
 * all meshes share, so hulls must be built on one thread at a time.
 */
using System.Runtime.InteropServices;
using Rlgl = Raylib_cs.Rlgl;

namespace Vantor.Desktop;

/// <summary>A mesh in the graphics card's memory.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint PositionSlot = 0, NormalSlot = 1, ColorSlot = 2, BoneSlot = 3, HullSlot = 4;
    /// <summary>
    /// Corners weld when they round to the same step of 1/2048 unit: 0.5 and 0.5001 both give 1024,
    /// while 0.5003 gives 1025.
    /// </summary>
    private const float WeldsPerUnit = 2048f;

    // Shared, so that a creature coming into view makes no garbage.
    private static readonly Dictionary<Vector3, Vector3> NormalSums = [];
    private static readonly List<Vector3> Welded = [];

    private readonly Mesh _mesh;
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly List<uint> _buffers = [];
    private bool _hasHull;

    public GpuMesh(Mesh mesh)
    {
        _mesh = mesh;
        Rlgl.EnableVertexArray(_array);
        Upload(PositionSlot, mesh.Positions, 3, Gl.Float);
        Upload(NormalSlot, mesh.Normals, 3, Gl.Float);
        Upload(ColorSlot, mesh.Colors, 4, Gl.UnsignedByte);
        if (mesh.Bones is { } bones) Upload(BoneSlot, bones, 1, Gl.UnsignedByte);
        // The array remembers the index buffer bound while it is bound itself, so this must come
        // before DisableVertexArray. Draw relies on it when it passes null, which means the start
        // of that buffer.
        fixed (ushort* first = mesh.Indices)
        {
            _buffers.Add(Rlgl.LoadVertexBufferElement(first, mesh.Indices.Length * sizeof(ushort), false));
        }
        Rlgl.DisableVertexArray();
    }

    /// <summary>The square from -1 to 1 in x and y.</summary>
    public static GpuMesh Square() =>
        new(new([new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)], new Vector3[4], new uint[4], [0, 1, 2, 0, 2, 3]));

    public void Draw()
    {
        Rlgl.EnableVertexArray(_array);
        Rlgl.DrawVertexArrayElements(0, _mesh.Indices.Length, null);
        Rlgl.DisableVertexArray();
    }

    /// <summary>
    /// Draws with the directions that an outline grows along: one for each corner, or it would crack at hard edges.
    /// </summary>
    public void DrawHull()
    {
        if (!_hasHull)
        {
            Rlgl.EnableVertexArray(_array);
            // The span points into the shared list, which the next mesh overwrites; Upload copies
            // it to the card at once.
            Upload(HullSlot, WeldedNormals(), 3, Gl.Float);
            _hasHull = true;
        }
        Draw();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        foreach (uint buffer in _buffers) Rlgl.UnloadVertexBuffer(buffer);
    }

    private static Vector3 CornerOf(Vector3 position) => Vector3.Round(position * WeldsPerUnit);

    private ReadOnlySpan<Vector3> WeldedNormals()
    {
        NormalSums.Clear();
        Welded.Clear();
        for (int i = 0; i < _mesh.Positions.Length; i++)
        {
            // A new key starts at zero. Three corners of a cube at one place, with normals along
            // x, y and z, sum to (1, 1, 1), and each then gets about (0.58, 0.58, 0.58).
            CollectionsMarshal.GetValueRefOrAddDefault(NormalSums, CornerOf(_mesh.Positions[i]), out _) += _mesh.Normals[i];
        }
        foreach (var position in _mesh.Positions) Welded.Add(NormalSums[CornerOf(position)].Normalized);
        return CollectionsMarshal.AsSpan(Welded);
    }

    /// <summary>
    /// The vertex array must be bound, since it records the slot's layout. Values lie tightly
    /// packed, so T must be exactly as large as its components.
    /// </summary>
    private void Upload<T>(uint slot, ReadOnlySpan<T> values, int components, int type) where T : unmanaged
    {
        fixed (T* first = values) _buffers.Add(Rlgl.LoadVertexBuffer(first, values.Length * sizeof(T), false));
        // Only colours are normalised, so a byte of 255 reads as 1, while a bone number of 5 reads
        // as 5.
        Rlgl.SetVertexAttribute(slot, components, type, slot == ColorSlot, 0, 0);
        Rlgl.EnableVertexAttribute(slot);
    }
}
