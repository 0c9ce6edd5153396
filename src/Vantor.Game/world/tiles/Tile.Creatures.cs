/*
 * Gives an opened tile its creatures. CreateAreaSpawnCR waits for the tilemap and its walk grid,
 * then spawns the boss that is still unbeaten or, without one, lets JoinAreaSpawner add the tile
 * to a shared spawner. It can run twice for one tile, after appearing and after the first saved
 * unlock, so both branches check for earlier work.
 */
namespace Vantor;

public partial class Tile
{
    internal TavvikFamilyInfos? m_bossInfos;
    internal int m_bossLevel;
    internal float m_bossRotationY;
    internal float m_bossScaleFactor = 2.5f;

    /// <summary>The boss that still has to be beaten here: the last form of its family.</summary>
    public TavvikSpawnStruct? unbeatenBoss =>
        m_bossInfos is null || ApplicationManager.datas.IsBossAlreadyKilled(position.X, position.Y, tilemap.worldIndex)
            ? null
            : new(m_bossInfos.familyMemberList[^1], m_bossLevel, new(0f, m_bossRotationY, 0f), new(m_bossScaleFactor));

    /// <summary>
    /// Once set, it keeps a second run from spawning the boss again.
    /// </summary>
    public TavvikOwner? bossOwner { get; private set; }

    // Creatures need the walk grid to cover the tile first.
    private IEnumerator CreateAreaSpawnCR()
    {
        while (!tilemap.loaded) yield return null;
        yield return Wait.EndOfFrame;
        yield return tilemap.WaitForNavmesh();
        if (unbeatenBoss is not { } boss) JoinAreaSpawner();
        else if (bossOwner is null)
        {
            bossOwner = TavvikOwner.CreateWild(Transform, Transform.Position, groupMaxCount: 1);
            bossOwner.SpawnTavvik(boss, spawnFullHp: true);
        }
    }

    private void JoinAreaSpawner()
    {
        // Tiles that share both district and spawn zone share a spawner, which the first of them
        // to get here creates at its own position.
        var key = (zoneInfos[ZoneLayer.Districts].zoneIndex, spawnZone: zoneInfos[ZoneLayer.Spawns].zoneIndex);
        // A negative index means that the tile is in no spawn zone.
        if (key.spawnZone < 0) return;
        if (!tilemap.areaSpawnerDictionary.TryGetValue(key, out var spawner))
        {
            spawner = GameContent.assets.areaSpawnerManager(tilemap.Transform, Transform.Position).Require<AreaSpawnerManager>();
            tilemap.areaSpawnerDictionary[key] = spawner;
        }
        if (!spawner.tilesContained.Contains(this)) spawner.AddTile(this);
    }
}
