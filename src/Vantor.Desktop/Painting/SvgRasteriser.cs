using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Vantor.Desktop;

/// <summary>Turns SVG sprites into pixels; each file is parsed once.</summary>
internal static class SvgRasteriser
{
    private const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><clipPath id="c"><path id="p" d="M1 1h6q0 6-6 6z"/></clipPath>
        <g clip-path="url(#c)" stroke="#24203a" stroke-width="1"><use href="#p" fill="#fff"/><circle r="3"/></g></svg>
        """;

    // The library does not say that it can parse on two threads at once.
    private static readonly Lock Parser = new();
    private static readonly ConcurrentDictionary<string, SKSvg> Parsed = [];

    // Threads that wait for a picture to be parsed, other than the one parsing ahead.
    private static int s_waiting;

    /// <summary>For another thread: the library's first picture takes hundreds of times as long as the others.</summary>
    public static void WarmUp() => Paint(Parse(Sample), 1, 1).Dispose();

    /// <summary>For another thread. It gives way to any thread that waits for a picture, such as the first frame's.</summary>
    public static void ParseAhead(IEnumerable<SvgSprite> sprites)
    {
        foreach (var sprite in sprites)
        {
            while (Volatile.Read(ref s_waiting) > 0) Thread.Yield();
            Parse(sprite.Source, ahead: true);
        }
    }

    /// <summary>On any thread.</summary>
    public static SKBitmap Paint(SvgSprite sprite, Vector2 size) =>
        Paint(Parse(sprite.Source), Maths.CeilToInt(size.X), Maths.CeilToInt(size.Y));

    /// <summary>Frees the bitmap.</summary>
    public static TextureRegion MoveTo(Atlas atlas, SKBitmap bitmap)
    {
        using (bitmap) return atlas.Add(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()), bitmap.Width, bitmap.Height);
    }

    /// <summary>RGBA bytes whose colours are not multiplied by their alpha, as the system wants its icons.</summary>
    public static byte[] StraightPixels(SvgSprite sprite, int side)
    {
        using var bitmap = Paint(Parse(sprite.Source), side, side);
        return [.. bitmap.Pixels.SelectMany(pixel => new[] { pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha })];
    }

    private static SKSvg Parse(string source, bool ahead = false)
    {
        if (Parsed.TryGetValue(source, out var svg)) return svg;
        if (!ahead) Interlocked.Increment(ref s_waiting);
        try
        {
            lock (Parser) return Parsed.GetOrAdd(source, SKSvg.CreateFromSvg);
        }
        finally
        {
            if (!ahead) Interlocked.Decrement(ref s_waiting);
        }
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
