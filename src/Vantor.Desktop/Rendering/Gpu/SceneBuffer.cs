using Raylib_cs;

namespace Vantor.Desktop;

/// <summary>Colour and depth to draw a 3D view into, before it is copied to where it is shown.</summary>
internal sealed class SceneBuffer : IDisposable
{
    private const int SmoothSamples = 4;

    private readonly uint _framebuffer = Rlgl.LoadFramebuffer(), _color;
    private readonly Vector2Int _size;

    public SceneBuffer(Vector2Int size, bool smooth)
    {
        _size = size;
        int samples = smooth ? Math.Min(SmoothSamples, Gl.MaxSamples) : 0;
        _color = Gl.CreateRenderbuffer(Gl.Rgba8, size, samples);
        uint depth = Gl.CreateRenderbuffer(Gl.Depth24, size, samples);
        Rlgl.FramebufferAttach(
            _framebuffer, _color, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Renderbuffer, 0);
        Rlgl.FramebufferAttach(_framebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
    }

    public void Bind() => Surface.Bind(_framebuffer, _size);

    public void BindAndClear(Engine.Color color)
    {
        Bind();
        uint bytes = color.Packed;
        Rlgl.ClearColor((byte)bytes, (byte)(bytes >> 8), (byte)(bytes >> 16), (byte)(bytes >> 24));
        Gl.Clear(Gl.ColorBit | Gl.DepthBit);
    }

    /// <summary>Copies the picture to a framebuffer of the same size, and leaves that one bound.</summary>
    public void CopyTo(uint framebuffer)
    {
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, _framebuffer);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, framebuffer);
        Gl.CopyColor(_size);
        Surface.Bind(framebuffer, _size);
    }

    public void Dispose()
    {
        // Frees the depth buffer with it.
        Rlgl.UnloadFramebuffer(_framebuffer);
        Gl.DeleteRenderbuffer(_color);
    }
}
