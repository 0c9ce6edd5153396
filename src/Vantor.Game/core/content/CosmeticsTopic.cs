/*
 * Loads the cosmetic categories, completes their items with a type and an icon, then checks them
 * against the daily rewards and the collection page. Categories must follow the enum's order, and
 * each must open with its default item. Check reads the rewards of another topic, so it can only
 * run once everything is read.
 */
namespace Vantor;

internal sealed class CosmeticsTopic() : ContentTopic(File)
{
    public const string File = "cosmetics.json";

    public override void Read()
    {
        assets.unlockableContentInfoArray = ContentJson.ReadDefining<UnlockableContentInfo[], UnlockableContent>(File);
        foreach (var category in assets.unlockableContentInfoArray)
        {
            category.CopyTypeToItems();
            // An icon given in the file wins; only a missing one is taken from the category's
            // portrait.
            foreach (var item in category.unlockableContentArray) item.icon ??= category.portrait.Of(item);
        }
    }

    public override void Check()
    {
        var categories = assets.unlockableContentInfoArray;
        RequireOneOfEach(categories.Select(category => category.unlockableContentType));
        RequireUniqueNames(categories.SelectMany(category => category.unlockableContentArray).Select(item => item.name));
        foreach (var category in categories)
        {
            var items = category.unlockableContentArray;
            // The pattern also fails on an empty list, which keeps items[0] below valid.
            Require(
                items is [{ rarity: Rarity.Common }, ..],
                $"{category.unlockableContentType}",
                "needs a Common default item first");
            foreach (var item in items)
            {
                // Fails only when the icon is a ModelSprite and the item names no model; any other
                // icon can do without one.
                Require(item.model is not null || item.icon is not ModelSprite, item.name, "needs an icon or a model");
                Require(
                    item.claimType != ClaimType.DailyReward || assets.dailyRewards.Any(day => day.unlockableContent == item),
                    item.name,
                    "no daily reward gives it");
            }
            // The default item is appended whatever its claim type. It may thus be tested twice,
            // which changes nothing.
            foreach (var item in items.Where(item => item.claimType is ClaimType.Shop or ClaimType.DailyReward).Append(items[0]))
            {
                Require(item.itemRVCountPrice <= 1, item.name, "shop, daily and default items cost at most one claim");
            }
            // A throwaway tab shares out a copy of the list with the panel's own code, so a
            // category that overflows a page fails at load and not when the panel opens.
            var tab = new CollectionPanel.CollectionContentPerType();
            tab.ShareOut([.. items], CollectionPanel.ButtonsPerPage);
            Require(
                tab.QuotasFit(CollectionPanel.ButtonsPerPage),
                $"{category.unlockableContentType}",
                "its rare, epic and legendary items do not fit on a page");
        }
    }
}
