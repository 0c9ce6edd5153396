/*
 * Builds markings as flat points and triangles, then leaves them in the plane or bends them onto a
 * ball. Patch goes through Fan, while Decal and Stroke make their own triangles; the flat result
 * ends in Marking, which colours and stores it. Patch and Decal ask Pieces how finely to cut,
 * since large triangles would not follow a curved surface.
 */
namespace Vantor.Engine;

// Flat shapes in the xy plane that face +z, or are painted onto a ball: eyes, mouths, spots.
public sealed partial class MeshBuilder
{
    // Eyes are what a viewer looks at, so markings are rounder than solids of their size.
    private const float MarkingRoundness = 4f;

    public MeshBuilder Patch(Vector2 radii, PaintedBall? ball = null)
    {
        // Sides grow with the root of the radius, so the factor of 4 doubles them: 42 instead of
        // 21 at radius 1 with default settings.
        int sides = SidesFor((radii.X + radii.Y) / 2f * MarkingRoundness);
        return Fan([.. Enumerable.Range(0, sides).Select(i => Outlines.OnCircle(MathF.Tau * i / sides) * radii)], ball);
    }

    public MeshBuilder Decal(Vector2[] outline, bool smooth = false, PaintedBall? ball = null)
    {
        outline = Outlines.Anticlockwise(smooth ? Outlines.Curved(outline, CurveSteps, closed: true) : outline);
        var triangles = Outlines.Triangles(outline).ToList();
        List<Vector2> points = [.. outline];
        // The count halves with each quartering: 5 pieces go to 2 and then 1, which takes two
        // passes.
        for (int pieces = Pieces(outline.Max(point => Vector2.Distance(point, outline[0])), ball); pieces > 1; pieces /= 2)
        {
            triangles = Outlines.Quartered(points, triangles);
        }
        return Marking(points, triangles, ball);
    }

    /// <summary>A line that curves through points; each point's z is half the width there.</summary>
    public MeshBuilder Stroke(Vector3[] points, PaintedBall? ball = null)
    {
        var path = Outlines.Curved([.. points.Select(point => point.AsVector4())], (points.Length - 1) * CurveSteps);
        var edges = new List<Vector2>();
        var triangles = new List<(int, int, int)>();
        for (int i = 0; i < path.Length; i++)
        {
            var side = Outlines.Outward(path[Math.Max(i - 1, 0)].AsVector2(), path[Math.Min(i + 1, path.Length - 1)].AsVector2());
            edges.AddRange(path[i].AsVector2() + side * path[i].Z, path[i].AsVector2() - side * path[i].Z);
            if (i > 0) triangles.AddRange((2 * i - 2, 2 * i - 1, 2 * i), (2 * i - 1, 2 * i, 2 * i + 1));
        }
        return Marking(edges, triangles, ball);
    }

    private MeshBuilder Fan(Vector2[] rim, PaintedBall? ball)
    {
        int rings = Pieces(rim.Max(point => point.Length()), ball), sides = rim.Length;
        List<Vector2> points = [Vector2.Zero];
        var triangles = new List<(int, int, int)>();
        for (int ring = 1; ring <= rings; ring++)
        {
            int first = points.Count;
            for (int i = 0; i < sides; i++)
            {
                // The modulo closes the ring: with 8 sides, ring 2 starts at 9 and its last point,
                // 16, joins back to 9.
                int here = first + i, next = first + (i + 1) % sides;
                points.Add(rim[i] * ring / rings);
                if (ring == 1) triangles.Add((0, here, next));
                else triangles.AddRange((here - sides, here, next), (here - sides, next, next - sides));
            }
        }
        return Marking(points, triangles, ball);
    }

    /// <summary>Into how many pieces a length must be cut to follow the ball.</summary>
    private int Pieces(float length, PaintedBall? ball)
    {
        const float LongestArc = 0.6f;
        // Length over radius approximates an angle in radians: 1 on a ball of radius 1 gives 1 /
        // 0.6, so 2 pieces at Detail 1.
        return ball is null ? 1 : Math.Max(1, Maths.CeilToInt(length * PlaceScale / ball.Radius / LongestArc * Detail));
    }

    private MeshBuilder Marking(List<Vector2> flat, List<(int A, int B, int C)> triangles, PaintedBall? ball)
    {
        var place = Place;
        var points = ball?.Wrap(flat, triangles, place) ?? [.. flat.Select(point => (point.ToVector3(), Vector3.Forward))];
        // Wrap has already been given the place, so Vertex must not apply it again.
        if (ball is not null) Place = Matrix4x4.Identity;
        float bottom = flat.Min(point => point.Y), top = flat.Max(point => point.Y);
        int first = VertexCount;
        for (int i = 0; i < flat.Count; i++)
        {
            Vertex(points[i].Position, points[i].Normal, Coat.At(Maths.InverseLerp(bottom, top, flat[i].Y)));
        }
        foreach (var (a, b, c) in triangles) Triangle(first + a, first + b, first + c);
        Place = place;
        return this;
    }
}
