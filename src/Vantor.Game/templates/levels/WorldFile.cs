namespace Vantor;

/// <summary>A world as it is written in <c>content/worlds/</c>; <c>docs/formats/worlds.md</c> describes it.</summary>
internal sealed class WorldFile
{
    public required BiomeInfos biome;
    public required string look;

    /// <summary>The tile position of the map's first cell.</summary>
    public required Vector2Int topLeft;

    public required string[] map;
    public required OrderedDictionary<char, District> districts;
    public required Dictionary<string, LegendEntry> legend;
    public ZonePricingCoef pricing = new();

    /// <param name="price">Of its tiles nearest to the spawn; 0 for a free district.</param>
    /// <param name="growth">Multiplies the price for each step farther from the spawn.</param>
    public sealed record District(string name, ulong price = 0, float growth = 1f);

    /// <summary>What sets a tile apart from a plain one.</summary>
    public sealed class LegendEntry
    {
        public TileFeature[] features = [];

        /// <summary>Replaces the district's; 0 for none.</summary>
        public ulong? price;

        /// <summary>On the minimap.</summary>
        public Color? color;

        public int saveVersion;
        public bool keepUnlockOnNewVersion = true;
    }
}
