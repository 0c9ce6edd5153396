using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;

namespace Vantor.Desktop;

/// <summary>
/// Sprites shown large, each in a texture of its own size, freed once it has not been drawn for a while. In the atlas,
/// each would take most of a page, and a sprite that grows in a tween would leave a page behind at every size.
/// </summary>
internal sealed unsafe class LargePictures<TKey> : IDisposable where TKey : notnull
{
    private const int IdleFrames = 600;

    private readonly Dictionary<TKey, (TextureRegion Region, int LastUsed)> _pictures = [];
    private readonly List<TKey> _idle = [];
    private int _frame;

    /// <summary>Frees what has gone undrawn for long.</summary>
    public void BeginFrame()
    {
        _frame++;
        foreach (var (key, picture) in _pictures)
        {
            if (_frame - picture.LastUsed > IdleFrames) _idle.Add(key);
        }
        foreach (var key in _idle)
        {
            if (_pictures.Remove(key, out var picture)) Rlgl.UnloadTexture(picture.Region.Texture);
        }
        _idle.Clear();
    }

    public bool TryFind(TKey key, out TextureRegion region)
    {
        if (!_pictures.TryGetValue(key, out var picture))
        {
            region = default;
            return false;
        }
        _pictures[key] = picture with { LastUsed = _frame };
        region = picture.Region;
        return true;
    }

    /// <summary>Frees the bitmap. Like the atlas's, the region stops half a texel short of the edges.</summary>
    public TextureRegion Add(TKey key, SKBitmap bitmap)
    {
        using (bitmap)
        {
            var (width, height) = (bitmap.Width, bitmap.Height);
            uint texture = Atlas.CreateTexture(width, height, smooth: true);
            var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
            fixed (uint* data = pixels) Rlgl.UpdateTexture(texture, 0, 0, width, height, PixelFormat.UncompressedR8G8B8A8, data);
            var size = new Vector2(width, height);
            var uv = new Rect(new Vector2(0.5f, height - 0.5f) / size, new Vector2(width - 1, 1 - height) / size);
            var region = new TextureRegion(texture, uv);
            if (_pictures.Remove(key, out var old)) Rlgl.UnloadTexture(old.Region.Texture);
            _pictures[key] = (region, _frame);
            return region;
        }
    }

    public void Dispose()
    {
        foreach (var picture in _pictures.Values) Rlgl.UnloadTexture(picture.Region.Texture);
        _pictures.Clear();
    }
}
