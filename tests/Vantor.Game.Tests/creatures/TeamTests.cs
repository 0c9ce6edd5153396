/*
 * Sets up caught families directly in the game's data, then checks when a team slot may open and
 * which team updates are announced and written to disk.
 */
namespace Vantor.Game.Tests;

/// <summary>The team as the save keeps it: its slots and its members.</summary>
public sealed class TeamTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start();

    private static GameDatas Datas => ApplicationManager.datas;
    private static GameConfig Config => ApplicationManager.config;
    private static List<TavvikFamilyInfos> Families => ApplicationManager.assets.tavvikFamilyInfosList;

    private GameDatas.SavedDatas OnDisk => _game.SaveOnDisk;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Between the limits of 2 and 4 slots, the third slot needs 3 families and the fourth needs 6.
    /// At 4 slots nothing more opens, even with 9 families.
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
        // This first team is set before the handler is added, so it does not appear among the
        // recorded changes.
        Datas.UpdateTavvikTeam([Families[0], Families[1]]);
        List<string> changes = [];
        GameDatas.onTavvikTeamChanged += (before, after) => changes.Add($"{string.Concat(before)}>{string.Concat(after)}");
        // The same families in another order raise no event, and the order is not taken over
        // either: the next change still starts from \"01\", not \"10\".
        Datas.UpdateTavvikTeam([Families[1], Families[0]]);
        Datas.UpdateTavvikTeam([Families[2], Families[0]]);
        Assert.Equal(["01>20"], changes);
        // The file is read without an explicit save, so the update itself must have led to one.
        Assert.Equal([2, 0], OnDisk.currentTavvikTeam);
    }

    /// <summary>Records the first families as caught, at level 1 and in their first form.</summary>
    internal static void Catch(int families)
    {
        for (int i = 0; i < families; i++) Datas.tavvikFamilyDictionary[i] = new(i, 1, 0);
    }
}
