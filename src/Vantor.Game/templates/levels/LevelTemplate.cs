namespace Vantor;

/// <summary>One world of the catalogue.</summary>
public sealed class LevelTemplate
{
    public required BiomeInfos biomesInfo { get; init; }

    public Level Place() => new SceneObject("Level").Add<Level>();
}
