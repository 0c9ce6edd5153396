/*
 * Holds the idle-arcade settings as plain fields, most of them with a default that stands when the
 * JSON leaves the entry out. Currency settings arrive as a list, and GameConfig.Initialize turns
 * that list into a dictionary keyed by currency type. The dictionary is empty until that call, so
 * lookups by type must come after it.
 */
using System.Text.Json.Serialization;

namespace Vantor;

public sealed partial class GameConfig
{
    public sealed class IdleArcade
    {
        public TilemapConfig tilemapConfig = new();
        public CurrencyAnimation tradeCurrencyAnimation = CurrencyAnimation.WorldAndUI;
        public CurrencyAnimation taskCurrencyAnimation = CurrencyAnimation.WorldAndUI;
        public CurrencyAnimation unlockTileCurrencyAnimation = CurrencyAnimation.WorldAndUI;
        public bool useStackingForPlayer = true;
        public bool useCurrencyFeedbacks = true;
        public bool useUIMoney = true;
        public bool useUIPopup = true;
        public bool useDiegeticSign = true;
        public bool useRVEvent = true;
        public bool useProgressiveReward = true;
        public bool useObjectiveSystem = true;

        /// <summary>The variant for recording footage: its own worlds, a full wallet and fewer limits.</summary>
        public bool useCaptureSettings;

        public int maxUpgradeLevel = 4;
        public float timeToOpenUpgradePopup = 0.5f;
        /// <summary>
        /// The type inside an entry, not its position in the list, decides its key in
        /// currencyConfigDictionary.
        /// </summary>
        public CurrencyConfig[] currencyConfigList = [];
        public float xpToLevelUp = 100f;
        public float[] taskFullTimeArray = [];
        public float[] taskCooldownTimeArray = [];
        public ulong[] taskRewardAmountArray = [];
        public float timeBeforeTaskStarts = 0.1f;
        public float maxAiSpeed = 5f;

        /// <summary>How far the camera leans from the player (0) to a pay pad (1).</summary>
        public float tileUnlockOffset = 0.5f;

        public float buoyancyAmount = 3f;
        public float waterSinkDrag = 10f;
        public float waterFloatDrag = 2f;
        public float choiceDuration = 60f;
        public int buffBaseTime = 120;
        public float dailyClaimableMoneyTilePriceMultiplier = 1f;

        /// <summary>The route that flying currency takes.</summary>
        public enum CurrencyAnimation
        {
            None,
            WorldAndUI,
            WorldAndCharacter,
            CharacterAndUI,
            CharacterStackAndUI,
            BounceAndGoToTarget,
        }

        /// <summary>
        /// Kept out of the JSON because it is derived from currencyConfigList. It has no setter:
        /// Initialize refills this same instance, so an entry added to the list later does not show
        /// up here by itself.
        /// </summary>
        [JsonIgnore]
        public Dictionary<Currency.Type, CurrencyConfig> currencyConfigDictionary { get; } = [];
    }

    /// <summary>What a currency sells for, and what raising that costs.</summary>
    public sealed class CurrencyConfig
    {
        /// <summary>
        /// Becomes the dictionary key. An entry that omits it gets the enum's zero value as its
        /// type.
        /// </summary>
        public Currency.Type type;
        public ulong currencyBaseValue;
        public ulong currencyUpgradeValueByLevel;
        public ulong currencyFirstUpgradePrice;
        public ulong currencyUpgradePrice;
    }
}
