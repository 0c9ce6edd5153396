namespace Vantor.Engine;

/// <summary>Marks a rounded rectangle of land, along the world's axes, for the water to foam around.</summary>
public sealed class Shore : Component
{
    private static readonly List<Shore> Running = [];

    public static IReadOnlyList<Shore> All => Running;

    /// <summary>Along x and z, before the object's scale.</summary>
    public Vector2 Size { get; init; } = Vector2.One;

    public float CornerRadius { get; init; }

    /// <summary>The size of its opaque top, which overlaps no other. At height 0, no sea is drawn under it.</summary>
    public Vector2 FlatTop { get; init; }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
