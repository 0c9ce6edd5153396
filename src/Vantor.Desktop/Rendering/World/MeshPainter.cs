namespace Vantor.Desktop;

/// <summary>Draws meshes: lit, as outlines, or as depth alone.</summary>
internal sealed class MeshPainter : IDisposable
{
    private const int IdleFrames = 600;
    private const int RowsPerBone = 3;

    /// <summary>A software rasteriser's other cores idle until it is told to start on the triangles so far.</summary>
    private const int IndicesPerFlush = 12_000;

    /// <summary>In pixels.</summary>
    private const float ThinnestOutline = 2f;

    /// <summary>How far the light on a character swings round towards the viewer, so that faces are not in shade.</summary>
    private const float FaceLight = 0.45f;

    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(mesh => new(mesh), IdleFrames);
    private readonly Dictionary<Variant, ShaderProgram> _shaders = new[] { Variant.Lit, Variant.Outline, Variant.Depth }
        .SelectMany(variant => new[] { variant, variant | Variant.Skinned })
        .Append(Variant.Shadowed)
        .ToDictionary(variant => variant, Compile);

    private readonly Vector4[] _rows = new Vector4[Mesh.MaxBones * RowsPerBone];
    private readonly BonePlaces _bonePlaces = new();
    private SceneView _view;
    private Lighting _lighting;
    private Variant? _inUse;
    private int _waitingIndices;

    // A software rasteriser pays for both sides of a branch, so each case is compiled on its own.
    [Flags]
    private enum Variant { Lit = 0, Skinned = 1, Shadowed = 2, Outline = 4, Depth = 8 }

    /// <summary>Comes before the first mesh of a picture, ahead of <see cref="Begin"/>.</summary>
    public void BeginPicture() => _bonePlaces.Clear();

    /// <summary>Comes before the first mesh, and again after any other shader was used.</summary>
    public void Begin(in SceneView view, in Lighting lighting) =>
        (_view, _lighting, _inUse, _waitingIndices) = (view, lighting, null, 0);

    public void DrawLit(in MeshDraw draw)
    {
        // Characters are too small and round for the shadow map: their own shadows would only stain them.
        var renderer = draw.Renderer;
        bool shadowed = _lighting.Shadows is not null && !draw.IsCharacter;
        var shader = Prepare(draw, shadowed ? Variant.Shadowed : Variant.Lit, outside: true);
        shader.Set("tint", renderer.Tint);
        shader.Set("overlay", renderer.Overlay);
        shader.Set("rim", renderer.Rim);
        shader.Set("rimPower", renderer.RimPower);
        _meshes[draw.Mesh].Draw();
    }

    public void DrawOutline(in MeshDraw draw)
    {
        var shader = Prepare(draw, Variant.Outline, outside: false);
        shader.Set("tint", draw.Renderer.OutlineColor);

        // A model that shrinks away takes its outline with it.
        float shrinking = MathF.Min(1f, draw.Scale * 2f);
        shader.Set("outlineWidth", draw.Renderer.OutlineWidth * shrinking);
        shader.Set("thinnestOutline", ThinnestOutline * shrinking);
        _meshes[draw.Mesh].DrawHull();
    }

    public void DrawDepth(in MeshDraw draw, bool outside)
    {
        Prepare(draw, Variant.Depth, outside);
        _meshes[draw.Mesh].Draw();
    }

    /// <summary>
    /// Has the driver compile every program for the target and state that are set, by drawing triangles without area.
    /// </summary>
    public void Prime()
    {
        Vector3[] corners = [Vector3.Zero, Vector3.Zero, Vector3.Zero];
        using var rigid = new GpuMesh(new(corners, corners, new uint[3], [0, 1, 2]));
        using var skinned = new GpuMesh(new(corners, corners, new uint[3], [0, 1, 2], new byte[3]));
        foreach (var (variant, shader) in _shaders)
        {
            shader.Use();
            var mesh = variant.HasFlag(Variant.Skinned) ? skinned : rigid;
            if (variant.HasFlag(Variant.Outline)) mesh.DrawHull();
            else mesh.Draw();
        }
        _inUse = null;
    }

    /// <summary>Whether the mesh is in the card's memory already.</summary>
    public bool Holds(Mesh mesh) => _meshes.Contains(mesh);

    public void Forget(Mesh mesh) => _meshes.Free(mesh);

    public void EndFrame() => _meshes.EndFrame();

    public void Dispose()
    {
        _meshes.Dispose();
        foreach (var shader in _shaders.Values) shader.Dispose();
    }

    private static ShaderProgram Compile(Variant variant) => new("mesh", variant.ToString().ToUpperInvariant().Split(", "));

    private ShaderProgram Prepare(in MeshDraw draw, Variant variant, bool outside)
    {
        if (_waitingIndices > IndicesPerFlush)
        {
            Gl.Flush();
            _waitingIndices = 0;
        }
        _waitingIndices += draw.Mesh.Indices.Length;

        if (draw.IsSkinned) variant |= Variant.Skinned;
        var shader = _shaders[variant];
        if (variant != _inUse) SetViewUniforms(shader, draw.IsSkinned);
        _inUse = variant;

        int bones = 1;
        if (draw.IsSkinned)
        {
            var places = _bonePlaces.Of(draw.Renderer.Bones);
            var fromRest = draw.Renderer.InverseRestPoses;
            bones = places.Length;
            for (int bone = 0; bone < bones; bone++) SetRows(bone, fromRest[bone] * places[bone]);
        }
        else
        {
            SetRows(0, draw.Place);
        }
        shader.Set("rows", _rows.AsSpan(0, bones * RowsPerBone));
        DrawState.OneSided(outside != draw.IsMirrored);
        return shader;
    }

    private void SetRows(int bone, in Matrix4x4 place)
    {
        var matrix = Matrix4x4.Transpose(place);
        var rows = _rows.AsSpan(bone * RowsPerBone);
        (rows[0], rows[1], rows[2]) = (matrix.X, matrix.Y, matrix.Z);
    }

    private void SetViewUniforms(ShaderProgram shader, bool character)
    {
        shader.Use();
        shader.Set("viewProjection", _view.ViewProjection);
        shader.Set("pixelSpan", _view.PixelSpan);
        shader.Set("eye", _view.Position);
        shader.Set("toSun", character ? (_lighting.ToSun - _view.Forward.WithY(0f) * FaceLight).Normalized : _lighting.ToSun);
        shader.Set("light", _lighting.Sun.Light);
        shader.Set("shade", _lighting.Sun.Shade);
        _lighting.SetFog(shader);
        _lighting.Shadows?.SetUniforms(shader);
    }
}
