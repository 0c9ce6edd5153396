/*
 * Plays the shipped worlds to check that each can be finished, that no creature family is out of
 * reach, and that the last boss still calls for levelling up. Enter switches objectives off and
 * goes straight to a world. PlayUntil hands the game to an AutoPlayer, while the boss test sets up
 * its team from Catches and places it before the lair itself.
 */
using Vantor.Tools.Play;

namespace Vantor.Game.Tests;

/// <summary>What must hold in each of the shipped worlds.</summary>
public sealed class WholeGameTests
{
    public static TheoryData<int> Worlds => [0, 1, 2, 3, 4];

    private static GameDatas Datas => ApplicationManager.datas;
    private static GameAssets Assets => GameContent.assets;

    [Theory]
    [MemberData(nameof(Worlds))]
    public void ARichPlayerCanOpenEveryTileOnFootAndGetEveryFamily(int world)
    {
        // Neither of the two lives in any world, so all that does is still to be caught.
        using var game = Enter(HeadlessGame.Start().WithTeam(level: 80, "fizzwik", "lunnet").EvolveTeam(), world);
        game.GiveSoft(1_000_000_000_000);
        var biome = Assets.levels[world].biomesInfo;

        // The egg must be in hand before the clock moves, or the jump would hatch nothing and its
        // family would stay uncaught. A hatched egg counts as well, as the first stage may get
        // that far.
        PlayUntil(game, () => HasEgg() && game.Map.tiles.Values.All(tile => tile.isUnlocked));
        game.Clock.Now += TimeSpan.FromHours(biome.hourToHatch);
        PlayUntil(game, () => biome.GetAllTavvikFamilyInfos().All(Datas.IsTavvikFamilyAlreadyCaught));

        bool HasEgg() => Datas.IsEggCollected(world) || Datas.IsEggAlreadyHatched(world);
    }

    [Fact]
    public void EveryFamilyLivesInAWorldOrIsADailyReward()
    {
        using var game = HeadlessGame.Start();
        // Ties the list of tested worlds to the content: a world added to the assets fails here
        // until Worlds names it.
        Assert.Equal(Worlds.Count, Assets.levels.Count);
        Assert.Empty(Assets.tavvikFamilyInfosList
            .Except(Assets.levels.SelectMany(level => level.biomesInfo.GetAllTavvikFamilyInfos()))
            .Except(Assets.dailyRewards.Select(reward => reward.tavvikFamilyInfos)));
    }

    [Theory]
    [MemberData(nameof(Worlds))]
    public void TheBestCatchesLoseToTheLastBossIfNeverLevelledUp(int world)
    {
        using var game = HeadlessGame.Start();
        // Duplicates go before the sort, so a family found in several places keeps the level of
        // its first one, not its highest.
        var catches = Assets.levels.Take(world + 1).SelectMany(level => Catches(level.biomesInfo))
            .DistinctBy(caught => caught.Family).OrderByDescending(caught => caught.Level).ToList();
        var settings = GameContent.config.quorrel;
        // A slot is added for each threshold the number of catches reaches. With 3 slots to begin
        // with and thresholds of 5 and 10, seven catches would give 4.
        int slots = settings.minMaxTavvikEquiped.X + settings.countToUnlockTeamSlot.Count(needed => needed <= catches.Count);
        foreach (var (family, level) in catches.Take(slots)) game.WithTeam(level, family.name);
        foreach (var (family, level) in catches.Skip(slots)) game.WithCaught(level, family.name);

        var lair = Enter(game.EvolveTeam(), world).OpenAllTiles().Wait(seconds: 1).Map.tiles.Values
            .Where(tile => tile.bossOwner is not null).MaxBy(tile => tile.m_bossLevel)!;
        // Wild zones are switched off so that the boss alone decides the fight.
        foreach (var zone in game.Map.areaSpawnerDictionary.Values) zone.SceneObject.SetActive(false);
        var boss = Wilds.BossOn(lair)!;
        game.Player.playerMovement.Teleport(lair.Transform.Position + Vector3.Back * 3f, fade: true);
        // Either end stops the wait; the boss has to be the one left. The message tells how close
        // the team came.
        game.WaitUntil(() => game.Player.IsTeamDead() || boss.IsDestroyed, withinSeconds: 120f);
        Assert.False(boss.IsDestroyed, $"{game.Team.Count} of {slots} stand at {Roster.Health:P0}");
    }

    /// <summary>
    /// Wild creatures count with the first number of their zone's level range, and the world's egg
    /// is added with its own level.
    /// </summary>
    private static IEnumerable<(TavvikFamilyInfos Family, int Level)> Catches(BiomeInfos biome) => biome.spawnZoneStructList
        .SelectMany(zone => zone.spawnableWildTavvikStructList.Select(wild => (wild.tavvikFamilyInfos, zone.spawnLevelRange.X)))
        .Append((biome.eggTavvikFamilyInfos, biome.eggTavvikLevel));

    private static void PlayUntil(HeadlessGame game, Func<bool> done)
    {
        // The AutoPlayer returns null once the goal is met, or else a text on where it got stuck,
        // which becomes the failure message.
        if (new AutoPlayer(game, new(game, TextWriter.Null)).PlayUntil(done) is { } stuck) Assert.Fail(stuck);
    }

    private static HeadlessGame Enter(HeadlessGame game, int world)
    {
        game.WithoutObjectives();
        GameManager.Instance.GoToWorld(world, useHelicopterPoint: false);
        return game.Wait(seconds: 3);
    }
}
