namespace Vantor;

/// <summary>One way of dividing a world's tiles into zones.</summary>
public sealed class ZoneLayer
{
    /// <summary>The layer of the districts, which set prices.</summary>
    public const int Districts = 0;

    /// <summary>The layer whose zones are the biome's spawn zones.</summary>
    public const int Spawns = 1;

    public required string layerName;
    public List<TileZone> zones = [];

    /// <summary>One for each zone.</summary>
    public List<CashedTileZonePrice> zonesPrice = [];

    public TileZone this[int index] => zones[index];
}

public sealed record TileZone(string zoneName = "Untitled");

public sealed record CashedTileZonePrice(ulong price);

/// <summary>A tile's zone on one layer, and the price that its place in that zone gives it.</summary>
public sealed record TileZoneInfos(int zoneIndex = TileZoneInfos.NoZone, ulong zoneAutoPrice = 0)
{
    public const int NoZone = -1;
}

/// <summary>Multiplies the price of a tile that has a task station or a trader.</summary>
public sealed record ZonePricingCoef(float priceCoefForTasks = 1f, float priceCoefForTrades = 1f);
