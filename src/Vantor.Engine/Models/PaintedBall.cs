namespace Vantor.Engine;

/// <summary>An ellipsoid that markings are wrapped onto, each just above those it covers.</summary>
public sealed class PaintedBall
{
    // Enough for the depth buffer at playing distance.
    private const float LayerGap = 0.0012f;

    private readonly Matrix4x4 _fromUnit;
    private readonly Matrix4x4 _toUnit;
    private readonly List<(Bounds Area, float Height)> _layers = [];

    public PaintedBall(Vector3 radii, Matrix4x4 place)
    {
        _fromUnit = Matrix4x4.CreateScale(radii) * place;
        Matrix4x4.Invert(_fromUnit, out _toUnit);
        Radius = MathF.Cbrt(MathF.Abs(_fromUnit.GetDeterminant()));
    }

    /// <summary>On average, in the mesh's space.</summary>
    public float Radius { get; }

    /// <summary>
    /// The spot that lies in a direction from the centre. Direction and result are in the space of <paramref name="place"/>.
    /// </summary>
    public (Vector3 Position, Vector3 Normal) Spot(Vector3 direction, Matrix4x4 place)
    {
        var (position, normal) = Surface(Vector3.TransformNormal(direction, place * _toUnit).Normalized, 0f);
        Matrix4x4.Invert(place, out var inverse);
        return (Vector3.Transform(position, inverse), Vector3.TransformNormal(normal, Matrix4x4.Transpose(place)).Normalized);
    }

    /// <summary>Rolls a flat marking onto the surface below its origin, keeping distances from there.</summary>
    internal (Vector3 Position, Vector3 Normal)[] Wrap(List<Vector2> flat, List<(int A, int B, int C)> triangles, Matrix4x4 place)
    {
        var toUnit = place * _toUnit;
        var centre = toUnit.Translation.Normalized;
        var units = flat.Select(point =>
        {
            var offset = Vector3.TransformNormal(point.ToVector3(), toUnit);
            return centre * MathF.Cos(offset.Length()) + offset.Normalized * MathF.Sin(offset.Length());
        }).Select(Vector3.Normalize).ToArray();

        // A flat triangle sags below the curve between its corners, so the marking is raised by the deepest sag.
        float Sag(int a, int b) => 1f - ((units[a] + units[b]) / 2f).Length();
        float sag =
            triangles.Select(t => MathF.Max(Sag(t.A, t.B), MathF.Max(Sag(t.B, t.C), Sag(t.C, t.A)))).DefaultIfEmpty().Max();
        var area = Bounds.Of(units);
        float below = _layers.Where(layer => layer.Area.Overlaps(area)).Select(layer => layer.Height).DefaultIfEmpty().Max();
        float height = below + sag + LayerGap / Radius;
        _layers.Add((area, height));
        return Array.ConvertAll(units, unit => Surface(unit, height));
    }

    private (Vector3 Position, Vector3 Normal) Surface(Vector3 unit, float height) =>
        (Vector3.Transform(unit * (1f + height), _fromUnit),
            Vector3.TransformNormal(unit, Matrix4x4.Transpose(_toUnit)).Normalized);
}
