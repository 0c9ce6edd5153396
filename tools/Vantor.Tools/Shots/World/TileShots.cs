/*
 * Walks the player to a tile and waits for the stage of buying it that the shot shows.
 */
namespace Vantor.Tools;

internal static class TileShots
{
    [Shot("pad-waiting")]
    private static void Waiting(HeadlessGame game) => game.WalkTo(tile: (0, -1)).Wait(seconds: 1.5f);

    /// <summary>
    /// Money arrives only after a second on the tile, so the shot falls 0.6 seconds into paying.
    /// </summary>
    [Shot("pad-paying")]
    private static void Paying(HeadlessGame game) =>
        game.WalkTo(tile: (1, 0)).Wait(seconds: 1).GiveSoft(500).Wait(seconds: 0.6f);

    /// <summary>
    /// With is the time counted from the unlocking, not from the walk.
    /// </summary>
    [Shot("tile-appearing", With = 0.04f)]
    [Shot("tile-appeared", With = 2f)]
    private static void Opening(HeadlessGame game, float seconds) =>
        game.GiveSoft(500).WalkTo(tile: (1, 2), until: () => game.Tile(1, 2).isUnlocked)
            .WaitUntil(() => game.Tile(1, 2).isUnlocked)
            .Wait(seconds);

    [Shot("pad-goal")]
    private static void Goal(HeadlessGame game) => game.WalkTo(tile: (0, 4)).Wait(seconds: 1.5f);
}
