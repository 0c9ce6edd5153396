namespace Vantor.Tools.Play;

/// <summary>What the player knows of the world's tiles.</summary>
internal static class Land
{
    /// <summary>From a tile's edge to where one stands to pay for its neighbour.</summary>
    private const float ShoreInset = 0.6f;

    private const float StepAside = 3.2f;

    public static Tilemap.TileDictionary Tiles => Map.tiles;
    public static Tilemap Map => GameManager.Instance.level.tilemap;
    public static Vector3 Here => GameManager.player.Transform.Position;

    /// <summary>The world of the card's step: where the chain's last portal step before it led.</summary>
    public static int WorldOfTheCard => GameContent.assets.objectiveScriptable.objectiveList
        .Take(ApplicationManager.datas.ObjectiveIndex).Select(step => step.objectiveInfo)
        .OfType<TravelToWorldObjectiveInfo>().LastOrDefault()?.targetWorldIndex ?? 0;

    public static Tile TileAt(Vector3 point) =>
        Tiles.GetValueOrDefault(TilemapUtilities.WorldPosToTilePos(point))
        ?? Tiles.Values.MinBy(tile => DistanceTo(tile, point))!;

    public static Vector3 FindOn<T>(Vector2Int tile) where T : Component =>
        Tiles[tile].SceneObject.GetAllInChildren<T>(includeInactive: true) is [var thing, ..]
            ? thing.Transform.Position
            : throw new InvalidOperationException($"There is no {typeof(T).Name} on tile {tile}");

    public static ulong PriceOf(Tile tile) => tile switch
    {
        { isUnlocked: true } => 0,
        _ when IsForSale(tile) => tile.currencyTileUnlocker!.totalCurrencyRemainingToUnlock,
        _ => Plan.PriceOf(Plan.tiles[tile.position]),
    };

    public static bool IsForSale(Tile tile) =>
        tile is { isUnlocked: false, currencyTileUnlocker.currencyUnlockerType: CurrencyUnlockerType.Pay };

    public static Tile? CheapestForSale() => Tiles.Values.Where(IsForSale).MinBy(PriceOf);

    /// <summary>The tile to buy next, so that a gate opens in the end.</summary>
    public static Tile? KeyTo(Tile gated)
    {
        var other = gated.unlockConditions.OfType<UnlockedTileCondition>().FirstOrDefault(gate => !gate.CanUnlock());
        if (other is null) return CheapestForSale();
        var next = RouteTo(Tiles[other.tilePosition]).First(tile => !tile.isUnlocked);
        return IsForSale(next) ? next : KeyTo(next);
    }

    /// <summary>Whether the chain has come far enough for the tile ever to open.</summary>
    public static bool IsDue(Tile tile) =>
        tile.isUnlocked || tile.unlockConditions.OfType<ObjectiveChapterCondition>().All(gate => gate.CanUnlock());

    /// <summary>From the spawn to the tile, paying as little as possible; empty if later steps gate every way.</summary>
    public static List<Tile> RouteTo(Tile goal)
    {
        var start = Tiles[Map.spawnPoint];
        var cameFrom = new Dictionary<Tile, Tile?> { [start] = null };
        PriorityQueue<Tile, double> waiting = new([(start, 0d)]);
        while (!cameFrom.ContainsKey(goal) && waiting.TryDequeue(out var here, out double cost))
        {
            foreach (var next in NeighboursOf(here).Where(IsDue))
            {
                if (cameFrom.TryAdd(next, here)) waiting.Enqueue(next, cost + PriceOf(next) + 1);
            }
        }
        List<Tile> route = [];
        for (var tile = cameFrom.ContainsKey(goal) ? goal : null; tile is not null; tile = cameFrom[tile]) route.Insert(0, tile);
        return route;
    }

    /// <summary>Where to stand to pay for a tile.</summary>
    public static Vector3 ShoreOf(Tile locked)
    {
        var from = NeighboursOf(locked).Where(tile => tile.isUnlocked).MinBy(tile => DistanceTo(tile, Here))!.Transform.Position;
        var way = (locked.Transform.Position - from).WithY(0f);
        return from + way / 2f - way.Normalized * ShoreInset;
    }

    /// <summary>A place off a pad, towards the spawn's side of its tile.</summary>
    public static Vector3 Beside(Vector3 pad) => pad + StepAside
        * (RouteTo(TileAt(pad)) is [.., var before, _] ? (before.Transform.Position - pad).Normalized : Vector3.Forward);

    private static WorldPlan Plan => GameContent.assets.levels[Map.worldIndex].plan;

    private static float DistanceTo(Tile tile, Vector3 point) => Vector3.Distance(tile.Transform.Position, point);

    private static IEnumerable<Tile> NeighboursOf(Tile tile) =>
        TilemapUtilities.Sides.Select(side => Tiles.GetValueOrDefault(tile.position + side)).OfType<Tile>();
}
