namespace Vantor;

/// <summary>The state of the creature that one side has in the ring.</summary>
public enum TavvikState
{
    None,
    Spawning,
    Ready,
    Despawning,
    Dead,
}
