namespace Vantor;

/// <summary>Gives every species its model and the icon drawn from it.</summary>
internal sealed class CreatureModelsTopic() : ContentTopic("families.json")
{
    // The arena waits for a hit before it goes on, and a quick tap must not find the last attack still playing.
    private const float LongestAttack = 0.6f;

    public override void Read()
    {
        var families = GameContent.With<FamiliesTopic>().tavvikFamilyInfosList;
        foreach (var species in families.SelectMany(family => family.familyMemberList))
        {
            species.tavvikVisual = (parent, position) => TavvikVisualTemplate.Create(species, parent, position).SceneObject;
            species.icon ??= new ModelSprite(() => TavvikVisualTemplate.ModelOf(species).FineMesh);
        }
    }

    public override void Check()
    {
        foreach (var species in assets.tavvikInfosList)
        {
            _ = TavvikVisualTemplate.HitEffectOf(species);
            var attack = TavvikVisualTemplate.ModelOf(species).Clips.GetValueOrDefault(TavvikVisual.Attack);
            Require(
                attack is { Length: <= LongestAttack, Loop: false }
                    && attack.Events.Any(moment => moment.Name == TavvikVisual.HitEvent),
                species.name,
                $"its model needs an attack clip of at most {LongestAttack} s with a '{TavvikVisual.HitEvent}' event");
        }
    }
}
