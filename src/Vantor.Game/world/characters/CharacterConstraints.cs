/*
 * Gives each listed FollowConstraint the matching body part of the current skin as its source.
 * Character.LoadSkin calls SetupConstraints after every change of skin, once the new skin is
 * assigned.
 */
namespace Vantor;

/// <summary>Pins objects to the body parts of whichever skin a character wears.</summary>
public sealed class CharacterConstraints : Component
{
    internal Character? m_character;
    internal List<CharacterConstraint> m_characterConstraintList = [];

    public void SetupConstraints()
    {
        // The fallback works only if the Character sits on this same object.
        if (m_character is null)
        {
            Log.Error("Please set character in character constraints manually.");
            m_character = SceneObject.Require<Character>();
        }
        foreach (var constraint in m_characterConstraintList) constraint.Setup(m_character.characterSkin);
    }

    public readonly record struct CharacterConstraint(
        FollowConstraint parentConstraint, CharacterSkin.CharacterBodyPart characterBodyPart)
    {
        public void Setup(CharacterSkin? skin)
        {
            // Without a skin or a matching part, the constraint keeps its present source.
            if (skin?.GetTransform(characterBodyPart) is { } part) parentConstraint.Source = part;
        }
    }
}
