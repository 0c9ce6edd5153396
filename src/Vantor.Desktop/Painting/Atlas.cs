using Raylib_cs;

namespace Vantor.Desktop;

/// <summary>
/// Large textures that small pictures are packed into, shelf by shelf, so that they share draw calls. Once there are
/// enough pages, the one drawn from longest ago is emptied for new pictures instead of adding another.
/// </summary>
/// <param name="emptying">Told of a page whose pictures are about to be drawn over.</param>
internal sealed unsafe class Atlas(Action<uint> emptying) : IDisposable
{
    /// <summary>
    /// Room for all that a busy screen shows, so that its text and pictures seldom stand on different pages: each change
    /// of page between two quads costs a draw call, which a software rasteriser pays for on the game's thread.
    /// </summary>
    public const int PageSize = 2048;

    /// <summary>16 MB each in a software rasteriser's memory. At least two, so that one can be emptied.</summary>
    private const int PagesKept = 2;

    /// <summary>A page that served a picture more recently than this is not emptied, so that screens never take turns.</summary>
    private const int IdleFrames = 300;

    private readonly List<uint> _pages = [];
    private readonly List<int> _lastUsed = [];
    private readonly List<(int Y, int Height, int Used)> _shelves = [];
    private int _current, _frame;

    public int PageCount => _pages.Count;

    public void BeginFrame() => _frame++;

    /// <summary>Keeps the page of a picture that is drawn in this frame.</summary>
    public void Use(uint texture)
    {
        for (int i = 0; i < _pages.Count; i++)
        {
            if (_pages[i] == texture) _lastUsed[i] = _frame;
        }
    }

    /// <summary>Stores pixels given from the top row down. The region stops half a texel short of its neighbours.</summary>
    public TextureRegion Add(ReadOnlySpan<uint> pixels, int width, int height)
    {
        var (x, y) = Reserve(width, height);
        uint page = _pages[_current];
        _lastUsed[_current] = _frame;
        fixed (uint* data = pixels) Rlgl.UpdateTexture(page, x, y, width, height, PixelFormat.UncompressedR8G8B8A8, data);
        var bottomLeft = new Vector2(x + 0.5f, y + height - 0.5f);
        return new(page, new(bottomLeft / PageSize, new Vector2(width - 1, 1 - height) / PageSize));
    }

    public void Dispose()
    {
        foreach (uint page in _pages) Rlgl.UnloadTexture(page);
        _pages.Clear();
        _lastUsed.Clear();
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
            _current = NextPage();
            _shelves.Clear();
            top = 0;
        }
        _shelves.Add((top, height, width));
        return (0, top);
    }

    private int NextPage()
    {
        if (_pages.Count >= PagesKept)
        {
            int idlest = _current == 0 ? 1 : 0;
            for (int i = 0; i < _pages.Count; i++)
            {
                if (i != _current && _lastUsed[i] < _lastUsed[idlest]) idlest = i;
            }
            if (_frame - _lastUsed[idlest] > IdleFrames)
            {
                emptying(_pages[idlest]);
                return idlest;
            }
        }
        _pages.Add(CreateTexture(PageSize, PageSize, smooth: true));
        _lastUsed.Add(_frame);
        return _pages.Count - 1;
    }
}
