using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Vantor.Desktop;

/// <summary>Turns SVG sprites into pixels; each file is parsed once.</summary>
internal sealed class SvgRasteriser : IDisposable
{
    private readonly Dictionary<SvgSprite, SKSvg> _parsed = [];

    public TextureRegion AddTo(Atlas atlas, SvgSprite sprite, int width, int height)
    {
        if (!_parsed.TryGetValue(sprite, out var svg)) _parsed[sprite] = svg = SKSvg.CreateFromSvg(sprite.Source);
        using var bitmap = Paint(svg, width, height);
        return atlas.Add(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()), width, height);
    }

    /// <summary>RGBA bytes whose colours are not multiplied by their alpha, as the system wants its icons.</summary>
    public static byte[] StraightPixels(SvgSprite sprite, int side)
    {
        using var svg = SKSvg.CreateFromSvg(sprite.Source);
        using var bitmap = Paint(svg, side, side);
        return [.. bitmap.Pixels.SelectMany(pixel => new[] { pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha })];
    }

    public void Dispose()
    {
        foreach (var svg in _parsed.Values) svg.Dispose();
    }

    private static SKBitmap Paint(SKSvg svg, int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        if (svg.Picture is { } picture)
        {
            canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }
        return bitmap;
    }
}
