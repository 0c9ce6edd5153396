/*
 * Loads the in-app offers from offers.json into the shared assets and checks them there, so Check
 * relies on Read having run.
 */
using static Vantor.GameAssets;

namespace Vantor;

internal sealed class OffersTopic() : ContentTopic("offers.json")
{
    public override void Read() => assets.inAppPurchasableInfos = ReadFile<InAppPurchasableInfo[]>();

    public override void Check()
    {
        RequireOneOfEach(assets.inAppPurchasableInfos.Select(offer => offer.iapType));
        // Goes by enum order: each type from Tavvik1 upwards is held to the pack rule.
        foreach (var pack in assets.inAppPurchasableInfos.Where(offer => offer.iapType >= InAppPurchasableInfo.IAPType.Tavvik1))
        {
            Require(pack.tavvikFamilyInfoArray.Length > 0, $"{pack.iapType}", "a creature pack needs a family");
        }
    }
}
