namespace Vantor.Engine;

/// <summary>Room left free inside a rectangle's edges.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public Padding(float horizontal, float vertical) : this(horizontal, horizontal, vertical, vertical) { }

    public static implicit operator Padding(float all) => new(all, all);

    /// <summary>Left and top, where layouts start.</summary>
    internal Vector2 Leading => new(Left, Top);

    internal Vector2 Total => new(Left + Right, Top + Bottom);
}
