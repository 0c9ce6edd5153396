namespace Vantor;

/// <summary>What a creature's entry in the team bar prompts the player to do.</summary>
public enum TavvikContainerState
{
    Nothing = -1,
    LevelUp,
    Evolve,
    Revive,
}
