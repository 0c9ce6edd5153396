using Raylib_cs;

namespace Vantor.Desktop;

/// <summary>Colour and depth to draw a 3D view into, before it is copied to where it is shown.</summary>
internal sealed class SceneBuffer : IDisposable
{
    private const int Samples = 4;

    private readonly uint _framebuffer = Rlgl.LoadFramebuffer(), _color;
    private readonly Vector2Int _size;

    /// <param name="multisampled">
    /// Smooths edges as they are drawn, which gives clean outlines on a transparent ground but costs a software
    /// rasteriser dearly. The picture can then only be copied.
    /// </param>
    public unsafe SceneBuffer(Vector2Int size, bool multisampled)
    {
        _size = size;
        int samples = multisampled ? Math.Min(Samples, Gl.MaxSamples) : 0;
        if (samples > 0)
        {
            _color = Gl.CreateRenderbuffer(Gl.Rgba8, size, samples);
            Rlgl.FramebufferAttach(
                _framebuffer, _color, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Renderbuffer, 0);
        }
        else
        {
            _color = Rlgl.LoadTexture(null, size.X, size.Y, PixelFormat.UncompressedR8G8B8A8, 1);
            Gl.SetSampling(_color, Gl.Linear, Gl.ClampToEdge);
            Picture = _color;
            Rlgl.FramebufferAttach(
                _framebuffer, _color, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        }
        uint depth = Gl.CreateRenderbuffer(Gl.Depth24, size, samples);
        Rlgl.FramebufferAttach(_framebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
    }

    /// <summary>The colour as a texture; none while multisampled.</summary>
    public uint? Picture { get; }

    public Vector2Int Size => _size;

    public void Bind() => Surface.Bind(_framebuffer, _size);

    public void BindAndClear(Engine.Color color) => BindAndClear(color, _size);

    /// <summary>Binds the buffer for drawing within <paramref name="area"/>, from its corner, and clears just that.</summary>
    public void BindAndClear(Engine.Color color, Vector2Int area)
    {
        Surface.Bind(_framebuffer, area);
        uint bytes = color.Packed;
        Rlgl.ClearColor((byte)bytes, (byte)(bytes >> 8), (byte)(bytes >> 16), (byte)(bytes >> 24));
        bool part = area != _size;
        if (part)
        {
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(0, 0, area.X, area.Y);
        }
        Gl.Clear(Gl.ColorBit | Gl.DepthBit);

        // A copy out of the buffer would be cut by it as well.
        if (part) Rlgl.DisableScissorTest();
    }

    /// <summary>Copies the picture to a framebuffer of the same size, and leaves that one bound.</summary>
    public void CopyTo(uint framebuffer) => CopyTo(framebuffer, _size);

    /// <summary>Copies the corner of this size to a framebuffer of that size, and leaves that one bound.</summary>
    public void CopyTo(uint framebuffer, Vector2Int area)
    {
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, _framebuffer);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, framebuffer);
        Gl.CopyColor(area);
        Surface.Bind(framebuffer, area);
    }

    public void Dispose()
    {
        // Frees the depth buffer with it.
        Rlgl.UnloadFramebuffer(_framebuffer);
        if (Picture is { } texture) Rlgl.UnloadTexture(texture);
        else Gl.DeleteRenderbuffer(_color);
    }
}
