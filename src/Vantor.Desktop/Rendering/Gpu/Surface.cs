using Raylib_cs;

namespace Vantor.Desktop;

/// <summary>A texture that can be drawn into. Its alpha is premultiplied and its first row is the bottom one.</summary>
public sealed unsafe class Surface : IDisposable
{
    public Surface(Vector2Int size)
    {
        Size = size;
        Texture = Rlgl.LoadTexture(null, size.X, size.Y, PixelFormat.UncompressedR8G8B8A8, 1);
        Gl.SetSampling(Texture, Gl.Linear, Gl.ClampToEdge);
        Framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(
            Framebuffer, Texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
    }

    public Vector2Int Size { get; }
    public uint Texture { get; }
    internal uint Framebuffer { get; private set; }

    public void Bind() => Bind(Framebuffer, Size);

    /// <summary>Keeps the picture smooth when it is shown much smaller than it is. Nothing can be drawn into it after.</summary>
    public void BuildMipmaps()
    {
        int levels;
        Rlgl.GenTextureMipmaps(Texture, Size.X, Size.Y, PixelFormat.UncompressedR8G8B8A8, &levels);
        Gl.SetSampling(Texture, Gl.Trilinear, Gl.ClampToEdge);

        // The mipmaps are new storage, and the framebuffer would hold on to the old.
        Rlgl.UnloadFramebuffer(Framebuffer);
        Framebuffer = 0;
    }

    /// <summary>RGBA, from the bottom row up.</summary>
    public byte[] ReadPixels()
    {
        Bind();
        return Gl.ReadPixels(Size);
    }

    public void Dispose()
    {
        if (Framebuffer != 0) Rlgl.UnloadFramebuffer(Framebuffer);
        Rlgl.UnloadTexture(Texture);
    }

    internal static void Bind(uint framebuffer, Vector2Int size)
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, size.X, size.Y);
    }
}
