namespace Vantor.Engine;

/// <summary>An update of a walk grid that has been asked for.</summary>
public sealed class NavUpdate
{
    internal NavUpdate(NavSurface surface) => Surface = surface;

    public bool IsDone { get; internal set; }

    internal NavSurface Surface { get; }
}
