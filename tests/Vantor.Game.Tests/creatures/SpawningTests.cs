/*
 * Runs headless games to check how wild creatures and bosses come onto the map, and when they stay
 * away. Zone tests read the spawners' own counters and creature lists, while the weight test skips
 * the map and rolls on a biome directly. The boss tests share two helpers: BossTiles opens the map
 * and sorts the boss tiles by level, and ChallengeBoss takes one of those tiles, moves the player
 * beside it and returns the boss to watch.
 */
namespace Vantor.Game.Tests;

public sealed class SpawningTests
{
    private static GameDatas Datas => ApplicationManager.datas;
    private static GameAssets Assets => ApplicationManager.assets;
    private static List<TavvikFamilyInfos> Families => Assets.tavvikFamilyInfosList;

    [Fact]
    public void AZoneWaitsForTheFirstObjectivesThenFillsToItsCapAndRefills()
    {
        using var game = HeadlessGame.Start().WithTeam(2, "tubbin", "nettik");
        var zone = game.Map.areaSpawnerDictionary.Values.First();
        // The cap grows with the zone's tiles and the team: with two creatures it is one less than
        // the number of tiles.
        int cap = zone.tilesContained.Count + game.Team.Count - 3;
        Assert.Equal(0, game.Wait(seconds: 10).Map.areaSpawnerDictionary.Values.Sum(each => each.tavvikSpawnedCount));

        Datas.ObjectiveIndex = 2;
        // The extra 15 seconds come after the cap is reached, so a zone that goes on spawning
        // fails the count below.
        game.WaitUntil(() => zone.tavvikSpawnedCount == cap).Wait(seconds: 15);
        var wild = zone.currentTavvikOwnerList.SelectMany(camp => camp.tavvikGroup.linkedTavviks).ToList();
        Assert.Equal(cap, wild.Count);
        Assert.All(wild, each => Assert.InRange(each.level, zone.spawnLevelRange.X, zone.spawnLevelRange.Y));

        wild[0].TakeDamage(float.MaxValue);
        Assert.Equal(cap - 1, zone.tavvikSpawnedCount);
        game.WaitUntil(() => zone.tavvikSpawnedCount == cap);
    }

    [Fact]
    public void AZoneBeyondTheBiomesListUsesTheLast()
    {
        using var game = HeadlessGame.Start();
        var tile = game.Tile(0, 0);
        // The index must be on the tile before AddTile hands the tile to the zone. 99 lies past
        // the end of the biome's list, so the last entry's level range is expected.
        tile.zoneInfos[ZoneLayer.Spawns] = new(zoneIndex: 99);
        var zone = GameContent.assets.areaSpawnerManager(game.Map.Transform, default).Require<AreaSpawnerManager>();
        zone.AddTile(tile);
        Assert.Equal(GameManager.Instance.level.biomesInfo.spawnZoneStructList[^1].spawnLevelRange, zone.spawnLevelRange);
    }

    [Fact]
    public void ABeatenBossIsNotCaughtAndStaysGoneAfterARestart()
    {
        using var game = HeadlessGame.Start().WithTeam(12, "brazzik", "plippin");
        var tiles = BossTiles(game);
        var boss = ChallengeBoss(game, tiles[0]);
        game.WaitUntil(() => boss.IsDestroyed);
        Assert.False(Datas.IsTavvikFamilyAlreadyCaught(boss.tavvikFamilyInfos));

        // The weakest boss was beaten, so the tiles left are the old list without its first entry.
        // They are compared by position because the restarted game is asked for its tiles afresh.
        Assert.Equal(tiles.Skip(1).Select(tile => tile.position), BossTiles(game.Restart()).Select(tile => tile.position));
        Assert.Equal(tiles.Count - 1, BossIndicatorDisplayPool.Instance.activeElements.Count);
    }

    [Fact]
    public void ATeamThatNeverLevelledUpLosesToTheLastBossOfTheFirstWorld()
    {
        using var game = HeadlessGame.Start().WithTeam(1, "brazzik", "tubbin");
        int defeats = 0;
        PlayerCharacter.onTeamDied += () => defeats++;
        var boss = ChallengeBoss(game, BossTiles(game)[^1]);
        // Waiting for either outcome lets an unexpected win fail at the assertion instead of
        // running out of time. The further second gives the boss time to go back to its owner and
        // would reveal a second defeat.
        game.WaitUntil(() => game.Player.IsTeamDead() || boss.IsDestroyed, withinSeconds: 90f).Wait(seconds: 1);
        Assert.Equal((1, Tavvik.State.FollowOwner), (defeats, boss.CurrentState));
    }

    [Fact]
    public void WildSpawnsFollowWeightsLevelsAndTheCollection()
    {
        using var game = HeadlessGame.Start();
        var biome = Assets.biomeInfosList[0];
        BiomeInfos.SpawnZoneStruct zone = new()
        {
            spawnLevelRange = (3, 8),
            spawnableWildTavvikStructList = [new(2f, Families[0]), new(1f, Families[1]), new(1f, Families[2])],
        };
        biome.spawnZoneStructList = [zone];
        biome.Init();
        // Weights 2, 1 and 1 add up to bounds of 2, 3 and 4, each belonging to its own family: a
        // draw of 2 still gives the first, 2.5 the second and 4 the third.
        Assert.Equal([0, 1, 2], ((float[])[2f, 2.5f, 4f]).Select(draw => zone.FamilyAt(draw).index));
        Assert.All(Roll(), spawn => Assert.Equal((3, 0), (spawn.level, spawn.tavvikInfo.evolutionLevel)));

        Datas.AddTavvikToCollection(Families[0].familyMemberList[0], 4);
        // One family recorded at level 4 lifts the rolls from a flat 3 to between 3 and 5, one
        // above the recorded level and still short of the zone's 8.
        var rolls = Roll();
        Assert.Equal([3, 4, 5], rolls.Select(spawn => spawn.level).Distinct().Order());
        // The first family holds 2 of the 4 weight, about 500 of 1000 rolls, so the range expects
        // roughly a quarter of those in the second form.
        Assert.InRange(rolls.Count(spawn => spawn.tavvikInfo == Families[0].familyMemberList[1]), 90, 160);

        // Zone 7 does not exist here, so the rolls also rely on falling back to the last zone, the
        // only one in the list.
        List<TavvikSpawnStruct> Roll() => [.. Enumerable.Range(0, 1000).Select(_ => biome.RollATavvik(zoneIndex: 7))];
    }

    private static List<Tile> BossTiles(HeadlessGame game) =>
        [.. game.OpenAllTiles().Wait(seconds: 1).Map.tiles.Values
            .Where(tile => tile.bossOwner is not null).OrderBy(tile => tile.m_bossLevel)];

    /// <summary>
    /// The tile must come from BossTiles, which keeps only tiles with a boss owner. Single throws
    /// unless the boss stands alone in its group.
    /// </summary>
    private static Tavvik ChallengeBoss(HeadlessGame game, Tile tile)
    {
        game.Player.playerMovement.Teleport(tile.Transform.Position + Vector3.Back * 3f, fade: true);
        return tile.bossOwner!.tavvikGroup.linkedTavviks.Single();
    }
}
