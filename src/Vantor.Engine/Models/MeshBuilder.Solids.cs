/*
 * Builds the solid shapes from three patterns. Ellipsoid, Torus, Lathe and Tube describe rings of
 * points and let Rows stitch them, with Cone and Cylinder as profiles for Lathe and Capsule as a
 * Tube of two points. Box and Slab store their vertices row by row and join them with Grid.
 * Normals need no unit length, because Vertex normalizes them, but they must point outwards,
 * because Triangle takes its winding from them. Coat, Place, Detail and Sides are read while a
 * shape is added, so set them first.
 */
namespace Vantor.Engine;

public sealed partial class MeshBuilder
{
    private const float QuarterTurn = MathF.PI / 2f;

    // A profile that bends more sharply than this keeps its corner.
    private const float CreaseCosine = 0.6f;

    public MeshBuilder Ellipsoid(Vector3 radii)
    {
        // Rows are three fifths of the sides, rounded to the nearest: 21 sides give 13.
        int sides = SidesFor((radii.X + radii.Y + radii.Z) / 3f), rows = WholeStripes(Math.Max(3, (sides * 3 + 2) / 5));
        Rows(Fractions(rows), sides, (row, column) =>
        {
            // Rows climb from the bottom pole to the top one. Dividing by the radii keeps the
            // normals square to a stretched surface, so no radius may be zero.
            var unit = Turned(Outlines.OnCircle(MathF.PI * row / rows - QuarterTurn), column, sides);
            return (unit * radii, unit / radii);
        });
        return this;
    }

    /// <summary>Stands on the origin.</summary>
    public MeshBuilder Cone(float radius, float height, float topRadius = 0f)
    {
        // Colours are stored per vertex, so the side needs a row for each: three colours take two
        // spans as a blend and three as stripes.
        var side = Fractions(Coat.Striped ? Coat.Colors.Length : Math.Max(1, Coat.Colors.Length - 1))
            .Select(t => new Vector2(float.Lerp(radius, topRadius, t), height * t));
        // The added points on the axis close both ends. Distinct drops the doubled tip when
        // topRadius is 0.
        return Lathe([.. side.Prepend(Vector2.Zero).Append(new(0f, height)).Distinct()]);
    }

    /// <summary>Stands on the origin.</summary>
    public MeshBuilder Cylinder(float radius, float height, float rounding = 0f)
    {
        if (rounding <= 0f) return Cone(radius, height, radius);
        // A larger rounding would make the two rims cross or reach past the axis.
        rounding = MathF.Min(rounding, MathF.Min(radius, height / 2f));
        // A quarter circle about a centre set inwards: radius 1 and rounding 0.25 take the bottom
        // rim from (0.75, 0) to (1, 0.25).
        IEnumerable<Vector2> Rim(float y, float start) => Fractions(CurveSteps)
            .Select(t => new Vector2(radius - rounding, y) + Outlines.OnCircle(start + t * QuarterTurn) * rounding);
        return Lathe([.. Rim(rounding, -QuarterTurn).Concat(Rim(height - rounding, 0f)).Prepend(Vector2.Zero)
            .Append(new(0f, height))]);
    }

    public MeshBuilder Torus(float ringRadius, float tubeRadius)
    {
        int sides = SidesFor(ringRadius + tubeRadius), rows = Math.Min(sides, SidesFor(tubeRadius));
        // The last row lies on the first, which closes the tube while letting the coat run its
        // whole length around it.
        Rows(Fractions(rows), sides, (row, column) =>
        {
            var outward = Outlines.OnCircle(MathF.Tau * row / rows);
            return (Turned(outward * tubeRadius + new Vector2(ringRadius, 0f), column, sides), Turned(outward, column, sides));
        });
        return this;
    }

    /// <summary>Turns a profile of (radius, height) points, listed from the bottom up, about the y axis.</summary>
    public MeshBuilder Lathe(Vector2[] profile, bool smooth = false)
    {
        if (smooth) profile = Outlines.Curved(profile, CurveSteps, closed: false);
        var rings = new List<(Vector2 Point, Vector2 Normal)>();
        for (int i = 0; i < profile.Length; i++)
        {
            var before = Outlines.Outward(profile[Math.Max(i - 1, 0)], profile[i]);
            var after = Outlines.Outward(profile[i], profile[Math.Min(i + 1, profile.Length - 1)]);
            // A cosine of 0.6 is about 53 degrees. A cylinder's side and lid meet at a cosine of
            // 0, so their corner gets two rings, one for each normal; gentler bends share one
            // averaged normal.
            bool crease = !smooth && !before.IsNearZero && !after.IsNearZero && Vector2.Dot(before, after) < CreaseCosine;
            if (crease) rings.Add((profile[i], before));
            rings.Add((profile[i], crease ? after : before + after));
        }
        float bottom = profile.Min(point => point.Y), top = profile.Max(point => point.Y);
        int sides = SidesFor(profile.Max(point => point.X));
        Rows([.. rings.Select(ring => Maths.InverseLerp(bottom, top, ring.Point.Y))], sides,
            (row, column) => (Turned(rings[row].Point, column, sides), Turned(rings[row].Normal, column, sides)));
        return this;
    }

    /// <summary>Lies about the origin.</summary>
    public MeshBuilder Box(Vector3 size, float rounding = 0f)
    {
        var half = size / 2f;
        rounding = MathF.Min(rounding, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var core = half - new Vector3(rounding);
        // A face covers only half of each rounded edge, an eighth of a turn, hence the division by
        // 8. Without rounding, steps is 0 and each face has just its four corners.
        int steps = rounding > 0f ? Math.Max(1, SidesFor(rounding) / 8) : 0;

        // Each face is a grid whose border cells bend halfway round the edges.
        (float Side, float Bend)[] lines = [
            .. Enumerable.Range(0, steps + 1).Select(i => (-1f, (i - steps) / (float)Math.Max(steps, 1))),
            .. Enumerable.Range(0, steps + 1).Select(i => (1f, i / (float)Math.Max(steps, 1)))];
        for (int face = 0; face < 6; face++)
        {
            // Faces come in pairs for each axis, negative side first: face 5 is axis 2 with sign
            // 1.
            int axis = face / 2, first = VertexCount;
            float sign = face % 2 * 2f - 1f;
            foreach (var (u, v) in lines.SelectMany(u => lines.Select(v => (u, v))))
            {
                // At a bend of 1 or -1 the neighbouring face arrives at the same normal and
                // position, so the rounded edge shows no seam.
                var normal = Vector3.Normalize(AlongAxis(axis, sign, u.Bend, v.Bend));
                var position = AlongAxis(axis, sign, u.Side, v.Side) * core + normal * rounding;
                Vertex(position, normal, Coat.At(position.Y / size.Y + 0.5f));
            }
            Grid(first, lines.Length, lines.Length);
        }
        return this;
    }

    /// <summary>A tapered capsule.</summary>
    public MeshBuilder Capsule(Vector3 from, float fromRadius, Vector3 to, float toRadius) =>
        Tube([new(from, fromRadius), new(to, toRadius)]);

    /// <summary>A tube with round ends that curves through points; each point's w is the radius there.</summary>
    public MeshBuilder Tube(Vector4[] points)
    {
        // Needs at least two points. A single span is straight, so it needs only enough rows for
        // its colours.
        int spans = points.Length - 1, steps = spans == 1 ? Math.Max(1, Coat.Colors.Length - 1) : CurveSteps;
        var path = Outlines.Curved(points, WholeStripes(spans * steps));
        int sides = SidesFor(points.Max(point => point.W));
        var rings = new List<TubeRing>();
        var facing = Quaternion.Looking((path[1] - path[0]).AsVector3());
        for (int i = 0; i < path.Length; i++)
        {
            var run = path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)];
            // Turning the previous facing by the shortest way, rather than looking afresh, keeps
            // the rings from twisting against each other.
            facing = Quaternion.Between(facing * Vector3.Forward, run.AsVector3()) * facing;
            // Tilts the normals to suit the taper: a radius that grows as fast as the tube
            // advances leans them back by 45 degrees.
            float lean = MathF.Atan2(-run.W, run.AsVector3().Length());
            rings.Add(new(path[i].AsVector3(), MathF.Max(path[i].W, 0f), facing, lean, i / (path.Length - 1f)));
        }
        IEnumerable<TubeRing> Cap(TubeRing end, float pole)
        {
            int capRows = end.Radius > 0f ? Math.Max(1, (SidesFor(end.Radius) + 2) / 4) : 0;
            // Cap rings share the end's centre and radius and only lean further, up to the pole.
            // Starting from the end's own lean makes a smooth join, and keeping Along gives the
            // cap the end's colour.
            return Enumerable.Range(1, capRows)
                .Select(row => end with { Lean = float.Lerp(end.Lean, pole, row / (float)capRows) });
        }
        // The first cap is built outwards from the tube, so it is reversed to run from pole to
        // tube.
        rings = [.. Cap(rings[0], -QuarterTurn).Reverse(), .. rings, .. Cap(rings[^1], QuarterTurn)];
        Rows([.. rings.Select(ring => ring.Along)], sides, (row, column) =>
        {
            var ring = rings[row];
            var unit = Turned(Outlines.OnCircle(ring.Lean), column, sides);
            // The profile's height becomes z, the direction in which Facing points along the tube.
            var normal = ring.Facing * new Vector3(unit.X, unit.Z, unit.Y);
            return (ring.Centre + normal * ring.Radius, normal);
        });
        return this;
    }

    /// <summary>An outline in the xy plane, given depth and a rounded edge that lies outside it.</summary>
    public MeshBuilder Slab(Vector2[] outline, float thickness, bool smooth = false)
    {
        const float FaceBulge = 0.45f;
        outline = Outlines.Anticlockwise(smooth ? Outlines.Curved(outline, CurveSteps, closed: true) : outline);
        int count = outline.Length, first = VertexCount;
        float bottom = outline.Min(point => point.Y), top = outline.Max(point => point.Y), half = thickness / 2f;
        // Each outline point stores back, rim and front vertices in that order. The first point is
        // repeated at the end because Grid does not wrap round.
        for (int i = 0; i <= count; i++)
        {
            var point = outline[i % count];
            var outward = (Outlines.Outward(outline[(i + count - 1) % count], point)
                + Outlines.Outward(point, outline[(i + 1) % count])).Normalized;
            var color = Coat.At(Maths.InverseLerp(bottom, top, point.Y));
            Vertex(new(point, -half), new(outward * FaceBulge, -1f), color);
            Vertex(new(point + outward * half, 0f), new(outward, 0f), color);
            Vertex(new(point, half), new(outward * FaceBulge, 1f), color);
        }
        Grid(first, count + 1, 3);
        foreach (var (a, b, c) in Outlines.Triangles(outline))
        {
            // Outline point n owns the vertices from first + 3n: the back face uses that one, the
            // front face the one two later.
            Triangle(first + a * 3, first + b * 3, first + c * 3);
            Triangle(first + a * 3 + 2, first + b * 3 + 2, first + c * 3 + 2);
        }
        return this;
    }

    /// <summary>
    /// Gives one more value than steps, both ends included: 2 gives 0, 0.5 and 1. Steps must be at
    /// least 1.
    /// </summary>
    private static float[] Fractions(int steps) => [.. Enumerable.Range(0, steps + 1).Select(i => i / (float)steps)];

    private static Vector3 Turned(Vector2 profilePoint, int column, int columns)
    {
        var around = Outlines.OnCircle(MathF.Tau * column / columns) * profilePoint.X;
        return new(around.Y, profilePoint.Y, around.X);
    }

    private static Vector3 AlongAxis(int axis, float along, float u, float v) =>
        axis switch { 0 => new(along, u, v), 1 => new(u, along, v), _ => new(u, v, along) };

    /// <summary>Rounds a number of rows up so that every stripe gets the same share.</summary>
    private int WholeStripes(int rows) =>
        Coat.Striped ? Maths.CeilToInt(rows / (float)Coat.Colors.Length) * Coat.Colors.Length : rows;

    /// <summary>
    /// Expects the vertices row after row from first. Unlike Rows it joins no last column to the
    /// first.
    /// </summary>
    private void Grid(int first, int rows, int columns)
    {
        for (int row = 1; row < rows; row++)
        {
            for (int column = 1; column < columns; column++)
            {
                int corner = first + row * columns + column;
                Triangle(corner, corner - 1, corner - columns - 1);
                Triangle(corner, corner - columns - 1, corner - columns);
            }
        }
    }

    /// <param name="Lean">How far the surface faces forwards along the tube, in radians.</param>
    private readonly record struct TubeRing(Vector3 Centre, float Radius, Quaternion Facing, float Lean, float Along);
}
