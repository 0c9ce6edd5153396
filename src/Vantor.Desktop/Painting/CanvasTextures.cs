using SkiaSharp;

namespace Vantor.Desktop;

/// <summary>Makes the pixels of glyphs and sprites when they are first shown, and keeps them.</summary>
internal sealed class CanvasTextures(Func<Sprite, uint?> findRendered) : ICanvasTextures, IDisposable
{
    private const int ConeRadius = 128;
    private const int MaxPages = 16;

    // A sprite is rasterised at a few sizes only, so one that grows in a tween is not redrawn on every frame.
    private const float SizesPerDoubling = 3f;
    private const float SmallestSide = 16f;
    private const float LargestSide = Atlas.PageSize;

    /// <summary>A larger picture would stall a frame: another thread paints it, and this size stands in meanwhile.</summary>
    private const float QuickSide = 256f;

    private readonly Atlas _atlas = new();
    private readonly PixelTextureCache _pixelTextures = new();
    private readonly Dictionary<ushort, (TextureRegion, Rect)> _glyphs = [];
    private readonly Dictionary<(SvgSprite, int Step), TextureRegion> _sprites = [];
    private readonly Dictionary<(SvgSprite, int Step), Task<SKBitmap>> _painting = [];

    /// <summary>Whether a picture is shown less sharp than it soon will be.</summary>
    public bool IsBehind => _painting.Count > 0;

    public TextureRegion Cone { get; private set; }

    /// <summary>Comes before each frame. Once much resizing has filled the atlas, it starts again from nothing.</summary>
    public void Prepare()
    {
        foreach (var (key, job) in _painting)
        {
            if (job.IsCompleted && _painting.Remove(key)) _sprites[key] = SvgRasteriser.MoveTo(_atlas, job.Result);
        }
        if (_atlas.PageCount is > 0 and <= MaxPages) return;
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
        _ => findRendered(sprite) is { } texture ? new(texture, new(Vector2.Zero, Vector2.One)) : null,
    };

    public (TextureRegion Region, Rect Box) FindGlyph(ushort glyph) =>
        _glyphs.TryGetValue(glyph, out var found) ? found : _glyphs[glyph] = GlyphRasteriser.AddTo(_atlas, glyph);

    public void Dispose()
    {
        _atlas.Dispose();
        _pixelTextures.Dispose();
    }

    private TextureRegion Find(SvgSprite sprite, Vector2 pixels)
    {
        var shape = sprite.Size / MathF.Max(sprite.Size.X, sprite.Size.Y);
        float side = Math.Clamp(MathF.Max(pixels.X / shape.X, pixels.Y / shape.Y), SmallestSide, LargestSide);
        int step = Maths.CeilToInt(MathF.Log2(side) * SizesPerDoubling);
        if (_sprites.TryGetValue((sprite, step), out var region)) return region;

        var size = shape * MathF.Pow(2f, step / SizesPerDoubling);
        if (side <= QuickSide) return _sprites[(sprite, step)] = SvgRasteriser.MoveTo(_atlas, SvgRasteriser.Paint(sprite, size));

        if (!_painting.ContainsKey((sprite, step))) _painting[(sprite, step)] = PaintAside(sprite, size);
        return Find(sprite, shape * (QuickSide - 1f));
    }

    private static Task<SKBitmap> PaintAside(SvgSprite sprite, Vector2 size) => Task.Run(() => SvgRasteriser.Paint(sprite, size));
}
