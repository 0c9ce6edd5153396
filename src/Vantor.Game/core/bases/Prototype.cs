namespace Vantor;

/// <summary>A template that a spawner can question before it makes anything.</summary>
/// <param name="create">Makes the main component with its settings.</param>
/// <param name="build">Builds the object around such a component, under a parent and at a position.</param>
public sealed class Prototype<T>(Func<T> create, Action<T, Transform?, Vector3> build) where T : Component
{
    /// <summary>Holds the settings, and is on no object.</summary>
    public T sample { get; } = create();

    public T Place(Transform? parent, Vector3 position = default)
    {
        var made = create();
        build(made, parent, position);
        return made;
    }
}
