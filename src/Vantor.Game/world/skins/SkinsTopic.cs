/*
 * Turns each outfit of the presets file into a SkinPreset with one descriptor for each cosmetic
 * category, in category order. Read takes the categories from the cosmetics topic, lets Pick
 * choose an item from each, and gives the first category's items their content builder. Check then
 * validates the outfit count and the items, whose faults are reported against the cosmetics file.
 */
namespace Vantor;

/// <summary>The outfits of arena opponents, and the models of the cosmetic items.</summary>
internal sealed class SkinsTopic() : ContentTopic("skin-presets.json")
{
    private static IEnumerable<UnlockableContent> Items =>
        assets.unlockableContentInfoArray.SelectMany(category => category.unlockableContentArray);

    public override void Read()
    {
        // Each preset names every category, or a trainer would keep pieces of the outfit before.
        assets.characterSkinPresets = ReadFile<List<UnlockableContent[]>>().ConvertAll(outfit => new SkinPreset
        {
            accessories =
                [.. GameContent.With<CosmeticsTopic>().unlockableContentInfoArray.Select(category => Pick(outfit, category))],
        });
        foreach (var item in GameContent.With<CosmeticsTopic>().unlockableContentInfoArray[0].unlockableContentArray)
        {
            item.contentToLoad = TrainerTemplate.Build;
        }
    }

    public override void Check()
    {
        Require(assets.characterSkinPresets.Count > 0, "", "needs at least one outfit");
        foreach (var item in Items)
        {
            foreach (string? model in (string?[])[item.model, item.coveredModel])
            {
                if (model is not null && !Model.Exists(model)) throw Fault(item, $"there is no model '{model}'");
            }
            // Compared by category value: an item of category 2 may hide 0 and 1, but not 2 or 3.
            if (item.hides.Any(hidden => hidden >= item.unlockableContentType))
            {
                throw Fault(item, "can hide only earlier categories");
            }
        }
    }

    private static ContentException Fault(UnlockableContent item, string reason) => new(CosmeticsTopic.File, item.name, reason);

    private static SkinPreset.SkinPresetDescriptor Pick(UnlockableContent[] outfit, UnlockableContentInfo category)
    {
        var items = category.unlockableContentArray;
        // Takes the category's first item that the outfit contains, or its first item when there
        // is none. That default is evaluated even when a match exists, so a category must not be
        // empty.
        return new(category.unlockableContentType, items.FirstOrDefault(outfit.Contains, items[0]).name);
    }
}
