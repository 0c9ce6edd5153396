namespace Vantor;

public sealed class CharacterAnimation : CharacterBehaviour
{
    /// <summary>That of the skin being shown.</summary>
    public Animator animator = null!;
}
