/*
 * Loads the creature families and checks them in two passes. Check looks at names, elements,
 * forms, evolve levels and stars; CheckLast then asks whether the rest of the catalogue offers
 * each family to the player.
 */
namespace Vantor;

internal sealed class FamiliesTopic() : ContentTopic(File)
{
    private const string File = "families.json";
    private const int FewestFamilies = 6;
    private const int Forms = 3;

    /// <summary>
    /// Families and species are both read in full here. ReadDefinitions allows for one defined type
    /// only, so this goes to ContentFiles directly, and Check has to test the names for duplicates
    /// itself.
    /// </summary>
    public override void Read() => assets.tavvikFamilyInfosList =
        ContentFiles.ReadJson<List<TavvikFamilyInfos>>(File, ContentJson.Options(typeof(TavvikFamilyInfos), typeof(TavvikInfos)));

    public override void Check()
    {
        var families = assets.tavvikFamilyInfosList;
        Require(families.Count >= FewestFamilies, "", $"the arena needs at least {FewestFamilies} families");
        RequireUniqueNames(families.Select(family => family.name));
        // Uniqueness spans all families: two of them cannot each have a form of the same name.
        RequireUniqueNames(assets.tavvikInfosList.Select(species => species.name));
        foreach (var element in Enum.GetValues<TavvikElementType>())
        {
            Require(families.Exists(family => family.tavvikFamilyElementType == element), "", $"there is no {element} family");
        }
        foreach (var family in families)
        {
            var levels = family.levelToEvolveList;
            Require(family.familyMemberList.Count == Forms, family.name, $"expected {Forms} forms");
            // One level lies between neighbouring forms, so 3 forms need 2 levels: [10, 25]
            // passes, [25, 10] and [10] fail.
            Require(levels.Count == Forms - 1 && levels.IsRising(), family.name, $"expected {Forms - 1} rising evolve levels");
            Require(family.starCount is >= 1 and <= TavvikFamilyInfos.MostStars, family.name,
                $"expected 1 to {TavvikFamilyInfos.MostStars} stars");
        }
    }

    // Last, so that a wrong egg or reward is reported against its own file.
    public override void CheckLast()
    {
        foreach (var family in assets.tavvikFamilyInfosList)
        {
            Require(assets.CanBeObtained(family), family.name, "needs a home: a spawn zone, an egg or a daily reward");
        }
    }
}
