namespace Vantor.Desktop;

/// <summary>Copies a picture of the world to where it is shown, smoothing the stairs along its edges on the way.</summary>
internal sealed class EdgeSmoother : IDisposable
{
    private const int PictureSlot = 1;

    private readonly GpuMesh _square = GpuMesh.Square();
    private readonly ShaderProgram _shader = ShaderProgram.OverPicture("edges");

    /// <summary>The picture must be opaque. Leaves the framebuffer bound.</summary>
    public void Copy(SceneBuffer buffer, uint framebuffer)
    {
        DrawState.Flat();
        Surface.Bind(framebuffer, buffer.Size);
        _shader.Use();
        _shader.SetTexture("picture", PictureSlot, buffer.Picture!.Value);
        _shader.Set("texel", Vector2.One / buffer.Size);
        _shader.Set("last", buffer.Size - new Vector2Int(1, 1));
        _square.Draw();
    }

    public void Dispose()
    {
        _shader.Dispose();
        _square.Dispose();
    }
}
