namespace Vantor;

/// <summary>One cell of a world's map.</summary>
/// <param name="district">Its position among the world's districts.</param>
/// <param name="spawnZone">Its position among the biome's spawn zones, or <see cref="TileZoneInfos.NoZone"/>.</param>
internal sealed record TilePlan(Vector2Int position, int district, int spawnZone, WorldFile.LegendEntry entry)
{
    public Vector3 center => TilemapUtilities.TilePosToWorldPos(position);
    public IEnumerable<GateFeature> gates => entry.features.OfType<GateFeature>();

    public bool Has<T>() where T : TileFeature => entry.features.OfType<T>().Any();
}
