/*
 * Catching, levelling and evolving go through GameDatas, and the results are compared with both
 * the live data and the save on disk. A family is identified by its index in the asset list, and
 * that index is the key of its saved entry. Prices are computed from fresh settings, apart from
 * the running game's config.
 */
namespace Vantor.Game.Tests;

/// <summary>What the save keeps of each family caught: its level, its form, and the price of its next level.</summary>
public sealed class CollectionTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for every test case, so each one gets its own game,
    /// and Dispose ends it.
    /// </summary>
    private readonly HeadlessGame _game = HeadlessGame.Start();

    private static GameDatas Datas => ApplicationManager.datas;
    private static GameAssets Assets => ApplicationManager.assets;
    private static GameConfig Config => ApplicationManager.config;
    private static List<TavvikFamilyInfos> Families => Assets.tavvikFamilyInfosList;

    private GameDatas.SavedDatas OnDisk => _game.SaveOnDisk;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The first catch is of the second form, yet form 0 is stored, and the later catch at level 9
    /// changes nothing. With lowCaptureLevel the entry starts at level 1, while the highest level
    /// still records the 7 that was caught.
    /// </summary>
    [Theory]
    [InlineData(false, 7)]
    [InlineData(true, 1)]
    public void AFamilyIsCaughtOnceAtItsFirstFormAndSaved(bool lowCaptureLevel, int storedLevel)
    {
        Config.quorrel.lowCaptureLevel = lowCaptureLevel;

        // A trip writes where it goes before the world there is placed; the catch belongs to the world it was made in.
        Datas.currentWorldIndex = 2;
        Datas.AddTavvikToCollection(Families[3].familyMemberList[1], 7);
        Datas.AddTavvikToCollection(Families[3].familyMemberList[0], 9);

        var saved = OnDisk.tavvikFamilyDictionary[3];
        Assert.Equal((storedLevel, 0, 7), (saved.currentLevel, saved.currentEvolutionLevel, OnDisk.highestTavvikLevel));
        var caught = Assert.Single(_game.Analytics.Events("tavvik_caught"));
        Assert.Equal((1UL, 0), (caught["total_tavviks_caught_count"], caught["world_id"]));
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
        // Starting two levels short makes the first level-up return false and the second, which
        // reaches the threshold, return true.
        Datas.AddTavvikToCollection(family.familyMemberList[0], family.levelToEvolveList[0] - 2);
        Assert.False(Datas.LevelUpTavvik(family));
        Assert.True(Datas.LevelUpTavvik(family));
        Assert.Same(family.familyMemberList[1], Datas.EvolveTavvik(family));
        Assert.Equal(
            (2UL, 1UL, family.levelToEvolveList[0]),
            (OnDisk.totalTavvikLevelUp, OnDisk.totalTavvikEvolve, OnDisk.highestTavvikLevel));
        Assert.Equal((1, 3), (Datas.GetEvolutionsRemaining(family), Datas.GetEvolutionsRemaining(Families[1])));
        // One evolution remains, but the level that allowed the first one is not enough for the
        // next.
        Assert.False(Datas.CanEvolveTavvik(family));

        Assets.UnlockAllTavviks();
        Assert.Same(family.familyMemberList[2], Datas.GetTavvikInfos(0));
        Assert.False(Datas.CanEvolveTavvik(family));
        Assert.All(Families, other => Assert.True(Datas.IsTavvikFamilyAlreadyCaught(other)));
    }

    /// <summary>
    /// The last row ends at the largest int although the price is a ulong.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1f, 20UL)]
    [InlineData(10, 1, 1f, 413UL)]
    [InlineData(5, 3, 1f, 92UL)]
    [InlineData(1, 1, 0.125f, 2UL)]
    [InlineData(56, 1, 1f, 2_147_483_647UL)]
    public void LevelUpPrices(int level, int stars, float power, ulong price) =>
        Assert.Equal(price, new GameConfig.QuorrelSettings().CalculateCostToLevelUp(level, stars, power));
}
