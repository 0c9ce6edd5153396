namespace Vantor;

internal static class FamilySources
{
    /// <summary>A family that is caught already cannot be given again, so an egg or a reward must be its only source.</summary>
    public static bool HasOneSource(this GameAssets assets, TavvikFamilyInfos family) => assets.biomeInfosList
        .SelectMany(biome => biome.GetAllTavvikFamilyInfos())
        .Concat(assets.starterTavviks.Append(assets.firstWildTavvik).Select(species => species.tavvikFamilyInfos))
        .Concat(assets.dailyRewards.Select(reward => reward.tavvikFamilyInfos))
        .Count(source => source == family) == 1;
}
