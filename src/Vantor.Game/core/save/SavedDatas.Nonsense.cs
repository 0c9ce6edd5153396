using System.Runtime.CompilerServices;

namespace Vantor;

public sealed partial class GameDatas
{
    // A file can be well formed and still hold what no play leads to: edited by hand, or written for other content.
    // The limits lie beyond anything a player reaches, and leave room for the sums that the rules go on to make.
    public sealed partial class SavedDatas
    {
        private const int MaxCount = 1_000_000_000;
        private const ulong MaxBalance = 1_000_000_000_000_000_000;
        private const ulong MaxPrice = MaxBalance / 1000;
        private const int MaxNameLength = 100;

        /// <summary>Health and attack are floats, and grow by a factor with each level.</summary>
        private const int MaxLevel = 600;

        /// <summary>A countdown stops within a frame of zero.</summary>
        private const float MinCountdown = -1f, MaxCountdown = 1_000_000f;

        /// <summary>How far a device's clock may honestly have been set back.</summary>
        private const int ClockSlackDays = 366;

        /// <summary>What a step that the file has lost reads as, to be mended like any step below the chain's start.</summary>
        private const int LostStep = -1;

        /// <summary>The names of the values that were mended.</summary>
        private readonly SortedSet<string> m_mended = new(StringComparer.Ordinal);

        private void MendNonsense()
        {
            ReplaceNulls();
            MendTimes();
            MendProgress();
            MendWallet();
            MendTiles();
            MendCollection();
            MendTeam();
            MendArena();
            MendCosmetics();
            MendCountdowns();
        }

        private void MendTimes()
        {
            LimitToPast(ref lastApplicationLaunchTime);
            LimitToPast(ref lastApplicationQuitTime);
            LimitToPast(ref firstApplicationLaunchTime);
            LimitToPast(ref lastIAPDailyMoneyCollectionTime);
            LimitToPast(ref lastRatingPopupUtcTime);
            foreach (var egg in collectedEggs.Values) LimitToPast(ref egg.collectionTime);
            Limit(ref currentLevelTimer, -1f, MaxCount);
            Limit(ref currentPlayTime, 0f, MaxCount);
        }

        private void MendProgress()
        {
            int lastWorld = assets.levels.Count - 1;
            var chain = assets.objectiveScriptable.objectiveList;

            // A lost step resumes the chain where it enters the furthest world reached, and the steps already done
            // there pass at once. From the chain's start, a step of an earlier world would wait for a trip back.
            if (Mend(objectiveIndex < 0, nameof(objectiveIndex)))
            {
                int reached = Math.Clamp(levelProgression, 0, lastWorld);
                (objectiveIndex, objectiveProgress) = (StepAfterThePortalTo(chain, reached), 0);
            }
            Limit(ref objectiveIndex, 0, chain.Length);

            // The chain leads from world to world through portals, so a world that it has led to has been reached.
            // Once the chain is done that says nothing: the game's own shortcut to its end passes no portal.
            int chainWorld = Math.Min(lastWorld, WorldTheChainHasLedTo(chain));
            bool chainGoesOn = objectiveIndex < chain.Length;
            if (Mend(levelProgression < 0 || (chainGoesOn && levelProgression < chainWorld), nameof(levelProgression)))
            {
                levelProgression = Math.Max(levelProgression, chainWorld);
            }
            Limit(ref levelProgression, 0, lastWorld);
            if (Mend(currentWorldIndex < 0 || currentWorldIndex > lastWorld, nameof(currentWorldIndex)))
            {
                currentWorldIndex = Math.Min(chainWorld, levelProgression);
            }

            // The player stands only in a world that has been reached. One that the chain has led to counts.
            if (Mend(currentWorldIndex > levelProgression && currentWorldIndex <= chainWorld, nameof(levelProgression)))
            {
                levelProgression = currentWorldIndex;
            }
            if (Mend(currentWorldIndex > levelProgression, nameof(currentWorldIndex))) currentWorldIndex = levelProgression;
            if (chainGoesOn) MendLifetimeTotals(chain);
            Drop(collectedEggs, (world, _) => world < 0 || world > lastWorld);
            Limit(ref dailyRewardAvailable, -ClockSlackDays, MaxCount);
            Limit(ref nextDailyReward, 0, assets.dailyRewards.Count);
            Limit(ref totalLevelDoneCount, 0, MaxCount);
            Limit(ref currentLevelReviveCount, -1, MaxCount);
            Limit(ref inGameQuality, LowQuality, HighQuality);
        }

        /// <summary>
        /// Where the last portal step before the saved one leads, or the saved step's own portal once the player has
        /// arrived; 0 before the first portal. Reads the saved step, which must already be limited to the chain.
        /// </summary>
        private int WorldTheChainHasLedTo(ObjectiveScriptable.Objective[] chain)
        {
            bool arrived = objectiveIndex < chain.Length
                && chain[objectiveIndex].objectiveInfo is TravelToWorldObjectiveInfo && objectiveProgress > 0;
            return chain.Take(arrived ? objectiveIndex + 1 : objectiveIndex).Select(step => step.objectiveInfo)
                .OfType<TravelToWorldObjectiveInfo>().LastOrDefault()?.targetWorldIndex ?? 0;
        }

        /// <summary>
        /// A lifetime total is at least what each step already passed asked of it, so that a lost one is not asked for
        /// again in full. A finished chain says nothing here: the game's own shortcut to its end passes every step.
        /// </summary>
        private void MendLifetimeTotals(ObjectiveScriptable.Objective[] chain)
        {
            foreach (var step in chain.Take(objectiveIndex).Select(step => step.objectiveInfo))
            {
                ulong asked = step.maxProgress;
                switch (step)
                {
                    case LevelUpTavvikObjectiveInfo:
                        AtLeast(ref totalTavvikLevelUp, asked);
                        break;
                    case EvolveTavvikObjectiveInfo:
                        AtLeast(ref totalTavvikEvolve, asked);
                        break;
                    case KillAnyTavvikObjectiveInfo:
                        AtLeast(ref totalTavvikKill, asked);
                        break;
                    case KillTavvikTypeObjectiveInfo { tavvikElementType: var element }:
                        ulong killed = tavvikKilledByType.GetValueOrDefault(element);
                        if (AtLeast(ref killed, asked, nameof(tavvikKilledByType))) tavvikKilledByType[element] = killed;
                        break;
                }
            }
        }

        /// <summary>The chain's first step in <paramref name="world"/>; its start if no portal step leads there.</summary>
        private static int StepAfterThePortalTo(ObjectiveScriptable.Objective[] chain, int world) =>
            Array.FindIndex(chain, step => step.objectiveInfo is TravelToWorldObjectiveInfo travel
                && travel.targetWorldIndex == world) + 1;

        private void MendWallet()
        {
            Drop(currencyDictionary, (type, _) => !Enum.IsDefined(type));
            foreach (var type in currencyDictionary.Keys)
            {
                ulong balance = currencyDictionary[type];
                Limit(ref balance, 0UL, type == Currency.Type.PlayerXP ? MaxCount : MaxBalance, nameof(currencyDictionary));
                currencyDictionary[type] = balance;
            }

            Drop(currenciesLevelsDictionary, (type, progress) => !Enum.IsDefined(type) || progress is < 0 or > MaxCount);
            Limit(ref highestTilePriceEncountered, 0UL, MaxPrice);
        }

        // A tile that cannot read one of its saved conditions takes its own again.
        private void MendTiles()
        {
            foreach (var texts in tileSaves.SelectMany(world => world.Values).Select(tile => tile.unlockConditions ?? []))
            {
                for (int i = 0; i < texts.Count; i++)
                {
                    var condition = UnlockConditionText.Read(texts[i]);
                    bool isWrong = condition is null
                        || (condition is PriceConditionSave pay && (pay.price > MaxPrice || !Enum.IsDefined(pay.unlockType)));
                    if (Mend(isWrong, nameof(tileSaves))) texts[i] = "";
                }
            }
        }

        private void MendCollection()
        {
            var families = assets.tavvikFamilyInfosList;
            Drop(tavvikFamilyDictionary, (index, _) => index < 0 || index >= families.Count);
            foreach (var (index, family) in tavvikFamilyDictionary)
            {
                Limit(ref family.tavvikFamilyIndex, index, index);
                Limit(ref family.currentLevel, 1, MaxLevel);
                Limit(ref family.currentEvolutionLevel, 0, families[index].familyMemberList.Count - 1);
            }

            Limit(ref highestTavvikLevel, 1, MaxLevel);
        }

        private void MendTeam()
        {
            var (fewestSlots, mostSlots) = config.quorrel.minMaxTavvikEquiped;
            List<int> starters =
                [.. assets.starterTavviks.Select(form => form.tavvikFamilyInfos.index).Where(tavvikFamilyDictionary.ContainsKey)];

            // Without a starter the choice opens again and needs a place. With one it never does, so somebody must fight.
            int room = starters.Count > 0 ? mostSlots : mostSlots - 1;
            List<int> team = [.. currentTavvikTeam.Where(tavvikFamilyDictionary.ContainsKey).Distinct().Take(room)];
            if (team.Count == 0) team.AddRange(starters.Take(1));
            if (Mend(!team.SequenceEqual(currentTavvikTeam), nameof(currentTavvikTeam))) currentTavvikTeam = team;
            if (team.Count > 0) Limit(ref nbrTeamSlot, Math.Max(fewestSlots, team.Count), mostSlots);
        }

        private void MendArena()
        {
            Limit(ref arenaMatchesAvailable, 0, MaxCount);
            Limit(ref arenaFights, 0, MaxCount);
            Limit(ref arenaVictories, 0, MaxCount);
            Limit(ref arenaVictoriesInARow, 0, MaxCount);
            Limit(ref checkArenaCount, 0, MaxCount);
            Limit(ref playerElo, 0f, MaxCount);
            if (Mend(playerName.Length > MaxNameLength, nameof(playerName))) playerName = DefaultPlayerName;
            if (Mend(arenaPlayerIconID >= assets.tavvikInfosList.Count, nameof(arenaPlayerIconID))) arenaPlayerIconID = -1;
        }

        private void MendCosmetics()
        {
            var categories = assets.unlockableContentInfoArray;
            Limit(ref currentSkinsBoughtAmount, 0, categories.Sum(category => category.unlockableContentArray.Length));
            foreach (var (saved, category) in unlockableContentDataList.Zip(categories))
            {
                int items = category.unlockableContentArray.Length;
                ref int worn = ref saved.currentUnlockableContentID;
                if (Mend(worn < 0 || worn >= items, nameof(saved.currentUnlockableContentID))) worn = 0;
                saved.unlockedContentDictionary ??= [];
                Drop(saved.unlockedContentDictionary, (item, claims) => item < 0 || item >= items || claims is < 0 or > MaxCount);
            }
        }

        private void MendCountdowns()
        {
            foreach (ref float timer in boostTimerArray.AsSpan())
            {
                if (Mend(!IsCountdown(timer), nameof(boostTimerArray))) timer = 0f;
            }

            Drop(currentBuffs, buff => !Enum.IsDefined(buff.buffType)
                || !IsCountdown(buff.duration) || !IsCountdown(buff.totalDuration) || !IsCountdown(buff.remaingDuration));
            Drop(currentChoices, choice => choice.choiceName is null
                || !Enum.IsDefined(choice.currentChoiceState) || !IsCountdown(choice.remainingDuration));
        }

        private static bool IsCountdown(float seconds) => seconds is >= MinCountdown and <= MaxCountdown;

        /// <returns><paramref name="isWrong"/>, after noting the name if it is.</returns>
        private bool Mend(bool isWrong, string name)
        {
            if (isWrong) m_mended.Add(name);
            return isWrong;
        }

        /// <returns>Whether <paramref name="total"/> was raised to <paramref name="least"/>.</returns>
        private bool AtLeast(ref ulong total, ulong least, [CallerArgumentExpression(nameof(total))] string name = "")
        {
            bool raised = Mend(total < least, name);
            if (raised) total = least;
            return raised;
        }

        /// <summary>What is not a number becomes the minimum.</summary>
        private void Limit<T>(ref T value, T min, T max, [CallerArgumentExpression(nameof(value))] string name = "")
            where T : INumber<T>
        {
            if (Mend(!(value >= min && value <= max), name)) value = value > max ? max : min;
        }

        private void LimitToPast(ref uint time, [CallerArgumentExpression(nameof(time))] string name = "")
        {
            uint now = ApplicationManager.deviceTime;
            if (Mend(time > now + ClockSlackDays * TimeSpan.SecondsPerDay, name)) time = now;
        }

        private void Drop<T>(List<T> list, Predicate<T> isWrong, [CallerArgumentExpression(nameof(list))] string name = "") =>
            Mend(list.RemoveAll(isWrong) > 0, name);

        private void Drop<TKey, TValue>(
            Dictionary<TKey, TValue> table,
            Func<TKey, TValue, bool> isWrong,
            [CallerArgumentExpression(nameof(table))] string name = "") where TKey : notnull
        {
            foreach (var (key, value) in table)
            {
                if (Mend(isWrong(key, value), name)) table.Remove(key);
            }
        }
    }
}
