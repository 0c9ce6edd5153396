/*
 * Checks how world text is turned into a tilemap and how points map to tiles. Worlds are loaded
 * through a headless game that lives for one test and is disposed after it. The refusal cases edit
 * the known-good test text and expect loading to throw, while the coordinate cases call the tile
 * arithmetic directly and need no world.
 */
namespace Vantor.Game.Tests;

public sealed class LevelBuilderTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Create();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AWorldCanBeReadWithoutBeingPlaced()
    {
        _game.InTestWorld();
        var map = GameContent.assets.levels[0].tilemap;
        Assert.NotSame(_game.Map, map);
        Assert.False(map.SceneObject.IsActive);
        // Eleven tiles span 4 by 5, and the lowest index is -1 on both axes, so tile positions may
        // be negative.
        Assert.Equal((11, new Vector2Int(4, 5), -1, -1), (map.tiles.Count, map.bounds, map.minXTile, map.minYTile));
        Assert.Equal([1000UL, 1300UL, 77UL], ((Vector2Int[])[(0, 1), (0, 2), (1, 1)]).Select(at => map.tiles[at].Price().price));
        Assert.Equal(("Paid", "Unknown"), (map.tiles[(0, 1)].GetZoneName(0), map.tiles[(0, 1)].GetZoneName(1)));
    }

    /// <summary>
    /// Replace returns the text unchanged when the first string does not occur in it, so such a row
    /// would load a playable world and fail for want of an exception. Keep these strings in step
    /// with the test world. The reason need only be part of the message, with matching case.
    /// </summary>
    [Theory]
    [InlineData("b-G .", "b-G . . . b-", "no edge connects")]
    [InlineData("b-C", "z-C", "no such district")]
    [InlineData("b-C", "b-Q", "no such key")]
    [InlineData("b-C", "b", "expected a district's letter")]
    [InlineData("a0  a0  a0", "a0  a0  a-", "3 or more tiles")]
    [InlineData("a0", "a9", "no such spawn zone")]
    [InlineData("a-S", "b-S", "free area")]
    [InlineData("b-C", "a-S", "exactly one Spawn")]
    [InlineData("\"Heal\"", "\"Arena\"", "exactly one Heal")]
    [InlineData("\"b-N a-S b-X b-Y", "\"b0N a-S b0X b0Y", "from any camp")]
    [InlineData("\"tiles\": 4", "\"tiles\": 11", "shut for good")]
    [InlineData("[0, 1]", "[2, 0]", "shut for good")]
    [InlineData("\"Heal\"", "\"Heal\", \"at\": [5, 0]", "off the tile")]
    [InlineData("OtherTileGate", "Drawbridge", "Drawbridge")]
    [InlineData("\"kind\": \"OtherTileGate\",", "", "TileFeature")]
    public void AnUnplayableWorldIsRefused(string written, string instead, string reason) => Assert.Contains(
        reason, Assert.Throws<ContentException>(() => _game.InTestWorld(TestWorld.Text.Replace(written, instead))).Message);

    /// <summary>
    /// Centred tiles round halves away from zero: 0.5 gives 1 and -0.5 gives -1, where default .NET
    /// rounding would give 0. Uncentred tiles take the floor, so -0.1 falls in tile -1.
    /// </summary>
    [Theory]
    [InlineData(true, 0.49f, 0)]
    [InlineData(true, 0.5f, 1)]
    [InlineData(true, -0.5f, -1)]
    [InlineData(true, -2.4f, -2)]
    [InlineData(false, 1.5f, 1)]
    [InlineData(false, -0.1f, -1)]
    public void APointLiesInOneTile(bool centred, float coordinate, int tile) => Assert.Equal(
        new Vector2Int(tile, tile), TilemapUtilities.WorldPosToTilePos(
            new(coordinate, 3f, coordinate), new() { centerOnWorldZero = centred }));
}
