/*
 * Holds one shape as read from JSON: its kind and sizes, its placement, its look, its copies and
 * the bone that carries it. Nothing is built here; ModelAssembler asks Fault before using an entry
 * and then reads the rest, so its code can count on the lengths and ranges checked there.
 */
namespace Vantor.Engine;

/// <summary>One entry of a model's shapes, as docs/formats/models.md describes it.</summary>
internal sealed class ShapeEntry
{
    /// <summary>
    /// At most one property from here to Part may be set, as Fault checks. An entry with none is a
    /// mere group for what is in With.
    /// </summary>
    public Extent? Ball { get; init; }
    public Vector3? Box { get; init; }
    /// <summary>
    /// A missing third number is read as a top radius of 0.
    /// </summary>
    public float[]? Cone { get; init; }
    public Vector2? Cylinder { get; init; }
    public Vector2[]? Lathe { get; init; }
    public Vector2? Torus { get; init; }
    public Vector4[]? Tube { get; init; }
    public Vector2[]? Slab { get; init; }
    /// <summary>
    /// The number of points, cut to a whole number, then the outer and the inner radius.
    /// </summary>
    public Vector3? Star { get; init; }
    public Vector2? Patch { get; init; }
    public Vector2[]? Decal { get; init; }
    public Vector3[]? Stroke { get; init; }
    public string? Part { get; init; }

    public float Round { get; init; }
    public float Thick { get; init; } = 0.05f;
    public bool Smooth { get; init; }

    public Vector3 At { get; init; }
    public Vector3 Turn { get; init; }
    public Extent Scale { get; init; } = Extent.One;
    /// <summary>
    /// Angles in degrees towards a spot on the enclosing ball, which must exist. At, Turn and Scale
    /// then apply relative to that spot.
    /// </summary>
    public Vector2? On { get; init; }
    public Vector2? Out { get; init; }
    /// <summary>
    /// Placed in this entry's space, and repeated with each of its copies.
    /// </summary>
    public ShapeEntry[] With { get; init; } = [];

    /// <summary>
    /// Null keeps the surrounding colour, as it does for Glow and Faceted.
    /// </summary>
    public string? Color { get; init; }
    public Dictionary<string, string>? Colors { get; init; }
    public float? Glow { get; init; }
    public bool? Faceted { get; init; }
    public int? Sides { get; init; }
    public bool Fine { get; init; }
    public bool Unseen { get; init; }

    public bool Mirror { get; init; }
    /// <summary>
    /// Multiplies with Repeat and Mirror: a mirrored ring of 3 with a repeat of 2 makes 12 copies.
    /// </summary>
    public int Ring { get; init; } = 1;
    public Repetition? Repeat { get; init; }

    public string? Bone { get; init; }
    public string? Joint { get; init; }
    /// <summary>
    /// In the entry's own space, and read only when Joint creates a new bone.
    /// </summary>
    public Vector3 Pivot { get; init; }

    /// <summary>Why the entry cannot be built, or null.</summary>
    public string? Fault => this switch
    {
        _ when new object?[] { Ball, Box, Cone, Cylinder, Lathe, Torus, Tube, Slab, Star, Patch, Decal, Stroke, Part }
            .Count(kind => kind is not null) > 1 => "an entry can be only one kind of shape",
        { Cone.Length: not (2 or 3) } => "a cone is [radius, height] or [radius, height, top radius]",
        { Lathe.Length: < 2 } or { Tube.Length: < 2 } or { Stroke.Length: < 2 } => "a curve needs two points or more",
        { Slab.Length: < 3 } or { Decal.Length: < 3 } or { Star.X: < 2f } => "an outline needs three points or more",
        { Ring: < 1 } or { Repeat.Count: < 1 } or { Sides: < 3 } => "too few copies or sides",
        _ when Vector3.LessThanOrEqualAny(Ball?.Value ?? Box ?? Vector3.One, Vector3.Zero) => "a size must be above zero",
        _ => null,
    };

    /// <summary>Three sizes, written as one number when they are the same.</summary>
    internal readonly record struct Extent(Vector3 Value)
    {
        public static Extent One => new(Vector3.One);
    }

    /// <summary>
    /// The count includes the first copy. Moves and turns add up from copy to copy, while the scale
    /// multiplies.
    /// </summary>
    internal sealed record Repetition(int Count, Vector3 At = default, Vector3 Turn = default, float Scale = 1f);
}
