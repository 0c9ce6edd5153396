namespace Vantor;

/// <summary>A pickup that appears around the player.</summary>
public abstract class Boost : Component
{
    public virtual bool CanSpawn() => true;
}
