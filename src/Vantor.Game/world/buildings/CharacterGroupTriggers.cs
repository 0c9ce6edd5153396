namespace Vantor;

/// <summary>Reports each character once as it enters a group of triggers, and once as it leaves the last of them.</summary>
public sealed class CharacterGroupTriggers : GroupTriggers
{
    public bool playerOnly;

    private readonly List<Character> m_characters = [];

    /// <summary>A character is listed once for each trigger that it touches.</summary>
    public IReadOnlyList<Character> characters => m_characters;

    public bool hasPlayer { get; private set; }
    public bool hasCharacterInside => m_characters.Count > 0;

    public override void OnGroupTriggerEnter(GroupTrigger trigger, Collider other)
    {
        if (CountedCharacter(other) is not { } character) return;
        bool wasInside = m_characters.Contains(character);
        m_characters.Add(character);
        if (wasInside) return;
        if (character is PlayerCharacter) hasPlayer = true;
        RaiseEnter();
    }

    public override void OnGroupTriggerExit(GroupTrigger trigger, Collider other)
    {
        if (CountedCharacter(other) is not { } character || !m_characters.Remove(character) || m_characters.Contains(character))
        {
            return;
        }
        if (character is PlayerCharacter) hasPlayer = false;
        RaiseExit();
    }

    private Character? CountedCharacter(Collider other) =>
        other.SceneObject.Get<Character>() is { openDoorInBuildings: true } character
        && (!playerOnly || character is PlayerCharacter)
            ? character
            : null;
}
