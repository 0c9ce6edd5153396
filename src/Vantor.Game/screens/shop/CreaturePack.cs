using static Vantor.GameAssets.InAppPurchasableInfo;

namespace Vantor.UI;

/// <summary>What a creature pack shows: the last form of its first family.</summary>
internal readonly struct CreaturePack(IAPType kind)
{
    private const int ShownForm = 2;

    public TavvikFamilyInfos family { get; } = GameContent.assets.inAppPurchasableInfos[(int)kind].tavvikFamilyInfoArray[0];

    public TavvikInfos creature => family.familyMemberList[ShownForm];
    public TavvikElementInfo element => GameContent.assets.tavvikElementInfoDictionary[family.tavvikFamilyElementType];
}
