/*
 * Tests the rules for catching, evolving, teams, eggs, spawns, prices, cosmetics and daily rewards
 * against the game's live data. Each case runs in its own started game, which Dispose closes. Most
 * tests change the configuration or content in memory, call GameDatas or a settings object, and
 * then compare either the live state or the save file read back through OnDisk. Catch and Hats
 * prepare collections and cosmetics without going through the rules under test.
 */
using static Vantor.GameAssets;

namespace Vantor.Game.Tests;

/// <summary>The rules that read and change the saved data.</summary>
public sealed class GameRulesTests : IDisposable
{
    private const UnlockableContentType Hat = UnlockableContentType.HAT;

    private readonly HeadlessGame _game = HeadlessGame.Start();

    private static GameDatas Datas => ApplicationManager.datas;
    private static GameAssets Assets => ApplicationManager.assets;
    private static GameConfig Config => ApplicationManager.config;
    private static List<TavvikFamilyInfos> Families => Assets.tavvikFamilyInfosList;

    /// <summary>
    /// Reads and decodes the file again at each use, so a check through it proves that the change
    /// was saved, not just made in memory.
    /// </summary>
    private GameDatas.SavedDatas OnDisk =>
        SaveJson.Read<GameDatas.SavedDatas>(Nrbf.DecodeString(_game.Folder.Read(GameDatas.SavedDatas.FILENAME)));

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The second form is caught first, yet form 0 is stored. The later catch at level 9 changes
    /// nothing, so the highest level stays 7 and one event is sent. With lowCaptureLevel the stored
    /// level is 1, but the highest level still records 7.
    /// </summary>
    [Theory]
    [InlineData(false, 7)]
    [InlineData(true, 1)]
    public void AFamilyIsCaughtOnceAtItsFirstFormAndSaved(bool lowCaptureLevel, int storedLevel)
    {
        Config.quorrel.lowCaptureLevel = lowCaptureLevel;
        Datas.AddTavvikToCollection(Families[3].familyMemberList[1], 7);
        Datas.AddTavvikToCollection(Families[3].familyMemberList[0], 9);

        var saved = OnDisk.tavvikFamilyDictionary[3];
        Assert.Equal((storedLevel, 0, 7), (saved.currentLevel, saved.currentEvolutionLevel, OnDisk.highestTavvikLevel));
        Assert.Equal(1UL, Assert.Single(_game.Analytics.Events("tavvik_caught"))["total_tavviks_caught_count"]);
    }

    [Fact]
    public void AFamilyCaughtBelowLevelOneIsStoredAtLevelOne()
    {
        Config.quorrel.lowCaptureLevel = false;
        Datas.AddTavvikToCollection(Families[2].familyMemberList[0], 0);
        Assert.Equal(1, OnDisk.tavvikFamilyDictionary[2].currentLevel);
    }

    [Fact]
    public void LevellingUpLeadsToEvolvingUntilTheLastForm()
    {
        var family = Families[0];
        // Starts two levels below the first threshold: the first level-up ends one short and
        // returns false, the second reaches it and returns true.
        Datas.AddTavvikToCollection(family.familyMemberList[0], family.levelToEvolveList[0] - 2);
        Assert.False(Datas.LevelUpTavvik(family));
        Assert.True(Datas.LevelUpTavvik(family));
        Assert.Same(family.familyMemberList[1], Datas.EvolveTavvik(family));
        Assert.Equal(
            (2UL, 1UL, family.levelToEvolveList[0]),
            (OnDisk.totalTavvikLevelUp, OnDisk.totalTavvikEvolve, OnDisk.highestTavvikLevel));
        // The family at its second form has one evolution left, and the one not yet caught counts
        // 3.
        Assert.Equal((1, 3), (Datas.GetEvolutionsRemaining(family), Datas.GetEvolutionsRemaining(Families[1])));
        Assert.False(Datas.CanEvolveTavvik(family));

        Assets.UnlockAllTavviks();
        Assert.Same(family.familyMemberList[2], Datas.GetTavvikInfos(0));
        // False for a different reason than before: the family is now at its last form, whereas
        // earlier it had not reached the next threshold.
        Assert.False(Datas.CanEvolveTavvik(family));
        Assert.All(Families, other => Assert.True(Datas.IsTavvikFamilyAlreadyCaught(other)));
    }

    /// <summary>
    /// With 2 slots the first threshold, 3 families, applies, and with 3 slots the second, 6. At
    /// the maximum of 4 slots nothing more opens, even with 9 families.
    /// </summary>
    [Theory]
    [InlineData(2, 2, false)]
    [InlineData(2, 3, true)]
    [InlineData(3, 5, false)]
    [InlineData(3, 6, true)]
    [InlineData(4, 9, false)]
    public void ASlotOpensWithEnoughFamilies(int slots, int caught, bool canUnlock)
    {
        (Config.quorrel.minMaxTavvikEquiped, Config.quorrel.countToUnlockTeamSlot) = ((2, 4), [3, 6]);
        Datas.savedDatas.nbrTeamSlot = slots;
        Catch(caught);
        Assert.Equal(canUnlock, Datas.CanUnlockTavvikSlot());
    }

    [Fact]
    public void OnlyOtherFamiliesChangeTheTeam()
    {
        Catch(3);
        Datas.UpdateTavvikTeam([Families[0], Families[1]]);
        List<string> changes = [];
        // Writes each change as family indexes before and after, so 01>20 means the team went from
        // 0 and 1 to 2 and 0. The mere swap of order before it must add no entry.
        GameDatas.onTavvikTeamChanged += (before, after) => changes.Add($"{string.Concat(before)}>{string.Concat(after)}");
        Datas.UpdateTavvikTeam([Families[1], Families[0]]);
        Datas.UpdateTavvikTeam([Families[2], Families[0]]);
        Assert.Equal(["01>20"], changes);
        Assert.Equal([2, 0], OnDisk.currentTavvikTeam);
    }

    [Fact]
    public void AnEggHatchesOnTimeAndASecondOneDoesNotRestartIt()
    {
        var biome = Assets.levels[0].biomesInfo;
        biome.hourToHatch = 0.5f;
        Datas.AddCollectedEgg(0);
        // Half an hour is 1800 seconds. Moving the collection back 1799 leaves the egg one second
        // short, and the second egg must not reset that, or the single second taken off below
        // would not be enough.
        Datas.eggDictionary[0].collectionTime -= 1799;
        Datas.AddCollectedEgg(0);
        Assert.False(Datas.CanHatch(0));
        Datas.eggDictionary[0].collectionTime--;
        Assert.True(Datas.CanHatch(0));

        Datas.HatchEgg(0);
        Assert.Equal(biome.eggTavvikLevel, Datas.GetTavvikFamilyData(biome.eggTavvikFamilyInfos)!.currentLevel);
        Assert.Equal((true, false), (Datas.IsEggAlreadyHatched(0), Datas.IsEggCollected(0)));
    }

    [Fact]
    public void WildSpawnsFollowWeightsLevelsAndTheCollection()
    {
        var biome = Assets.biomeInfosList[0];
        BiomeInfos.SpawnZoneStruct zone = new()
        {
            spawnLevelRange = (3, 8),
            spawnableWildTavvikStructList = [new(2f, Families[0]), new(1f, Families[1]), new(1f, Families[2])],
        };
        biome.spawnZoneStructList = [zone];
        biome.Init();
        // The weights 2, 1 and 1 add up to 2, 3 and 4. A draw equal to a bound still belongs to
        // that family, so 2 gives the first, 2.5 the second and 4 the third.
        Assert.Equal([0, 1, 2], ((float[])[2f, 2.5f, 4f]).Select(draw => zone.FamilyAt(draw).index));
        Assert.All(Roll(), spawn => Assert.Equal((3, 0), (spawn.level, spawn.tavvikInfo.evolutionLevel)));

        Datas.AddTavvikToCollection(Families[0].familyMemberList[0], 4);
        var rolls = Roll();
        // With nothing caught the rolls stay at the zone's minimum, 3. After a catch at level 4
        // they reach 5, still below the zone's maximum of 8.
        Assert.Equal([3, 4, 5], rolls.Select(spawn => spawn.level).Distinct().Order());
        // The first family holds half the weight, and part of its spawns now come in the second
        // form. The count is random, hence a range.
        Assert.InRange(rolls.Count(spawn => spawn.tavvikInfo == Families[0].familyMemberList[1]), 90, 160);

        // Index 7 lies beyond the single zone in the list, so the rolls also show that such an
        // index still yields a spawn.
        List<TavvikSpawnStruct> Roll() => [.. Enumerable.Range(0, 1000).Select(_ => biome.RollATavvik(zoneIndex: 7))];
    }

    /// <summary>
    /// Price grows with level and stars and shrinks with power. At level 56 it stops at
    /// 2,147,483,647, the largest int, instead of overflowing.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1f, 20UL)]
    [InlineData(10, 1, 1f, 413UL)]
    [InlineData(5, 3, 1f, 92UL)]
    [InlineData(1, 1, 0.125f, 2UL)]
    [InlineData(56, 1, 1f, 2_147_483_647UL)]
    public void LevelUpPrices(int level, int stars, float power, ulong price) =>
        Assert.Equal(price, new GameConfig.QuorrelSettings().CalculateCostToLevelUp(level, stars, power));

    /// <summary>
    /// Health comes first in the statistics. From a base of 100 and 10, an ally gets three times
    /// the health and five times the attack, and an enemy at its second form gets 1.25 times both.
    /// A boss doubles the drop from 27 to 54.
    /// </summary>
    [Fact]
    public void DropsAndStatisticsHeedBossesBoostsAndTeamSize()
    {
        var settings = Config.quorrel = new() { enemyHealthMultplierByTeamMembers = [1f, 2f] };
        var family = Families[0];
        (family.starCount, family.powerScaleMultiplier, family.attackMultiplier, family.healthMultiplier) = (1, 1f, 1f, 1f);
        family.statisticsConfig = new() { name = "", baseAttack = 10f, baseHealth = 100f };
        Assert.Equal(
            (27UL, 54UL), (settings.CalculateMoneyDrop(3, 1, 2, 1f, false), settings.CalculateMoneyDrop(3, 1, 2, 1f, true)));
        Assert.Equal(new(300f, 50f), family.familyMemberList[0].CalculateTavvikStatistics(1, isAlly: true));
        Assert.Equal(new(125f, 12.5f), family.familyMemberList[1].CalculateTavvikStatistics(1, isAlly: false));

        settings.easyEconomy = true;
        // A timer above zero makes a boost active; the ally's attack then rises from 50 to 75
        // while its health stays at 300.
        Array.Fill(Datas.boostTimerArray, 1f);
        Catch(3);
        Datas.currentTavvikTeam.AddRange([0, 1, 2]);
        Assert.Equal(22UL, settings.CalculateMoneyDrop(1, 0, 1, 1f, false));
        Assert.Equal(new(300f, 75f), family.familyMemberList[0].CalculateTavvikStatistics(1, isAlly: true));
        // The team has three members but the multiplier list only two entries, so the last one, 2,
        // applies and doubles the health from 100 to 200. The attack is unaffected.
        Assert.Equal(new(200f, 10f), family.familyMemberList[0].CalculateTavvikStatistics(1, isAlly: false));
    }

    [Fact]
    public void CosmeticsAreOwnedByClaimsAndTheRandomOneIsAlwaysNewAndForSale()
    {
        var items = Hats(
            (ClaimType.Shop, 1),
            (ClaimType.Shop, 1),
            (ClaimType.RV, 2),
            (ClaimType.Shop, 1),
            (ClaimType.Premium, 3),
            (ClaimType.Shop, 1));
        // The item costs two claims: the first returns false, the second unlocks it and returns
        // true, and a third returns false without raising the saved count above 2.
        Assert.Equal(
            [false, true, false], [Datas.UnlockContent(items[2]), Datas.UnlockContent(items[2]), Datas.UnlockContent(items[2])]);
        Assert.Equal(2, Datas.GetUnlockableContentSaveDictionnary(Hat)[2]);
        Assert.Equal((false, true), (Datas.UnlockContent(items[4]), Datas.IsContentUnlocked(items[4])));
        // Item 3 is unlocked by name here, which also takes it out of the random choice below.
        Assert.Equal((true, false), (Datas.UnlockContent(Hat, "3", 1), Datas.UnlockContent(Hat, "absent", 1)));
        // Of the Shop items 0, 1, 3 and 5, only 1 and 5 may still come up. Fifty draws make it
        // very unlikely that one of them is missed by chance.
        Assert.Equal(
            [1, 5], Enumerable.Range(0, 50).Select(_ => Datas.SelectRandomUnlockableContent(Hat).index).Distinct().Order());

        Config.quorrel = new();
        Datas.currentSkinsBoughtAmount = 3;
        Assert.Equal(27UL, Datas.currentSkinPrice);
    }

    [Fact]
    public void DailyRewardsAreGrantedInOrderWhileEarnedAndListed()
    {
        Config.quorrel = new();
        var hat = Hats((ClaimType.Shop, 1), (ClaimType.DailyReward, 1))[1];
        Assets.dailyRewards =
        [
            new() { dailyRewardType = DailyReward.Type.Money, dailyRewardRarity = Rarity.Epic },
            new() { dailyRewardType = DailyReward.Type.PlayerSkin, unlockableContent = hat },
            new() { dailyRewardType = DailyReward.Type.Tavvik, tavvikFamilyInfos = Families[5] },
        ];
        Assert.False(Datas.IsNextDailyRewardAvailable());
        // Nine rewards are earned but three are listed, so the loop must end with the list and not
        // with the count.
        Datas.dailyRewardAvailable = 9;
        while (Datas.IsNextDailyRewardAvailable()) Datas.GetNextDailyReward();
        Assert.Equal(
            (60UL, true, true), (_game.Soft, Datas.IsContentUnlocked(hat), Datas.IsTavvikFamilyAlreadyCaught(Families[5])));
    }

    /// <summary>
    /// A day is 86,400 seconds and the exact limit counts. The case of -5 puts the last collection
    /// in the future, where an unsigned difference would wrap to a huge number and wrongly offer
    /// the money.
    /// </summary>
    [Theory]
    [InlineData(86_400, true)]
    [InlineData(86_399, false)]
    [InlineData(-5, false)]
    public void TheShopsFreeMoneyComesOnceADay(int secondsAgo, bool available)
    {
        Datas.lastIAPDailyMoneyCollectionTime = (uint)(ApplicationManager.utcTime - secondsAgo);
        Assert.Equal(available, Datas.IAPPanelDailyMoneyAvailable());
    }

    [Fact]
    public void SettersRaiseTheirEventsOnlyWhenTheyShould()
    {
        int shown = 0;
        GameDatas.onShopSetVisible += () => shown++;
        Datas.savedDatas.shopBtnVisible = false;
        Datas.shopBtnVisible = true;
        Datas.shopBtnVisible = true;
        Assert.Equal(1, shown);
        (int, bool, bool)[] steps = [(0, false, false), (1, true, false), (3, true, false), (2, true, true)];
        foreach (var (quality, shadows, outlines) in steps)
        {
            Datas.inGameQuality = quality;
            Assert.Equal((shadows, outlines), (Datas.enableShadow, Quality.Outlines));
        }
    }

    private static void Catch(int families)
    {
        // Fills the dictionary directly with families at level 1 and form 0, which skips the
        // saving and analytics of a real catch.
        for (int i = 0; i < families; i++) Datas.tavvikFamilyDictionary[i] = new(i, 1, 0);
    }

    /// <summary>
    /// Replaces the game's hats and returns the same array. Each hat is named after its position,
    /// which lets a test find it by name.
    /// </summary>
    private static UnlockableContent[] Hats(params (ClaimType claim, int price)[] items) =>
        Assets.unlockableContentInfoArray[(int)Hat].unlockableContentArray =
        [
            .. items.Select((item, index) => new UnlockableContent
            {
                name = $"{index}", displayName =
                    "", unlockableContentType = Hat, claimType = item.claim, itemRVCountPrice = item.price,
            }),
        ];
}
