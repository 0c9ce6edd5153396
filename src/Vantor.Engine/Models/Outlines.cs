/*
 * Computes the flat outlines, curves and triangles that shapes are made from. Curved smooths
 * control points, Anticlockwise brings an outline into the order that Outward and Triangles
 * expect, and Quartered refines triangles for markings that must bend. All of it is stateless, but
 * Quartered appends to the list it is given.
 */
namespace Vantor.Engine;

/// <summary>Plane geometry for building shapes.</summary>
public static class Outlines
{
    public static Vector2 OnCircle(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    /// <summary>With one point straight up.</summary>
    public static Vector2[] Star(int points, float outerRadius, float innerRadius) =>
        [.. Enumerable.Range(0, points * 2)
            .Select(i => OnCircle(MathF.PI * (0.5f + i / (float)points)) * (i % 2 == 0 ? outerRadius : innerRadius))];

    /// <summary>The unit normal of an edge of an anticlockwise outline.</summary>
    internal static Vector2 Outward(Vector2 from, Vector2 to) => new Vector2(to.Y - from.Y, from.X - to.X).Normalized;

    /// <summary>
    /// The sum is twice the signed area, negative for a clockwise outline: (0,0), (0,1), (1,0)
    /// gives -1 and is reversed. An outline already in order comes back as the same array, not a
    /// copy.
    /// </summary>
    internal static Vector2[] Anticlockwise(Vector2[] outline) =>
        outline.Select((point, i) => Cross(point, outline[(i + 1) % outline.Length])).Sum() < 0f
            ? [.. outline.Reverse()]
            : outline;

    /// <summary>A curve through the points. A point given twice is a corner.</summary>
    internal static Vector2[] Curved(Vector2[] points, int stepsPerSpan, bool closed)
    {
        // A closed curve has one more span than an open one, from the last point back to the
        // first.
        var curve =
            Curved([.. points.Select(point => point.AsVector4())], (points.Length - (closed ? 0 : 1)) * stepsPerSpan, closed);
        // A doubled point yields a run of equal samples, of which one is kept, as repeats would
        // make edges without length. A closed curve ends on its first point again, so that last
        // sample is dropped.
        return [.. curve.Where((point, i) => i == 0 || point != curve[i - 1]).SkipLast(closed ? 1 : 0)
            .Select(point => point.AsVector2())];
    }

    internal static Vector4[] Curved(Vector4[] points, int steps, bool closed = false)
    {
        int count = points.Length, spans = closed ? count : count - 1;
        // An open curve has no neighbours beyond its ends, so the next point is reflected through
        // the end point; a closed one wraps around.
        Vector4 Point(int i) => closed ? points[(i + count) % count]
            : i < 0 ? 2f * points[0] - points[1]
            : i >= count ? 2f * points[^1] - points[^2]
            : points[i];

        var curve = new Vector4[steps + 1];
        for (int step = 0; step <= steps; step++)
        {
            // With 8 steps over 2 spans, step 3 falls in span 0 at t = 0.75. Step 8 would fall in
            // span 2, so it is held to span 1 at t = 1.
            int span = Math.Min(step * spans / steps, spans - 1);
            float t = step * spans / (float)steps - span;
            var (a, b, c, d) = (Point(span - 1), Point(span), Point(span + 1), Point(span + 2));
            // A Catmull-Rom span from b to c. Between two equal points the curve stands still,
            // which makes the corner, and the last sample is the end point itself, free of
            // rounding.
            curve[step] = b == c || step == steps
                ? c
                : b + t / 2f * (c - a + t * (2f * a - 5f * b + 4f * c - d + t * (3f * (b - c) + d - a)));
        }
        return curve;
    }

    /// <summary>Fills an anticlockwise outline by cutting off one corner at a time, the shortest cut first.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangles(Vector2[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        (int A, int B, int C) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
        bool CanCut((int A, int B, int C) corner)
        {
            var (a, b, c) = (outline[corner.A], outline[corner.B], outline[corner.C]);
            // A corner can go if it turns left and no other remaining point lies in its triangle.
            // Points at the same position as one of its corners do not count, or doubled points
            // would block it.
            return Cross(b - a, c - b) > 0f && !left.Select(i => outline[i]).Any(p => p != a && p != b && p != c
                && Cross(b - a, p - a) >= 0f && Cross(c - b, p - b) >= 0f && Cross(a - c, p - c) >= 0f);
        }

        while (left.Count >= 3)
        {
            // If no corner qualifies, as can happen with a crossing outline, the first is cut
            // anyway so that the loop ends. An outline of n points gives n - 2 triangles.
            var cut = Enumerable.Range(0, left.Count).Select(Corner)
                .OrderBy(corner => Vector2.DistanceSquared(outline[corner.A], outline[corner.C]))
                .FirstOrDefault(CanCut, Corner(0));
            yield return cut;
            left.Remove(cut.B);
        }
    }

    /// <summary>Cuts every triangle into four, adding the midpoints to <paramref name="points"/>.</summary>
    internal static List<(int A, int B, int C)> Quartered(List<Vector2> points, List<(int A, int B, int C)> triangles)
    {
        var midpoints = new Dictionary<(int, int), int>();
        int Between(int a, int b)
        {
            // Sorted, so that the triangles on both sides of an edge share one midpoint and no
            // seam opens between them.
            var edge = (Math.Min(a, b), Math.Max(a, b));
            if (midpoints.TryAdd(edge, points.Count)) points.Add((points[a] + points[b]) / 2f);
            return midpoints[edge];
        }

        var quarters = new List<(int, int, int)>();
        foreach (var (a, b, c) in triangles)
        {
            var (ab, bc, ca) = (Between(a, b), Between(b, c), Between(c, a));
            // All four keep the winding of the triangle they came from.
            quarters.AddRange((a, ab, ca), (ab, b, bc), (ca, bc, c), (ab, bc, ca));
        }
        return quarters;
    }

    /// <summary>
    /// Positive when b lies anticlockwise of a.
    /// </summary>
    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
