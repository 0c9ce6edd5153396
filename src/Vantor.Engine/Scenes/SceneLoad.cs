namespace Vantor.Engine;

/// <summary>A scene switch that has been asked for.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name, Action build) => (Name, Build) = (name, build);

    public string Name { get; }
    public bool IsDone { get; internal set; }

    /// <summary>From 0 to 1. A scene is built within one frame, so there is nothing in between.</summary>
    public float Progress => IsDone ? 1f : 0f;

    internal Action Build { get; }
}
