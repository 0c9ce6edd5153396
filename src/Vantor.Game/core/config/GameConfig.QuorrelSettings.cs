namespace Vantor;

public sealed partial class GameConfig
{
    /// <summary>Creatures, their economy and the arena.</summary>
    public sealed class QuorrelSettings
    {
        private const float BossDropMultiplier = 2f;

        public bool easyEconomy;
        public bool lowCaptureLevel;

        public bool skipRVOnFirstTimeBoost = true;
        public float BoostTime = 120f;
        public float damageBoostMultiplier = 1.5f;
        public float moneyBoostMultiplier = 1.5f;
        public float moneyBoostSpawnMultiplier = 2f;
        public float boostMoneyCoinMultiplier = 0.5f;

        public float attackCooldown = 1.5f;
        public float noInputTimer = 2.5f;
        public float maxInputForAttackOrder = 0.25f;
        public float attackSpeedBoostTimer = 0.5f;
        public float attackSpeedBoostValue = 2f;
        public int maxTargeterCount = 2;
        public float[] enemyHealthMultplierByTeamMembers = [1f, 1f, 1f, 1f, 1f, 1f];

        /// <summary>The team slots at the start, and at most.</summary>
        public Vector2Int minMaxTavvikEquiped;

        /// <summary>The families to catch for each slot beyond the starting ones.</summary>
        public int[] countToUnlockTeamSlot = [];

        public float statisticIncreaseMultiplierByLevel = 1.05f;
        public float statisticIncreaseMultiplierByEvolution = 1.25f;
        public float statisticIncreaseMultiplierByStar = 1.1f;
        public float healthMutliplierForAlly = 3f;
        public float attackMultiplierForAlly = 5f;

        public int ftueMoneyDrop = 60;
        public int world1EasyEconomyMoneyDrop = 15;
        public int baseMoneyDrop = 10;
        public int baseLevelUpPrice = 20;
        public int baseRandomSkinPrice = 10;
        public float economyIncreaseMultiplierByLevel = 1.4f;
        public float dropIncreaseMultiplierByEvolution = 1.25f;
        public float dropIncreaseMultiplierByStar = 1.1f;
        public float levelUpIncreaseMultiplierByStar = 1.1f;

        public float tavvikSpawnTimer = 8f;
        public float multiplierIfPlayerInZone = 0.2f;
        public float multiplierIfLevelInRange = 2f;
        public int nbrOfParticulesInStatsFX;

        /// <summary>For allies, then for enemies.</summary>
        public Color[] healthBarColorArray = [];

        public int maxRank = 1000;
        public float maxElo = 500f;
        public float eloGainMultiplier = 1f;
        public float arenaMoneyGainMultiplier = 1f;
        public float arenaTripleRewardChance = 0.3f;
        public bool useTavvikLvByRanks = true;

        /// <summary>From the top of the ladder down.</summary>
        public List<TavvikLvByRank> tavvikLvByRanks = [];

        // Both sums stay in 32-bit floats and in this order: another order gives other prices.
        public ulong CalculateCostToLevelUp(int level, int starCount, float powerScaleMultiplier) => ToAmount(
            MathF.Pow(economyIncreaseMultiplierByLevel, level - 1)
            * LinearGrowth(levelUpIncreaseMultiplierByStar, starCount - 1)
            * powerScaleMultiplier
            * baseLevelUpPrice);

        public ulong CalculateMoneyDrop(int level, int evolutionLevel, int starCount, float powerScaleMultiplier, bool isBoss)
        {
            var datas = ApplicationManager.datas;
            bool easy = easyEconomy && datas.levelProgression + datas.currentWorldIndex == 0;
            return ToAmount(
                MathF.Pow(economyIncreaseMultiplierByLevel, level - 1)
                * (easy ? world1EasyEconomyMoneyDrop : baseMoneyDrop)
                * LinearGrowth(dropIncreaseMultiplierByEvolution, evolutionLevel)
                * LinearGrowth(dropIncreaseMultiplierByStar, starCount - 1)
                * powerScaleMultiplier
                * (datas.IsBoostRunning(BoostCollectBehaviour.BoostType.Money) ? moneyBoostMultiplier : 1f)
                * (isBoss ? BossDropMultiplier : 1f));
        }

        /// <summary>Each step adds what the first one does: 1.25 gives 1, 1.25, 1.5.</summary>
        internal static float LinearGrowth(float multiplier, int steps) => (multiplier - 1f) * steps + 1f;

        // The conversion saturates, which caps every amount at the largest 32-bit integer.
        private static ulong ToAmount(float value) => (ulong)Maths.RoundToInt(value);

        /// <summary>One point of the curve from ladder position (0 the top, 1 the bottom) to the opponents' level.</summary>
        public sealed class TavvikLvByRank
        {
            public float targetRankPercent;
            public int levelAtRank;
            public Ease levelProgressionEase = Ease.Linear;
        }
    }
}
