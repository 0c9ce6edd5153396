using Rlgl = Raylib_cs.Rlgl;

namespace Vantor.Desktop;

/// <summary>Draws what a camera sees.</summary>
internal sealed class ScenePainter : IDisposable
{
    private const int IdleBufferFrames = 3;

    private readonly MeshPainter _meshes = new();
    private readonly GpuCache<int, ShadowMap> _shadows = new(side => new(side), IdleBufferFrames);
    private readonly BackdropPainter _backdrop = new();
    private readonly GpuCache<(Vector2Int Size, bool Smooth), SceneBuffer> _buffers =
        new(key => new(key.Size, key.Smooth), IdleBufferFrames);
    private readonly GpuCache<Vector2Int, SceneBuffer> _previewBuffers = new(size => new(size, smooth: true), IdleBufferFrames);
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
        shadows?.Draw(view, sun, _meshes);
        _backdrop.Prepare(view);

        MeshDraw.Collect(view, _draws, _depths);
        var buffer = Begin(_buffers[(Screen.Size, Quality.Outlines)]);
        DrawSolids(view, lighting, Quality.Outlines);
        _backdrop.Draw(view, lighting);
        DrawSeeThrough(camera, view, lighting);
        buffer.CopyTo(framebuffer);

        // They age only while the world is drawn, so they are still there when a full-screen panel closes.
        _shadows.EndFrame();
        _buffers.EndFrame();
    }

    /// <summary>Draws the scene on a transparent ground.</summary>
    public void DrawPreview(Camera camera, Surface target)
    {
        var view = SceneView.Of(camera);
        MeshDraw.Collect(view, _draws, _depths);
        var buffer = Begin(_previewBuffers[target.Size]);
        DrawSolids(view, Lighting.Studio(view), outlines: true);
        DrawSeeThrough(camera, view, Lighting.Studio(view));
        buffer.CopyTo(target.Framebuffer);
    }

    /// <summary>Draws one mesh that is no part of the scene, on a transparent ground.</summary>
    public void DrawAlone(in MeshDraw draw, in SceneView view, Surface target)
    {
        _draws.Clear();
        _draws.Add(draw);
        var buffer = Begin(_previewBuffers[target.Size]);
        DrawSolids(view, Lighting.Studio(view), outlines: true);
        buffer.CopyTo(target.Framebuffer);
    }

    public void EndFrame()
    {
        _meshes.EndFrame();
        _previewBuffers.EndFrame();
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _shadows.Dispose();
        _backdrop.Dispose();
        _buffers.Dispose();
        _previewBuffers.Dispose();
    }

    private static SceneBuffer Begin(SceneBuffer buffer)
    {
        DrawState.Solid();
        buffer.BindAndClear();
        return buffer;
    }

    private void DrawSolids(in SceneView view, in Lighting lighting, bool outlines)
    {
        _meshes.Begin(view, lighting);
        foreach (var draw in _draws)
        {
            if (!draw.IsSeeThrough) _meshes.DrawLit(draw);
        }
        foreach (var draw in _draws)
        {
            if (outlines && !draw.IsSeeThrough && draw.Renderer.OutlineWidth > 0f) _meshes.DrawOutline(draw);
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
