/*
 * Gives the saved record's tables their own named types, all built on SerializableDictionary, and
 * defines the small records that some of its tables and lists hold. The types carry data and
 * barely check it: limits that depend on the game's assets are applied after loading, by
 * MendCollection and MendCosmetics.
 */
namespace Vantor;

public sealed partial class GameDatas
{
    public sealed class TilesSaves : SerializableDictionary<Vector2Int, TileSave>;

    public sealed class CurrenciesSaves : SerializableDictionary<Currency.Type, ulong>;

    public sealed class CurrenciesLevels : SerializableDictionary<Currency.Type, int>;

    public sealed class UnlockableDictionaryIndex_ClaimCount : SerializableDictionary<int, int>;

    public sealed class LocalNotifications : SerializableDictionary<string, int>;

    public sealed class TavvikFamilyDataSaves : SerializableDictionary<int, SavedDatas.TavvikFamilyData>;

    public sealed class EggDataSaves : SerializableDictionary<int, SavedDatas.EggData>;

    public sealed class TavvikKilledByType : SerializableDictionary<TavvikElementType, ulong>;

    public sealed class SkinList : List<string>;

    public sealed class UnlockedSkinAccessories : SerializableDictionary<string, SkinList>;

    public sealed class CurrentSkinAccessories : SerializableDictionary<string, string>;

    public sealed partial class SavedDatas
    {
        /// <summary>One caught family.</summary>
        public sealed class TavvikFamilyData(int familyIndex, int level, int evolutionLevel)
        {
            /// <summary>
            /// Only the lower bounds are kept here, so (-3, 0, -1) gives 0, 1, 0. Later assignments
            /// to the fields bypass them.
            /// </summary>
            public int tavvikFamilyIndex = Math.Max(familyIndex, 0);
            public int currentLevel = Math.Max(level, 1);
            public int currentEvolutionLevel = Math.Max(evolutionLevel, 0);

            /// <summary>
            /// System.Text.Json creates entries through this constructor and then sets the fields,
            /// so values from a file are not clamped here.
            /// </summary>
            public TavvikFamilyData() : this(0, 1, 0) { }
        }

        /// <summary>
        /// The JSON reader matches this parameter to the field by name, so rename both together.
        /// </summary>
        public sealed class EggData(uint collectionTime)
        {
            public uint collectionTime = collectionTime;
        }

        /// <summary>One cosmetic category: the item worn, and the claims made on each item.</summary>
        public sealed class UnlockableContentData
        {
            public int currentUnlockableContentID;
            public UnlockableDictionaryIndex_ClaimCount unlockedContentDictionary = [];
        }
    }
}
