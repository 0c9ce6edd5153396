namespace Vantor;

/// <summary>A companion of a character.</summary>
public abstract class CharacterBehaviour : Component
{
    public Character character = null!;
}
