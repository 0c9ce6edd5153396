/*
 * Tests a world plan and throws a ContentException at the first rule that fails, naming the
 * world's file and the tile or district. Check proves first that each tile connects to the spawn,
 * because the free area depends on automatic prices, which need the steps of a district's tiles.
 * Openable is used twice: in CheckPoints for the area without prices or gates, and at the end of
 * Check for what gates allow, whatever the price.
 */
namespace Vantor;

/// <summary>What must hold for a world to be playable.</summary>
internal sealed class WorldRules(WorldPlan world)
{
    /// <summary>With fewer, a zone spawns nothing for a team of one.</summary>
    private const int FewestZoneTiles = 3;

    /// <summary>Any nearer, and a fight starts as soon as the player arrives.</summary>
    private const float SafeDistance = 6f;

    /// <summary>How far from its tile's centre a camp may stand, in tiles.</summary>
    private const float CampSpread = 1f / 3f;

    private static float tileSize => TilemapUtilities.GetConfig().tileSize;

    public void Check()
    {
        foreach (var tile in world.tiles.Values) Require(world.ConnectsToSpawn(tile), tile, "no edge connects it to the spawn");
        foreach (var (key, district) in world.file.districts)
        {
            if (district.growth < 1f) throw new ContentException(world.fileName, $"district {key}", "growth must be 1 or more");
        }
        foreach (var (tile, feature) in world.features)
        {
            // Strictly less on both axes: with tiles of 10, an offset of 4.9 passes and 5 fails.
            Require(Vector2.LessThanAll(Vector2.Abs(feature.at), new(tileSize / 2f)), tile, "a feature stands off the tile");
            if (feature.FindFault(world, tile) is { } fault) Require(false, tile, fault);
        }
        CheckZones();
        CheckPoints();
        // A tile without gates passes, since All holds for an empty sequence; with several, each
        // gate must be passable.
        var openable = world.Openable((tile, open) => tile.gates.All(gate => gate.CanBePassed(open)));
        foreach (var tile in world.tiles.Values) Require(openable.Contains(tile.position), tile, "gates keep it shut for good");
    }

    private void CheckZones()
    {
        var wild = world.tiles.Values.Where(tile => tile.spawnZone >= 0);
        // Grouped by district and zone together, so a zone with four tiles in one district and two
        // in another fails for the second.
        foreach (var zone in wild.GroupBy(tile => (tile.district, tile.spawnZone)))
        {
            Require(
                zone.Key.spawnZone < world.file.biome.spawnZoneStructList.Count,
                zone.First(),
                "the biome has no such spawn zone");
            Require(
                zone.Count(tile => !tile.Has<BossFeature>()) >= FewestZoneTiles,
                zone.First(),
                $"a spawn zone needs {FewestZoneTiles} or more tiles without a boss in each district that it lies in");
        }
    }

    private void CheckPoints()
    {
        var free = world.Openable(IsFree);
        foreach (var point in Enum.GetValues<LevelPoint>())
        {
            // Find throws unless the point is marked exactly once, so this loop also makes sure
            // that no LevelPoint is missing or doubled.
            var (tile, feature) = world.Find(point);
            if (point is LevelPoint.Spawn or LevelPoint.FirstRun or LevelPoint.Arrival or LevelPoint.FirstEnemy)
            {
                // Openable puts the spawn in its set without testing it, so the tile itself is
                // tested again here; otherwise a priced or gated spawn would pass.
                Require(free.Contains(tile.position) && IsFree(tile, free), tile, $"the {point} point must lie in the free area");
            }
            if (point is LevelPoint.Spawn or LevelPoint.Arrival or LevelPoint.Arena)
            {
                Require(
                    IsSafe(tile.center + feature.at.OnGround()),
                    tile,
                    $"the {point} point must be over {SafeDistance} units from any camp");
            }
        }
    }

    private bool IsFree(TilePlan tile, IReadOnlySet<Vector2Int> open) => world.PriceOf(tile) == 0 && !tile.gates.Any();

    /// <summary>
    /// Camps may stand a third of a tile off the centre, so their distance grows by that: with
    /// tiles of 9, a place must be over 9 from a camp's tile but only over 6 from a boss without a
    /// camp.
    /// </summary>
    private bool IsSafe(Vector3 place) => world.tiles.Values
        .Where(tile => tile.spawnZone >= 0 || tile.Has<BossFeature>())
        .All(tile => Vector3.Distance(place, tile.center) > SafeDistance + (tile.spawnZone >= 0 ? CampSpread * tileSize : 0f));

    private void Require(bool holds, TilePlan tile, string reason)
    {
        if (!holds) throw new ContentException(world.fileName, $"tile {tile.position}", reason);
    }
}
