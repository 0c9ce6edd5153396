/*
 * Measures how far each pixel around a glyph lies from its outline and stores that as a
 * brightness. AddTo takes the picture from Pictures, or has Draw make it by way of PathOf, SidesOf
 * and DepthInside, and then copies it into the atlas. Pictures outlive atlas pages, so a glyph
 * whose page was emptied is only uploaded again. DrawAhead fills the same dictionary but leaves
 * the atlas alone, which only the window's thread may fill.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using SkiaSharp;
using Font = Vantor.Engine.Font;

namespace Vantor.Desktop;

/// <summary>Makes distance pictures of glyphs, from which text of any size and outline is drawn.</summary>
internal static class GlyphRasteriser
{
    private const float PixelsPerEm = 80f;
    private const float Spread = Font.Spread * PixelsPerEm;
    private const int PiecesPerCurve = 5;
    private const float Grid = 64f;

    private static readonly SKFont Face =
        new(SKTypeface.FromData(SKData.CreateCopy(Font.File)), PixelsPerEm) { Hinting = SKFontHinting.None };

    private static readonly ConcurrentDictionary<ushort, Picture> Pictures = [];

    /// <summary>For another thread: the characters of nearly every text.</summary>
    public static void DrawAhead()
    {
        for (char character = '!'; character <= '~'; character++) Pictures.GetOrAdd(Font.GlyphOf(character), Draw);
    }

    public static (TextureRegion Region, Rect Box) AddTo(Atlas atlas, ushort glyph)
    {
        var picture = Pictures.GetOrAdd(glyph, Draw);
        return (atlas.Add(picture.Pixels, picture.Width, picture.Height), picture.Box);
    }

    private static SKPath PathOf(ushort glyph)
    {
        lock (Face)
        {
            // Strokes that overlap inside a letter would otherwise show as edges.
            using var strokes = Face.GetGlyphPath(glyph);
            // A glyph without an outline gets an empty path, which Draw turns into a blank
            // picture.
            return strokes?.Simplify() ?? new SKPath();
        }
    }

    private static Picture Draw(ushort glyph)
    {
        using var path = PathOf(glyph);
        var sides = SidesOf(path);
        var bounds = path.TightBounds;
        // Pixels are sampled on the same grid as the sides' ends, which keeps the offsets in
        // DepthInside exact.
        var topLeft = Vector2.Round(new Vector2(bounds.Left - Spread, bounds.Top - Spread) * Grid) / Grid;
        int width = Maths.CeilToInt(bounds.Width + 2f * Spread) + 1, height = Maths.CeilToInt(bounds.Height + 2f * Spread) + 1;

        uint[] pixels = new uint[width * height];
        for (int i = 0; i < pixels.Length; i++)
        {
            float depth = DepthInside(sides, topLeft + new Vector2(i % width, i / width));
            // The outline itself gives 0.5, stored as 128 in all four channels (0x80808080);
            // Spread pixels outside gives 0 and Spread inside gives 255.
            pixels[i] = 0x01010101u * (uint)(Maths.Clamp01(0.5f + depth / (2f * Spread)) * 255f + 0.5f);
        }
        var size = new Vector2(width - 1, height - 1);
        // Skia's y runs down and the box's runs up, hence the signs. The box spans the centres of
        // the outer pixels, as the atlas's region does.
        var bottomLeft = new Vector2(topLeft.X, -topLeft.Y - size.Y);
        return new(pixels, width, height, new(bottomLeft / PixelsPerEm, size / PixelsPerEm));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float DepthInside((Vector2 Start, Vector2 Run)[] sides, Vector2 point)
    {
        float nearest = Spread * Spread;
        bool inside = false;
        foreach (var (start, run) in sides)
        {
            var offset = point - start;
            var gap = offset - run * Maths.Clamp01(Vector2.Dot(offset, run) / run.LengthSquared());
            nearest = float.MinNative(nearest, gap.LengthSquared());
            // A side counts if it crosses the point's row to the right of it, and an odd count
            // means inside. For a side from (4, 0) running (0, 8), the point (1, 3) has offset
            // (-3, 3) and flips. A level side fails the first test, so run.Y is not zero in the
            // division.
            if (offset.Y < 0f != offset.Y < run.Y && offset.X < run.X * offset.Y / run.Y) inside = !inside;
        }
        return inside ? MathF.Sqrt(nearest) : -MathF.Sqrt(nearest);
    }

    private static (Vector2 Start, Vector2 Run)[] SidesOf(SKPath path)
    {
        var sides = new List<(Vector2, Vector2)>();
        var points = new SKPoint[4];
        // A contour left open would let a row cross it an odd number of times and come out inside
        // beyond the glyph.
        using var steps = path.CreateIterator(forceClose: true);
        for (var verb = steps.Next(points); verb != SKPathVerb.Done; verb = steps.Next(points))
        {
            if (verb == SKPathVerb.Line) Add(points[0], points[1]);
            if (verb != SKPathVerb.Quad) continue;
            for (float i = 0f; i < PiecesPerCurve; i++) Add(OnCurve(i / PiecesPerCurve), OnCurve((i + 1f) / PiecesPerCurve));
        }
        return [.. sides];

        Vector2 OnCurve(float t) => Vector2.Lerp(Vector2.Lerp(points[0], points[1], t), Vector2.Lerp(points[1], points[2], t), t);

        // Ends lie on a fine grid, where sums are exact: sides then meet exactly and a row crosses each corner once.
        void Add(Vector2 start, Vector2 end)
        {
            (start, end) = (Vector2.Round(start * Grid) / Grid, Vector2.Round(end * Grid) / Grid);
            // A side without length would make DepthInside divide zero by zero.
            if (start != end) sides.Add((start, end - start));
        }
    }

    private sealed record Picture(uint[] Pixels, int Width, int Height, Rect Box);
}
