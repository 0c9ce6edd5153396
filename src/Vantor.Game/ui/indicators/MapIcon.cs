namespace Vantor;

/// <summary>An icon of the minimap.</summary>
public sealed class MapIcon : Component
{
    public required Image icon;
    public required Image outline;
}
