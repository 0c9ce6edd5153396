using Rlgl = Raylib_cs.Rlgl;

namespace Vantor.Desktop;

/// <summary>
/// Draws a whole frame: the pictures that the interface shows, the world, then the interface. Needs an open window.
/// </summary>
public sealed class FrameRenderer : IDisposable
{
    private const uint WindowFramebuffer = 0;

    private readonly ScenePainter _scene;
    private readonly ModelPictures _pictures;
    private readonly CanvasPainter _canvases;
    private FilterPainter? _filters;
    private bool _primed;

    // Pictures are drawn ahead only while the world shows, not while a full-screen panel draws its own.
    private bool _worldShown = true;

    public FrameRenderer()
    {
        _scene = new() { DrawEffects = DrawInWorld };
        _pictures = new(_scene);
        _canvases = new(sprite => _pictures.Find(sprite)?.Texture);
    }

    /// <summary>False while the last frame lacked a picture that the next ones will have.</summary>
    public bool IsComplete => !_pictures.IsBehind && !_canvases.IsBehind;

    /// <summary>
    /// Has the driver finish compiling the world's programs, which it would otherwise do in the first frame. Once is
    /// enough; the first frame does it if nothing did before.
    /// </summary>
    public void Prime()
    {
        if (_primed) return;
        _scene.Prime();
        _primed = true;
    }

    /// <param name="target">Of the screen's size; null for the window.</param>
    public void Draw(Surface? target)
    {
        uint framebuffer = target?.Framebuffer ?? WindowFramebuffer;
        Prime();
        _canvases.BeginFrame();
        _pictures.Draw(drawAhead: _worldShown);
        _worldShown = false;
        if (_canvases.BuildScreen() && ScreenCamera() is { } camera)
        {
            _worldShown = true;
            if (camera.Filter is { } filter) (_filters ??= new(_scene)).DrawWorld(camera, filter, framebuffer);
            else _scene.DrawWorld(camera, framebuffer);

            // A software rasteriser starts on a picture only when told to. Its cores can shade the world's last pass
            // while this thread works through the interface's quads, rather than wait for the frame's end.
            Gl.Flush();
        }
        else
        {
            Surface.Bind(framebuffer, Screen.Size);
            Rlgl.ClearColor(0, 0, 0, byte.MaxValue);
            Gl.Clear(Gl.ColorBit);
        }

        // Freeing a buffer that the world no longer uses binds the window, which need not be the target.
        Surface.Bind(framebuffer, Screen.Size);
        DrawState.Flat();
        _canvases.PaintScreen();
        _scene.EndFrame();
    }

    /// <summary>Waits for the graphics card, so that a frame can be timed.</summary>
    public static void WaitUntilDrawn() => Gl.Finish();

    public void Dispose()
    {
        _filters?.Dispose();
        _canvases.Dispose();
        _pictures.Dispose();
        _scene.Dispose();
    }

    // The one enabled last, since it would cover the others.
    private static Camera? ScreenCamera()
    {
        for (int i = Camera.All.Count - 1; i >= 0; i--)
        {
            if (Camera.All[i].Target is null) return Camera.All[i];
        }
        return null;
    }

    /// <summary>
    /// What stands in the world but is no mesh, for each camera. Positions are the engine's; alpha is premultiplied.
    /// </summary>
    private void DrawInWorld(Camera camera, SceneView view)
    {
        _canvases.PaintWorld(camera, view.ViewProjection);
    }
}
