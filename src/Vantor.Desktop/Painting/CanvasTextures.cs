using SkiaSharp;

namespace Vantor.Desktop;

/// <summary>Makes the pixels of glyphs and sprites when they are first shown, and keeps them while they are still shown.</summary>
internal sealed class CanvasTextures : ICanvasTextures, IDisposable
{
    private const int ConeRadius = 128;

    /// <summary>64 MB of pages.</summary>
    private const int MaxPages = 4;

    // A sprite is rasterised at a few sizes only, so one that grows in a tween is not redrawn on every frame.
    private const float SizesPerDoubling = 3f;
    private const float SmallestSide = 16f;
    private const float LargestSide = 1024f;

    /// <summary>A larger picture would stall a frame: another thread paints it, and this size stands in meanwhile.</summary>
    private const float QuickSide = 256f;

    private readonly Func<Sprite, uint?> _findRendered;
    private readonly Atlas _atlas;
    private readonly LargePictures<(SvgSprite, int Step)> _large = new();
    private readonly PixelTextureCache _pixelTextures = new();
    private readonly Dictionary<ushort, (TextureRegion, Rect)> _glyphs = [];
    private readonly Dictionary<(SvgSprite, int Step), TextureRegion> _sprites = [];
    private readonly Dictionary<(SvgSprite, int Step), Task<SKBitmap>> _painting = [];
    private readonly List<(SvgSprite Sprite, int Step, Vector2 Size)> _missing = [];
    private SKBitmap[] _painted = [];

    public CanvasTextures(Func<Sprite, uint?> findRendered)
    {
        _findRendered = findRendered;
        _atlas = new(Forget);
    }

    /// <summary>Whether a picture is shown less sharp than it soon will be.</summary>
    public bool IsBehind => _painting.Count > 0;

    /// <summary>
    /// While set, a small sprite that has no pixels yet is only noted, and stands as a blank meanwhile, so that a screen
    /// seen for the first time can have all of its own painted at once by <see cref="PaintMissing"/>.
    /// </summary>
    public bool NotesMissing { get; set; }

    public TextureRegion Cone { get; private set; }

    /// <summary>Comes before each frame. Once much resizing has filled the atlas, it starts again from nothing.</summary>
    public void Prepare()
    {
        _atlas.BeginFrame();
        _large.BeginFrame();
        foreach (var (key, job) in _painting)
        {
            if (job.IsCompleted && _painting.Remove(key)) _large.Add(key, job.Result);
        }
        if (_atlas.PageCount is > 0 and <= MaxPages)
        {
            _atlas.Use(Cone.Texture);
            return;
        }
        _atlas.Dispose();
        _glyphs.Clear();
        _sprites.Clear();

        const int Side = 2 * ConeRadius + 1;
        uint[] pixels = new uint[Side * Side];
        for (int i = 0; i < pixels.Length; i++)
        {
            float distance = new Vector2(i % Side - ConeRadius, i / Side - ConeRadius).Length();
            pixels[i] = 0x01010101u * (uint)(Maths.Clamp01(1f - distance / ConeRadius) * 255f + 0.5f);
        }
        Cone = _atlas.Add(pixels, Side, Side);
    }

    public TextureRegion? Find(Sprite sprite, Vector2 pixels) => sprite switch
    {
        SvgSprite svg => Find(svg, pixels),
        PixelTexture picture => _pixelTextures.Find(picture),
        _ => _findRendered(sprite) is { } texture ? new(texture, new(Vector2.Zero, Vector2.One)) : null,
    };

    /// <summary>Paints the sprites noted while <see cref="NotesMissing"/> was set, side by side on several cores.</summary>
    /// <returns>Whether any were, so that what used their blanks has to be built again.</returns>
    public bool PaintMissing()
    {
        int count = _missing.Count;
        if (count == 0) return false;
        if (_painted.Length < count) _painted = new SKBitmap[count];
        if (count == 1) _painted[0] = SvgRasteriser.Paint(_missing[0].Sprite, _missing[0].Size);
        else Parallel.For(0, count, i => _painted[i] = SvgRasteriser.Paint(_missing[i].Sprite, _missing[i].Size));

        // The atlas is the window's, and only this thread may fill it.
        for (int i = 0; i < count; i++)
        {
            var (sprite, step, _) = _missing[i];
            _sprites[(sprite, step)] = SvgRasteriser.MoveTo(_atlas, _painted[i]);
            _painted[i] = null!;
        }
        _missing.Clear();
        return true;
    }

    public (TextureRegion Region, Rect Box) FindGlyph(ushort glyph)
    {
        if (!_glyphs.TryGetValue(glyph, out var found)) return _glyphs[glyph] = GlyphRasteriser.AddTo(_atlas, glyph);
        _atlas.Use(found.Item1.Texture);
        return found;
    }

    public void Dispose()
    {
        _atlas.Dispose();
        _large.Dispose();
        _pixelTextures.Dispose();
    }

    private TextureRegion Find(SvgSprite sprite, Vector2 pixels)
    {
        var shape = sprite.Size / MathF.Max(sprite.Size.X, sprite.Size.Y);
        float side = Math.Clamp(MathF.Max(pixels.X / shape.X, pixels.Y / shape.Y), SmallestSide, LargestSide);
        int step = Maths.CeilToInt(MathF.Log2(side) * SizesPerDoubling);
        var size = shape * MathF.Pow(2f, step / SizesPerDoubling);
        if (side <= QuickSide)
        {
            if (!_sprites.TryGetValue((sprite, step), out var region))
            {
                if (NotesMissing)
                {
                    if (!_missing.Contains((sprite, step, size))) _missing.Add((sprite, step, size));
                    return Cone.Part(default);
                }
                return _sprites[(sprite, step)] = SvgRasteriser.MoveTo(_atlas, SvgRasteriser.Paint(sprite, size));
            }
            _atlas.Use(region.Texture);
            return region;
        }

        if (_large.TryFind((sprite, step), out var large)) return large;
        if (!_painting.ContainsKey((sprite, step))) _painting[(sprite, step)] = PaintAside(sprite, size);
        return Find(sprite, shape * (QuickSide - 1f));
    }

    private void Forget(uint page)
    {
        foreach (var (glyph, (region, _)) in _glyphs)
        {
            if (region.Texture == page) _glyphs.Remove(glyph);
        }
        foreach (var (key, region) in _sprites)
        {
            if (region.Texture == page) _sprites.Remove(key);
        }
    }

    private static Task<SKBitmap> PaintAside(SvgSprite sprite, Vector2 size) => Task.Run(() => SvgRasteriser.Paint(sprite, size));
}
