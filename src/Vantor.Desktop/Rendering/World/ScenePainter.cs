using Rlgl = Raylib_cs.Rlgl;

namespace Vantor.Desktop;

/// <summary>Draws what a camera sees.</summary>
internal sealed class ScenePainter : IDisposable
{
    private const int IdleBufferFrames = 3;

    /// <summary>
    /// Across its rest pose, in pixels. A creature in a window of phone size stays under it, and there the small mesh
    /// cannot be told from the other; a large window shows the finer one.
    /// </summary>
    private const float SmallMeshBelow = 200f;

    private readonly MeshPainter _meshes = new();
    private readonly GpuCache<int, ShadowMap> _shadows = new(side => new(side), IdleBufferFrames);
    private readonly BackdropPainter _backdrop = new();
    private readonly EdgeSmoother _edges = new();
    private readonly GpuCache<Vector2Int, SceneBuffer> _buffers = new(size => new(size, multisampled: false), IdleBufferFrames);

    // Every preview and portrait is drawn in a corner of one buffer, made as large as the largest of them. Multisampled,
    // a buffer is costly to make, as a software rasteriser fills several bytes for each of its samples: for a preview
    // as wide as the screen, that alone took longer than the rest of a frame. Kept, it is made once, where nobody sees.
    private SceneBuffer? _studio;
    private readonly List<MeshDraw> _draws = [];
    private readonly List<float> _depths = [];

    /// <summary>Called last for each camera, depth-tested, with the library's batch set up to take world positions.</summary>
    public required Action<Camera, SceneView> DrawEffects { get; init; }

    /// <summary>Draws the scene with its scenery, and leaves the framebuffer bound.</summary>
    public void DrawWorld(Camera camera, uint framebuffer)
    {
        var view = SceneView.Of(camera);
        var sun = Scenery.Sun;
        var shadows = Quality.Shadows ? _shadows[ShadowMap.SideFor(Screen.Size)] : null;
        var lighting = new Lighting(sun, -sun.Direction.Normalized, Scenery.FogEnabled ? Scenery.Fog : null, shadows);
        _backdrop.Prepare(view);

        MeshDraw.Collect(view, _draws, _depths, SmallMeshBelow);
        var buffer = Begin(_buffers[Screen.Size], Scenery.Water?.Shallow ?? Color.Clear);

        // Reading the shadow map makes a software rasteriser catch up first. What needs no shadows goes before, so that
        // its cores have pixels to shade while this thread works through the casters' vertices.
        _backdrop.Draw(view, lighting);
        Gl.Flush();
        DrawLit(view, lighting with { Shadows = null }, characters: true);
        if (Quality.Outlines) DrawOutlines();
        shadows?.Draw(view, sun, _meshes);
        buffer.Bind();
        DrawLit(view, lighting, characters: false);
        DrawSeeThrough(camera, view, lighting);
        if (Quality.Outlines) _edges.Copy(buffer, framebuffer);
        else buffer.CopyTo(framebuffer);

        // They age only while the world is drawn, so they are still there when a full-screen panel closes.
        _shadows.EndFrame();
        _buffers.EndFrame();
    }

    /// <summary>
    /// A driver finishes compiling a program for a kind of target the first time it draws into one. That had better
    /// happen behind the loading screen than when a screen with a creature on show first opens.
    /// </summary>
    public void Prime()
    {
        // No power of two, like nearly every picture: a software rasteriser compiles those sides apart.
        var size = new Vector2Int(9, 9);
        using var picture = new Surface(size);
        foreach (bool multisampled in (ReadOnlySpan<bool>)[false, true])
        {
            using var buffer = new SceneBuffer(size, multisampled);
            buffer.Bind();
            DrawState.Solid();
            _meshes.Prime();
            DrawState.SeeThrough();
            _meshes.Prime();
            DrawState.Flat();
            buffer.CopyTo(picture.Framebuffer);
        }
        DrawState.Flat();
    }

    /// <summary>Draws the scene on a transparent ground.</summary>
    public void DrawPreview(Camera camera, Surface target)
    {
        var view = SceneView.Of(camera);
        MeshDraw.Collect(view, _draws, _depths);
        var buffer = Begin(Studio(target.Size), target.Size);
        DrawInStudio(view);
        DrawSeeThrough(camera, view, Lighting.Studio(view));
        buffer.CopyTo(target.Framebuffer, target.Size);
    }

    /// <summary>Draws a mesh that is no part of the scene, just once, on a transparent ground.</summary>
    public void DrawAlone(in MeshDraw draw, in SceneView view, Surface target)
    {
        _draws.Clear();
        _draws.Add(draw);
        bool drawnElsewhere = _meshes.Holds(draw.Mesh);
        var buffer = Begin(Studio(target.Size), target.Size);
        DrawInStudio(view);
        buffer.CopyTo(target.Framebuffer, target.Size);

        // A preview may be showing the same mesh, and would send it to the card again in the next frame.
        if (!drawnElsewhere) _meshes.Forget(draw.Mesh);
    }

    public void EndFrame() => _meshes.EndFrame();

    /// <summary>Whether a preview or portrait of this size can be drawn without making a buffer first.</summary>
    public bool StudioHolds(Vector2Int size) => _studio is { Size: var held } && held.X >= size.X && held.Y >= size.Y;

    /// <summary>
    /// Makes the buffer that previews and portraits are drawn in large enough for this size, if it is not. A smaller
    /// window keeps the larger buffer.
    /// </summary>
    public SceneBuffer Studio(Vector2Int size)
    {
        if (StudioHolds(size)) return _studio!;
        var held = _studio?.Size ?? default;
        _studio?.Dispose();
        return _studio = new(new(Math.Max(held.X, size.X), Math.Max(held.Y, size.Y)), multisampled: true);
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _edges.Dispose();
        _shadows.Dispose();
        _backdrop.Dispose();
        _buffers.Dispose();
        _studio?.Dispose();
    }

    /// <param name="ground">Shows through any crack between tiles.</param>
    private SceneBuffer Begin(SceneBuffer buffer, Color ground = default) => Begin(buffer, buffer.Size, ground);

    /// <param name="area">From the buffer's corner; drawing keeps to it.</param>
    private SceneBuffer Begin(SceneBuffer buffer, Vector2Int area, Color ground = default)
    {
        _meshes.BeginPicture();
        DrawState.Solid();
        buffer.BindAndClear(ground, area);
        return buffer;
    }

    private void DrawInStudio(in SceneView view)
    {
        DrawLit(view, Lighting.Studio(view), characters: false);
        DrawLit(view, Lighting.Studio(view), characters: true);
        DrawOutlines();
    }

    private void DrawLit(in SceneView view, in Lighting lighting, bool characters)
    {
        _meshes.Begin(view, lighting);
        foreach (var draw in _draws)
        {
            if (!draw.IsSeeThrough && draw.IsCharacter == characters) _meshes.DrawLit(draw);
        }
    }

    private void DrawOutlines()
    {
        foreach (var draw in _draws)
        {
            if (!draw.IsSeeThrough && draw.Renderer.OutlineWidth > 0f) _meshes.DrawOutline(draw);
        }
    }

    private void DrawSeeThrough(Camera camera, in SceneView view, in Lighting lighting)
    {
        DrawState.SeeThrough();
        _meshes.Begin(view, lighting);
        for (int i = _draws.Count - 1; i >= 0; i--)
        {
            if (_draws[i].IsSeeThrough) _meshes.DrawLit(_draws[i]);
        }

        DrawState.SeeThrough();
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(view.Projection));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(view.View));
        DrawEffects(camera, view);
        DrawState.Flat();
    }
}
