/*
 * Makes a loaded record complete enough for the game to use. RejectEmptyEntries runs first,
 * straight after parsing, and turns a file down; ReplaceNulls opens the mending, so that the later
 * checks can walk every table; UpdateSaveDatas comes last and also completes a new game's record.
 */
using System.Text.Json;

namespace Vantor;

public sealed partial class GameDatas
{
    public sealed partial class SavedDatas
    {
        private const int DefaultItemClaims = 5;

        /// <summary>Fills in whatever a loaded record lacks.</summary>
        public void UpdateSaveDatas()
        {
            // Only ever lengthens: saved timers keep their places and added ones start at 0.
            Array.Resize(
                ref boostTimerArray, Math.Max(boostTimerArray.Length, (int)BoostCollectBehaviour.BoostType.COUNT));
            while (unlockableContentDataList.Count < assets.unlockableContentInfoArray.Length)
            {
                unlockableContentDataList.Add(new());
            }
            // Indexing by the first member relies on MendTeam, which keeps only families present
            // in tavvikFamilyDictionary.
            if (arenaPlayerIconID < 0 && currentTavvikTeam is [int first, ..])
            {
                var forms = assets.tavvikFamilyInfosList[first].familyMemberList;
                // Icon IDs run one below the form's index: index 1 gives icon 0.
                arenaPlayerIconID = forms[tavvikFamilyDictionary[first].currentEvolutionLevel].index - 1;
            }

            foreach (var element in Enum.GetValues<TavvikElementType>()) tavvikKilledByType.TryAdd(element, 0);
            currencyDictionary.TryAdd(Currency.Type.Tile, 0);
            foreach (var category in unlockableContentDataList)
            {
                // The pattern catches null as well as an empty table. Item 0 is also what
                // MendCosmetics falls back to as the worn item.
                if (category.unlockedContentDictionary is not { Count: > 0 })
                {
                    category.unlockedContentDictionary = new() { [0] = DefaultItemClaims };
                }
            }
        }

        // A file can hold null for any of these.
        private void ReplaceNulls()
        {
            appVersionAtInstall ??= "";
            appVersion ??= "";
            playerName ??= DefaultPlayerName;
            achievementStats ??= new();
            boostTimerArray ??= [];
            unlockableContentDataList ??= [];
            localNotifications ??= [];
            currentBuffs ??= [];
            currentChoices ??= [];
            currentQuestGiverCooldowns ??= [];
            tileSaves ??= [];
            killedBosses ??= [];
            tavvikFamilyDictionary ??= [];
            collectedEggs ??= [];
            currencyDictionary ??= [];
            currenciesLevelsDictionary ??= [];
            freeRVSaves ??= [];
            currentTavvikTeam ??= [];
            tavvikKilledByType ??= [];
        }

        private void RejectEmptyEntries()
        {
            // The lists themselves may still be null here, which ReplaceNulls mends later. A null
            // entry throws instead, and TryRead then reports the file as unreadable, which leads
            // on to the backup.
            IEnumerable<object?>?[] lists = [unlockableContentDataList, currentBuffs, currentChoices, tileSaves, freeRVSaves];
            if (lists.Any(list => list is not null && list.Contains(null))) throw new JsonException("A list has an empty entry");
        }
    }
}
