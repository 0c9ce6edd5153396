using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vantor.Desktop;

/// <summary>Draws canvases into whatever is being drawn to. It needs an open window.</summary>
internal sealed unsafe class CanvasPainter : IDisposable
{
    // Indices are 16 bits wide.
    private const int MaxVertices = 1 << 16;

    private readonly CanvasTextures _textures;
    private readonly CanvasMesh _world, _screen;
    private readonly (Shader Shader, int ToClip)[] _programByShading =
        [Load(CanvasShaders.Solid), Load(CanvasShaders.Textured), Load(CanvasShaders.Recolored)];
    private readonly uint _vertexArray = Rlgl.LoadVertexArray();
    private readonly uint _vertexBuffer;
    private readonly uint _indexBuffer;
    private bool _primed;

    /// <param name="findRendered">The texture of a sprite that the 3D renderer draws, or null while it has none.</param>
    public CanvasPainter(Func<Sprite, uint?> findRendered)
    {
        _textures = new(findRendered);
        (_world, _screen) = (new(_textures), new(_textures));

        Rlgl.EnableVertexArray(_vertexArray);
        _vertexBuffer = Rlgl.LoadVertexBuffer(null, MaxVertices * sizeof(CanvasVertex), true);
        Describe(0, nameof(CanvasVertex.Position), 3, Rlgl.FLOAT);
        Describe(1, nameof(CanvasVertex.Uv), 2, Rlgl.FLOAT);
        Describe(2, nameof(CanvasVertex.Color), 4, Rlgl.UNSIGNED_BYTE);
        Describe(3, nameof(CanvasVertex.Edge), 3, Rlgl.FLOAT);
        Describe(4, nameof(CanvasVertex.Recolor), 4, Rlgl.FLOAT);
        Describe(5, nameof(CanvasVertex.OutlineColor), 4, Rlgl.UNSIGNED_BYTE);

        int[] corners = [0, 1, 2, 2, 3, 0];
        ushort[] indices = [.. Enumerable.Range(0, MaxVertices / 4 * 6).Select(i => (ushort)(i / 6 * 4 + corners[i % 6]))];
        fixed (ushort* data = indices) _indexBuffer = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
    }

    /// <inheritdoc cref="CanvasTextures.IsBehind"/>
    public bool IsBehind => _textures.IsBehind;

    /// <summary>Comes after the meshes, whose depth hides what is behind them.</summary>
    /// <param name="camera">The camera being drawn.</param>
    /// <param name="toClip">From the engine's world space to clip space, for row vectors.</param>
    public void PaintWorld(Camera camera, in Matrix4x4 toClip)
    {
        _world.BuildWorld(camera);
        Paint(_world, toClip);
    }

    /// <summary>Comes before anything is painted in a frame.</summary>
    public void BeginFrame() => _textures.Prepare();

    /// <returns>Whether any of the world will show behind the screen's canvases.</returns>
    public bool BuildScreen()
    {
        // A screen seen for the first time has many sprites to paint. Painted together, they take a fraction of the
        // time, and the screen is built once more with them.
        _textures.NotesMissing = true;
        _screen.BuildScreen();
        _textures.NotesMissing = false;
        if (_textures.PaintMissing()) _screen.BuildScreen();
        return !_screen.CoversScreen;
    }

    public void PaintScreen() => Paint(
        _screen, Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 0f) * Matrix4x4.CreateTranslation(-1f, -1f, 0f));

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_vertexArray);
        Rlgl.UnloadVertexBuffer(_vertexBuffer);
        Rlgl.UnloadVertexBuffer(_indexBuffer);
        foreach (var program in _programByShading) Raylib.UnloadShader(program.Shader);
        _textures.Dispose();
    }

    private static (Shader, int) Load(string fragment)
    {
        var shader = Raylib.LoadShaderFromMemory(CanvasShaders.Vertex, fragment);
        return (shader, Raylib.GetShaderLocation(shader, "toClip"));
    }

    private static void Describe(uint location, string field, int size, int type)
    {
        int offset = (int)Marshal.OffsetOf<CanvasVertex>(field);
        Rlgl.SetVertexAttribute(location, size, type, type == Rlgl.UNSIGNED_BYTE, sizeof(CanvasVertex), offset);
        Rlgl.EnableVertexAttribute(location);
    }

    private void Paint(CanvasMesh mesh, in Matrix4x4 toClip)
    {
        if (mesh.Batches.IsEmpty) return;
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableColorBlend();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableVertexArray(_vertexArray);
        var transposed = Matrix4x4.Transpose(toClip);
        foreach (var (shader, location) in _programByShading) Raylib.SetShaderValueMatrix(shader, location, transposed);

        foreach (var batch in mesh.Batches)
        {
            if (batch.DepthTested) Rlgl.EnableDepthTest();
            else Rlgl.DisableDepthTest();
            Rlgl.EnableShader(_programByShading[(int)batch.Shading].Shader.Id);
            Rlgl.EnableTexture(batch.Texture);
            Draw(mesh, batch.FirstVertex, batch.FirstVertex + batch.VertexCount);
        }

        if (!_primed && mesh == _screen) Prime();
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Raylib.EndBlendMode();
    }

    // Drivers finish compiling a program when it first draws, which had better be behind the loading screen.
    private void Prime()
    {
        const int TriangleWithoutArea = 2;
        _primed = true;
        foreach (var program in _programByShading)
        {
            Rlgl.EnableShader(program.Shader.Id);
            Rlgl.DrawVertexArrayElements(TriangleWithoutArea, 3, null);
        }
    }

    // The buffer is refilled whenever drawing reaches the start of a bufferful; nearly always there is just one.
    private void Draw(CanvasMesh mesh, int first, int end)
    {
        while (first < end)
        {
            int start = first % MaxVertices, count = Math.Min(end - first, MaxVertices - start);
            if (start == 0)
            {
                int bytes = Math.Min(mesh.Vertices.Length - first, MaxVertices) * sizeof(CanvasVertex);
                fixed (CanvasVertex* data = &mesh.Vertices[first]) Rlgl.UpdateVertexBuffer(_vertexBuffer, data, bytes, 0);
            }
            Rlgl.DrawVertexArrayElements(start / 4 * 6, count / 4 * 6, null);
            first += count;
        }
    }
}
