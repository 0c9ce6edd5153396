/*
 * Declares the entry types of the catalogue: currencies, buffs, collectible achievements,
 * objective icons, daily rewards and shop offers. Currency, buff and collectible entries carry a
 * type that GameAssets.Initialize uses as the key of their lookup tables. Members marked
 * JsonIgnore are worked out from the loaded ones when they are read, so some of them need the
 * config, the player's data or the filled tables to be ready first.
 */
using System.Text.Json.Serialization;

namespace Vantor;

public sealed partial class GameAssets
{
    /// <summary>Saved by number.</summary>
    public enum CollectibleType
    {
        /// <summary>
        /// New values belong at the end: inserting or reordering one changes what the numbers in
        /// existing saves mean.
        /// </summary>
        BROKELYN,
        NEVYORK,
        LASVEGAS,
        MIAMI,
    }

    /// <summary>The look of one currency.</summary>
    public sealed class CurrencyAsset
    {
        public required Currency.Type type;
        public required string name;
        public required Sprite sprite;
        public Color groupColor = Color.White;
        public bool animationUseStackModel;

        /// <summary>Whether the player carries it as a visible stack.</summary>
        public bool stackable;

        /// <summary>Without one, stacks and pieces are cards with the sprite.</summary>
        public string? model;

        /// <summary>
        /// Made at the first read and then kept, so replacing the model afterwards does not lead to
        /// another StackModel call.
        /// </summary>
        [JsonIgnore]
        public Template stackTemplate => field ??= CurrencyTemplates.StackModel(this);

        [JsonIgnore]
        public bool stackTemplateIs2DItem => model is null;

        /// <summary>
        /// Until one is set, a read returns the current sprite, so the fallback follows later
        /// changes of sprite.
        /// </summary>
        public Sprite outlineSprite { get => field ?? sprite; set; }
    }

    public sealed class BuffAsset
    {
        public required BuffType type;
        public required string name;
        public required Sprite sprite;

        public Sprite outlineSprite { get => field ?? sprite; set; }
    }

    public sealed class CollectibleAchievementAsset
    {
        public required CollectibleType type;
        public required Template collectible;
    }

    public sealed class CollectibleAchievementAssetDictionary
        : SerializableDictionary<CollectibleType, CollectibleAchievementAsset>;

    public sealed class ObjectiveIcons
    {
        /// <summary>
        /// The null! only quiets the compiler: an icon that the content leaves out is null at run
        /// time.
        /// </summary>
        public Sprite levelUpIcon = null!;
        public Sprite evolveIcon = null!;
        public Sprite killIcon = null!;
        public Sprite healIcon = null!;
        public Sprite travelIcon = null!;
        public Sprite collectEgg = null!;
        public Sprite checkIncubator = null!;
        public Sprite checkSkinShop = null!;
        public Sprite checkArena = null!;
    }

    public sealed class DailyReward
    {
        /// <summary>
        /// Decides which reference below must be present: PlayerSkin needs unlockableContent,
        /// Tavvik needs tavvikFamilyInfos, and rewardSprite reads them without a null check.
        /// </summary>
        public required Type dailyRewardType;
        public Rarity dailyRewardRarity;
        public UnlockableContent? unlockableContent;
        public TavvikFamilyInfos? tavvikFamilyInfos;

        public enum Type
        {
            Money,
            PlayerSkin,
            Tavvik,
        }

        /// <summary>One level-up at the player's highest level, times 1 (Common) to 5 (Mythic).</summary>
        [JsonIgnore]
        public ulong moneyGain => GameContent.config.quorrel.CalculateCostToLevelUp(
            ApplicationManager.datas.highestTavvikLevel, starCount: 1, powerScaleMultiplier: (int)dailyRewardRarity + 1);

        /// <summary>
        /// A family is pictured by its last form: with three forms that is position 2, and an empty
        /// member list throws. Money takes the soft currency's sprite, so currencyAssetDictionary
        /// must have been filled by Initialize.
        /// </summary>
        [JsonIgnore]
        public Sprite rewardSprite => dailyRewardType switch
        {
            Type.PlayerSkin => unlockableContent!.icon,
            Type.Tavvik => tavvikFamilyInfos!.familyMemberList[^1].icon,
            _ => GameContent.assets.currencyAssetDictionary[Currency.Type.Soft].sprite,
        };
    }

    /// <summary>One offer of the shop.</summary>
    public sealed class InAppPurchasableInfo
    {
        public required IAPType iapType;
        public TavvikFamilyInfos[] tavvikFamilyInfoArray = [];

        /// <summary>Also an offer's position in the list of offers.</summary>
        public enum IAPType
        {
            /// <summary>
            /// Counted from 0, so NoAds is 1 and Tavvik1 is 7. A value inserted in the middle
            /// shifts the positions of those after it, and the list of offers has to shift with
            /// them.
            /// </summary>
            StarterPack,
            NoAds,
            UnlockAllSlots,
            Money1,
            Money2,
            Money3,
            Money4,
            Tavvik1,
            Tavvik2,
            Tavvik3,
            Tavvik4,
            Tavvik5,
        }
    }
}
