/*
 * Lets the untouched game run two seconds before either shot.
 */
namespace Vantor.Tools;

internal static class StartShots
{
    [Shot("start")]
    [Shot("start-wide", 1600, 900)]
    private static void Start(HeadlessGame game) => game.Wait(seconds: 2);
}
