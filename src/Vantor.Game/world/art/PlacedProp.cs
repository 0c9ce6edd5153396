namespace Vantor;

/// <param name="Position">Along x and z, from the middle of its tile.</param>
/// <param name="Turn">About the upright axis, in degrees.</param>
internal readonly record struct PlacedProp(PropKind Kind, Vector2 Position, float Turn, float Scale)
{
    public float Radius => Kind.Radius * Scale;
}
