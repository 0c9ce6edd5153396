/*
 * Turns a WorldPlan into a Level: first the tilemap, then one tile for each planned cell, then the
 * sea. The order matters, because tiles refer to the tilemap, features write the world's special
 * points into the tilemap and the level, and the sea takes its extent from the tilemap's bounds.
 * Prices come from the plan and scenery from the island, which may be null. The result stays
 * inactive until the caller activates it.
 */
namespace Vantor;

/// <summary>Makes the objects of a world from its plan.</summary>
/// <param name="island">Dresses the tiles; null for a world that is only read.</param>
internal sealed class LevelBuilder(WorldPlan plan, Island? island)
{
    // Round the middle of a tile on which creatures camp, where a tree would hide the fights.
    private const float CampGround = 2.8f;

    private const float GroundThickness = 1f;
    private const float SeaDepth = 20f;

    /// <summary>How far the sea's trigger reaches beyond the map, in tiles.</summary>
    private const int SeaMargin = 2;

    private static float tileSize => TilemapUtilities.GetConfig().tileSize;

    /// <returns>The level, inactive.</returns>
    public Level Build(Transform? parent)
    {
        var root = new SceneObject("Level", parent, active: false);
        var level = root.Add(
            new Level { m_biomesInfo = plan.file.biome, m_look = plan.look, m_tilemap = BuildTilemap(root.Transform) });
        // A tile is added only after BuildTile returns, so a feature's Build finds just the tiles
        // that come earlier in the plan and cannot count on its neighbours.
        foreach (var tile in plan.tiles.Values) level.tilemap.tiles.Add(tile.position, BuildTile(level, tile));
        BuildSea(level);
        return level;
    }

    private Tilemap BuildTilemap(Transform parent)
    {
        var root = new SceneObject("Tilemap", parent);
        // Min and Max below throw on an empty map, but a plan has at least one tile, since its
        // constructor fails without a spawn point.
        var (districts, positions) = (plan.file.districts.Values, plan.tiles.Keys);
        // The order of the zone layers must match the zoneInfos in BuildTile: districts first,
        // spawn zones second. Spawn zones are named by their index and cost nothing.
        return root.Add(new Tilemap
        {
            navMeshSurface = root.Add(
                new NavSurface { GroundLayers = LayerMask.Of(Layers.Ground), ObstacleLayers = LayerMask.Of(Layers.Obstacle) }),
            minXTile = positions.Min(position => position.X),
            minYTile = positions.Min(position => position.Y),
            maxXTile = positions.Max(position => position.X),
            maxYTile = positions.Max(position => position.Y),
            zonesPricing = plan.file.pricing,
            zoneLayers =
            [
                Layer("Districts", districts.Select(district => (district.name, district.price))),
                Layer("Spawns", plan.file.biome.spawnZoneStructList.Select((_, index) => ($"Zone {index}", 0UL))),
            ],
        });
    }

    /// <summary>
    /// The two lists run in parallel: one index gives a zone and its price. That index is the
    /// number a TilePlan holds, so the zones must keep the order of the source.
    /// </summary>
    private static ZoneLayer Layer(string name, IEnumerable<(string name, ulong price)> zones) => new()
    {
        layerName = name,
        zones = [.. zones.Select(zone => new TileZone(zone.name))],
        zonesPrice = [.. zones.Select(zone => new CashedTileZonePrice(zone.price))],
    };

    private Tile BuildTile(Level level, TilePlan cell)
    {
        var (root, entry) = (new SceneObject($"Tile {cell.position}", level.tilemap.Transform), cell.entry);
        root.Transform.Position = cell.center;
        // The district's zone info takes the automatic price even if the legend sets its own; that
        // one goes into the price condition. Without a legend colour, tiles alternate like a
        // chessboard: (2, 3) adds up to 5 and gets OtherTop. Negative sums work too, as -3 % 2 is
        // -1 and not 0.
        var tile = root.Add(new Tile
        {
            position = cell.position,
            tilemap = level.tilemap,
            saveVersion = entry.saveVersion,
            keepUnlockOnNewVersion = entry.keepUnlockOnNewVersion,
            zoneInfos = [new(cell.district, plan.AutomaticPriceOf(cell)), new(cell.spawnZone)],
            m_tileColor =
                entry.color ?? ((cell.position.X + cell.position.Y) % 2 == 0 ? plan.look.Ground.Top : plan.look.Ground.OtherTop),
            m_model = new("Model", root.Transform),
            m_colliders = new("Colliders", root.Transform) { Layer = Layers.Ground },
        });
        // The centre lies half the thickness down, so the box spans -1 to 0 and its top is level
        // with the tile's origin.
        tile.m_colliders.Add(
            new BoxCollider { Size = new(tileSize, GroundThickness, tileSize), Center = Vector3.Down * GroundThickness / 2f });
        var clearings = entry.features.Select(feature => new Clearing(feature.at, feature.clearRadius));
        if (cell.spawnZone != TileZoneInfos.NoZone)
        {
            // The camp's clearing is at the tile's centre and comes on top of those of the
            // features. Clearings of radius 0 are dropped below, so a feature may ask for none.
            clearings = clearings.Append(new(Vector2.Zero, CampGround, AllowsMarkings: true));
        }
        island?.Dress(
            cell.position, tile.m_model.Transform, tile.m_colliders.Transform, [.. clearings.Where(one => one.Radius > 0f)]);

        // The features first: a gate must come before the price, or money is taken for a tile that stays shut.
        foreach (var feature in entry.features) BuildFeature(level, tile, feature);
        // A price of 0 adds no condition, so nothing has to be paid for the tile.
        if (plan.PriceOf(cell) > 0) tile.AddCondition(Price(cell));
        // Comes last, when the features and the price have added their conditions.
        tile.UpdateLinkedInteractions();
        return tile;
    }

    /// <summary>
    /// The amount is filled in for both types. A legend price of 50 gives UseCustomPrice with 50;
    /// without one, it is the automatic price of the tile's district.
    /// </summary>
    private PriceCondition Price(TilePlan cell) => new()
    {
        unlockType = cell.entry.price is null
            ? PriceCondition.PriceConditionType.UseAutomaticPrice
            : PriceCondition.PriceConditionType.UseCustomPrice,
        currencyToUse = Currency.Type.Soft,
        price = plan.PriceOf(cell),
        zoneLayer = ZoneLayer.Districts,
    };

    private static void BuildFeature(Level level, Tile tile, TileFeature feature)
    {
        // The anchor hangs under the tile's model, so a feature's place and yaw are relative to
        // the tile.
        var anchor = new SceneObject(feature.GetType().Name, tile.m_model.Transform).Transform;
        (anchor.LocalPosition, anchor.LocalEulerAngles) = (feature.at.OnGround(), new(0f, feature.yaw, 0f));
        feature.Build(tile, anchor);
        // The spawn and the first enemy keep their offset within the tile as well as its position;
        // the first run and the arrival keep only the position. The other points keep the anchor
        // itself, which therefore has to live as long as the level. A feature that marks nothing
        // matches no case.
        switch (feature.marks)
        {
            case LevelPoint.Spawn: (level.tilemap.spawnPoint, tile.m_spawnOffset) = (tile.position, anchor.LocalPosition); break;
            case LevelPoint.FirstRun: level.tilemap.spawnPointFTUE = tile.position; break;
            case LevelPoint.Arrival: level.tilemap.helicopterPoint = tile.position; break;
            case LevelPoint.FirstEnemy:
                (level.tilemap.firstEnemySpawnPoint, level.tilemap.firstEnemyOffset) = (tile.position, anchor.LocalPosition);
                break;
            case LevelPoint.Heal: level.m_healZone = anchor; break;
            case LevelPoint.Incubator: level.m_incubatorZone = anchor; break;
            case LevelPoint.SkinShop: level.m_skinShopZone = anchor; break;
            case LevelPoint.Arena: level.m_arenaZone = anchor; break;
        }
    }

    // For loose props to fall into.
    private void BuildSea(Level level)
    {
        var map = level.tilemap;
        var sea = new SceneObject("Sea", level.Transform) { Layer = Layers.Water };
        // Halfway between two opposite corner tiles, so the sea is centred on the map wherever the
        // map lies.
        var middle = (TilemapUtilities.TilePosToWorldPos((map.minXTile, map.minYTile))
            + TilemapUtilities.TilePosToWorldPos((map.maxXTile, map.maxYTile))) / 2f;
        sea.Transform.Position = middle.WithY(plan.look.Water.Level);
        // The margin counts twice on each axis, once for each side: bounds of 10 by 8 become 14 by
        // 12 tiles.
        Vector2 extent = map.bounds + (2 * SeaMargin, 2 * SeaMargin);
        var size = (extent * tileSize).OnGround(SeaDepth);
        // The centre is 10 below the object, so the top of the 20 deep trigger lies at the water
        // level.
        sea.Add(new BoxCollider { IsTrigger = true, Size = size, Center = Vector3.Down * SeaDepth / 2f });
    }
}
