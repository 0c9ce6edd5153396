namespace Vantor;

/// <summary>The end scene: the winner on the podium beside the creature that finished the match, the loser below.</summary>
internal sealed class ArenaPodium : Component
{
    internal ArenaSettings.Spot m_winnerSpot = null!, m_loserSpot = null!, m_championSpot = null!;

    /// <param name="champion">Absent when it fell together with the loser's last creature.</param>
    public void Show(CharacterSkin winner, CharacterSkin loser, TavvikVisual? champion)
    {
        SceneObject.SetActive(true);
        m_winnerSpot.Place(winner.Transform);
        m_loserSpot.Place(loser.Transform);
        if (!champion.IsAlive()) return;
        m_championSpot.Place(champion.Transform);
        champion.Transform.LocalScale = new(MathF.Min(1f, 1f / champion.relativeSize));
    }
}
