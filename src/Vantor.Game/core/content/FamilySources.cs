namespace Vantor;

internal static class FamilySources
{
    /// <summary>A family that is caught already cannot be given again, so an egg or a reward must be its only source.</summary>
    public static bool HasOneSource(this GameAssets assets, TavvikFamilyInfos family) => assets.biomeInfosList
        .SelectMany(biome => biome.GetAllTavvikFamilyInfos())
        .Concat(assets.starterTavviks.Append(assets.firstWildTavvik).Select(species => species.tavvikFamilyInfos))
        .Concat(assets.dailyRewards.Select(reward => reward.tavvikFamilyInfos))
        .Count(source => source == family) == 1;

    /// <summary>Whether an egg or a daily reward gives the family.</summary>
    public static bool IsGift(this GameAssets assets, TavvikFamilyInfos family) =>
        assets.biomeInfosList.Any(biome => biome.eggTavvikFamilyInfos == family)
        || assets.dailyRewards.Any(reward => reward.tavvikFamilyInfos == family);

    /// <summary>Whether the family can be had with any starter, so that the collection can be completed.</summary>
    public static bool CanBeObtained(this GameAssets assets, TavvikFamilyInfos family) => assets.IsGift(family)
        || assets.firstWildTavvik.tavvikFamilyInfos == family
        || assets.biomeInfosList.Any(biome => biome.GetAllTavvikFamilyInfos().Contains(family));
}
