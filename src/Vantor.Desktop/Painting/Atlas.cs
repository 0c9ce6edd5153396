using Raylib_cs;

namespace Vantor.Desktop;

/// <summary>Large textures that small pictures are packed into, shelf by shelf, so that they share draw calls.</summary>
internal sealed unsafe class Atlas : IDisposable
{
    public const int PageSize = 1024;

    private readonly List<uint> _pages = [];
    private readonly List<(int Y, int Height, int Used)> _shelves = [];

    public int PageCount => _pages.Count;

    /// <summary>Stores pixels given from the top row down. The region stops half a texel short of its neighbours.</summary>
    public TextureRegion Add(ReadOnlySpan<uint> pixels, int width, int height)
    {
        var (x, y) = Reserve(width, height);
        fixed (uint* data = pixels) Rlgl.UpdateTexture(_pages[^1], x, y, width, height, PixelFormat.UncompressedR8G8B8A8, data);
        var bottomLeft = new Vector2(x + 0.5f, y + height - 0.5f);
        return new(_pages[^1], new(bottomLeft / PageSize, new Vector2(width - 1, 1 - height) / PageSize));
    }

    public void Dispose()
    {
        foreach (uint page in _pages) Rlgl.UnloadTexture(page);
        _pages.Clear();
        _shelves.Clear();
    }

    internal static uint CreateTexture(int width, int height, bool smooth)
    {
        uint texture = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Raylib.SetTextureFilter(new() { Id = texture, Mipmaps = 1 }, smooth ? TextureFilter.Bilinear : TextureFilter.Point);
        Raylib.SetTextureWrap(new() { Id = texture }, TextureWrap.Clamp);
        return texture;
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        for (int i = 0; i < _shelves.Count; i++)
        {
            var shelf = _shelves[i];
            if (height > shelf.Height || height * 2 < shelf.Height || shelf.Used + width > PageSize) continue;
            _shelves[i] = shelf with { Used = shelf.Used + width };
            return (shelf.Used, shelf.Y);
        }

        int top = _shelves is [.., var last] ? last.Y + last.Height : PageSize;
        if (top + height > PageSize)
        {
            _pages.Add(CreateTexture(PageSize, PageSize, smooth: true));
            _shelves.Clear();
            top = 0;
        }
        _shelves.Add((top, height, width));
        return (0, top);
    }
}
