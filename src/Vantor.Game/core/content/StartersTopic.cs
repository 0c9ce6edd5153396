/*
 * Loads the starter creatures and the first wild one from starters.json, then checks the stored
 * values, so Read has to come first.
 */
namespace Vantor;

internal sealed class StartersTopic() : ContentTopic("starters.json")
{
    public override void Read() => (assets.starterTavviks, assets.firstWildTavvik) = ReadFile<Starters>();

    public override void Check()
    {
        Require(assets.starterTavviks.Length > 0, "starters", "is empty");
        // The wild creature is appended so that the first-form rule covers it as well.
        foreach (var species in assets.starterTavviks.Append(assets.firstWildTavvik))
        {
            Require(species.evolutionLevel == 0, species.name, "must be a first form");
        }
        Require(!assets.starterTavviks.Contains(assets.firstWildTavvik), "firstWildTavvik", "a starter could not be caught");
    }

    private sealed record Starters(TavvikInfos[] starters, TavvikInfos firstWildTavvik);
}
