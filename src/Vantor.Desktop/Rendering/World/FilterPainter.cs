/*
 * Has the scene painter draw the world into a screen-sized surface, then draws that over the
 * target framebuffer with the filter's shader. The surface is kept between frames and replaced
 * when the screen's size changes.
 */
namespace Vantor.Desktop;

/// <summary>Draws a camera's view aside and copies it to the screen through its filter.</summary>
internal sealed class FilterPainter(ScenePainter scene) : IDisposable
{
    private const int PictureSlot = 1;

    private readonly GpuMesh _square = GpuMesh.Square();
    private readonly ShaderProgram _shader = ShaderProgram.OverPicture("filter");
    private Surface? _picture;

    public void DrawWorld(Camera camera, ImageFilter filter, uint framebuffer)
    {
        if (_picture is null || _picture.Size != Screen.Size)
        {
            _picture?.Dispose();
            _picture = new(Screen.Size);
        }
        scene.DrawWorld(camera, _picture.Framebuffer);

        // The world's passes leave their own state and framebuffer behind, so both are set again
        // before the copy.
        DrawState.Flat();
        Surface.Bind(framebuffer, Screen.Size);
        _shader.Use();
        _shader.SetTexture("picture", PictureSlot, _picture.Texture);
        _shader.Set("threshold", filter.Threshold);
        _shader.Set("grey", filter.Grey);
        _shader.Set("split", filter.Split);
        // Turns the width from pixels into fractions of the picture, for each axis apart.
        _shader.Set("reach", new Vector2(filter.EdgeWidth) / Screen.Size);
        _shader.Set("edgeColor", filter.EdgeColor);
        _square.Draw();
    }

    public void Dispose()
    {
        _picture?.Dispose();
        _shader.Dispose();
        _square.Dispose();
    }
}
