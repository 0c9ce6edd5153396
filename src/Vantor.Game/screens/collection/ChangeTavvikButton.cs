namespace Vantor.UI;

/// <summary>The card of the creature that is waiting for a team slot.</summary>
public sealed class ChangeTavvikButton : ATavvikCard
{
    public void Init(TavvikInfos species, int level) => ShowCreature(species, level);

    internal static ChangeTavvikButton Build(float width, float height)
    {
        var card = Kit.Widget("Selection", new ChangeTavvikButton()).Size(width, height);
        return card.Holds(card.BuildCard(width));
    }
}
