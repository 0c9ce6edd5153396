namespace Vantor.Engine;

/// <summary>A portrait of a mesh at rest, fitted to a square. It is drawn once, so keep and share the sprite.</summary>
/// <param name="build">Called only when the picture is first shown.</param>
public sealed class ModelSprite(Func<Mesh> build) : Sprite
{
    private const float Side = 256f;

    /// <summary>Portraits that a screen is likely to show soon. They are drawn ahead, in frames that draw no other, and kept.</summary>
    public static IReadOnlyList<ModelSprite> KeptReady { get; private set; } = [];

    public override Vector2 Size => new(Side);

    public Mesh Mesh => field ??= build();

    /// <summary>Degrees that the model is turned from facing the viewer, towards the viewer's right.</summary>
    public float Turn { get; init; } = 25f;

    /// <summary>Degrees from which the viewer looks down.</summary>
    public float Tilt { get; init; } = 10f;

    /// <summary>Multiplies the vertex colours.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>Replaces the portraits kept ready. Those no longer kept go when nothing has shown them for a while.</summary>
    public static void KeepReady(IEnumerable<ModelSprite> sprites) => KeptReady = [.. sprites.Distinct()];
}
