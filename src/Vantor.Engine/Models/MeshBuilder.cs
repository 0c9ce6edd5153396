namespace Vantor.Engine;

/// <summary>Gathers shapes and meshes into one mesh. The properties apply to whatever is added next.</summary>
public sealed partial class MeshBuilder
{
    private const float SidesAtUnitRadius = 21f;
    private const int FewestSides = 4;
    private const int MostSides = 64;
    private const float SmallestSquaredArea = 1e-16f;

    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<uint> _colors = [];
    private readonly List<byte> _bones = [];
    private readonly List<int> _indices = [];
    private Matrix4x4 _normalMatrix = Matrix4x4.Identity;

    /// <summary>From a shape's own space to the mesh's. It may mirror.</summary>
    public Matrix4x4 Place
    {
        get;
        set => (field, _normalMatrix) = (value, NormalMatrixOf(value));
    } = Matrix4x4.Identity;

    public Coat Coat { get; set; } = Color.White;

    /// <summary>From 0 to 1: how far the surface ignores the light.</summary>
    public float Glow { get; set; }

    public bool Faceted { get; set; }

    /// <summary>Multiplies the number of sides, which otherwise follows a shape's size.</summary>
    public float Detail { get; set; } = 1f;

    /// <summary>A fixed number of sides, whatever the size and detail.</summary>
    public int? Sides { get; set; }

    public byte Bone { get; set; }
    public int VertexCount => _positions.Count;

    private float PlaceScale => MathF.Cbrt(MathF.Abs(Place.GetDeterminant()));

    public static Matrix4x4 Matrix(Vector3 position, Vector3 angles, Vector3 scale) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(angles))
            * Matrix4x4.CreateTranslation(position);

    /// <summary>Whether a mesh can still be added without passing <see cref="Mesh.MaxVertices"/>.</summary>
    public bool HasRoomFor(Mesh mesh) => VertexCount + mesh.Positions.Length <= Mesh.MaxVertices;

    /// <summary>Adds a finished mesh in its own colours, at <paramref name="place"/> rather than <see cref="Place"/>.</summary>
    public MeshBuilder Add(Mesh mesh, Matrix4x4 place)
    {
        int first = VertexCount;
        var normalMatrix = NormalMatrixOf(place);
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            var normal = Vector3.TransformNormal(mesh.Normals[i], normalMatrix).Normalized;
            Append(Vector3.Transform(mesh.Positions[i], place), normal, mesh.Colors[i]);
        }
        int flip = place.GetDeterminant() < 0f ? 1 : 0;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            _indices.AddRange(first + mesh.Indices[i], first + mesh.Indices[i + 1 + flip], first + mesh.Indices[i + 2 - flip]);
        }
        return this;
    }

    public int Vertex(Vector3 position, Vector3 normal, Color color) => Append(
        Vector3.Transform(position, Place),
        Vector3.TransformNormal(normal, _normalMatrix).Normalized,
        color.WithAlpha(1f - Glow).Packed);

    /// <summary>Joins three vertices, in any order: the triangle faces the way their normals do.</summary>
    public void Triangle(int a, int b, int c)
    {
        var facing = Vector3.Cross(_positions[b] - _positions[a], _positions[c] - _positions[a]);
        if (facing.LengthSquared() < SmallestSquaredArea) return;
        if (Vector3.Dot(facing, _normals[a] + _normals[b] + _normals[c]) < 0f) (b, c, facing) = (c, b, -facing);
        if (Faceted)
        {
            var normal = Vector3.Normalize(facing);
            (a, b, c) = (Copy(a, normal), Copy(b, normal), Copy(c, normal));
        }
        _indices.AddRange(a, b, c);
    }

    /// <summary>Vertices that no triangle uses are left out.</summary>
    public Mesh Build(bool skinned = false)
    {
        int[] used = [.. _indices.Distinct()];
        if (used.Length > Mesh.MaxVertices)
        {
            throw new InvalidOperationException($"{used.Length} vertices are too many for one mesh");
        }
        var renumbered = new ushort[VertexCount];
        for (int i = 0; i < used.Length; i++) renumbered[used[i]] = (ushort)i;
        T[] Pick<T>(List<T> values) => Array.ConvertAll(used, i => values[i]);
        ushort[] indices = [.. _indices.Select(i => renumbered[i])];
        return new(Pick(_positions), Pick(_normals), Pick(_colors), indices, skinned ? Pick(_bones) : null);
    }

    private static Matrix4x4 NormalMatrixOf(Matrix4x4 place) =>
        Matrix4x4.Invert(place, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;

    private int Copy(int vertex, Vector3 normal) => Append(_positions[vertex], normal, _colors[vertex]);

    private int Append(Vector3 position, Vector3 normal, uint color)
    {
        _positions.Add(position);
        _normals.Add(normal);
        _colors.Add(color);
        _bones.Add(Bone);
        return _positions.Count - 1;
    }

    // The gap between a circle and its polygon stays the same when sides grow with the root of the radius.
    private int SidesFor(float radius) => Sides
        ?? Math.Clamp(Maths.RoundToInt(SidesAtUnitRadius * Detail * MathF.Sqrt(radius * PlaceScale)), FewestSides, MostSides);

    /// <summary>Steps between two given points of a curve.</summary>
    private int CurveSteps => Math.Max(1, Maths.RoundToInt(2f * Detail));

    /// <summary>Stitches rows of points together. Each row closes on itself and lies somewhere along the coat.</summary>
    private void Rows(IReadOnlyList<float> along, int columns, Func<int, int, (Vector3 Position, Vector3 Normal)> point)
    {
        int Row(int row, float coatAt)
        {
            int first = VertexCount;
            for (int column = 0; column < columns; column++)
            {
                var (position, normal) = point(row, column);
                Vertex(position, normal, Coat.At(coatAt));
            }
            return first;
        }

        int upper = Row(0, along[0]);
        for (int row = 1; row < along.Count; row++)
        {
            float middle = (along[row - 1] + along[row]) / 2f;
            int lower = Coat.Striped ? Row(row - 1, middle) : upper;
            upper = Row(row, Coat.Striped ? middle : along[row]);
            for (int column = 0; column < columns; column++)
            {
                int next = (column + 1) % columns;
                Triangle(lower + column, upper + column, upper + next);
                Triangle(lower + column, upper + next, lower + next);
            }
        }
    }
}
