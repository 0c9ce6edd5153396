namespace Vantor;

/// <summary>Gives its object's renderer a flat grid.</summary>
public sealed class PlaneGenerator : Component
{
    public Color mat = Color.White;

    /// <summary>Cells along a side.</summary>
    internal int m_size = 2;

    /// <summary>The side of a cell.</summary>
    internal int m_offset = 10;

    /// <summary>For each vertex, its place from 0 to 1 along x and z. Meshes carry no such coordinates themselves.</summary>
    public Vector2[] uvs { get; private set; } = [];

    public void GenerateMesh()
    {
        int row = m_size + 1;
        Vector2[] points = [.. Enumerable.Range(0, row * row).Select(index => new Vector2(index / row, index % row))];
        uvs = [.. points.Select(point => point / m_size)];

        var builder = new MeshBuilder();
        foreach (var point in points) builder.Vertex((point * m_offset).OnGround(), Vector3.Up, Color.White);
        for (int cell = 0; cell < m_size * m_size; cell++)
        {
            int corner = cell % m_size + cell / m_size * row;
            builder.Triangle(corner, corner + 1, corner + row + 1);
            builder.Triangle(corner, corner + row + 1, corner + row);
        }

        var renderer = SceneObject.GetOrAdd<MeshRenderer>();
        (renderer.Mesh, renderer.Tint) = (builder.Build(), mat);
    }
}
