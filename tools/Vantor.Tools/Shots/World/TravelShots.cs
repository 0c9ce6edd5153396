/*
 * Shows the way between worlds: the portal, the map it leads to, and the arrival.
 */
using Vantor.Scene.MainScene.UI;
using Vantor.UI;

namespace Vantor.Tools;

internal static class TravelShots
{
    [Shot("portal")]
    private static void Portal(HeadlessGame game) => game.StandBeforePortal().Wait(seconds: 2);

    [Shot("world-map")]
    private static void WorldMap(HeadlessGame game) => game.EnterPortal();

    [Shot("world-map-undiscovered")]
    private static void Undiscovered(HeadlessGame game)
    {
        // Opens the map directly, without walking through the portal.
        MainSceneUIManager.Instance.OpenPopup<WorldMapPopup>().Init(0);
        game.Wait(seconds: 1);
    }

    /// <summary>
    /// Worlds count from zero, so 1 is the second.
    /// </summary>
    [Shot("world-2-arrival")]
    private static void Arrival(HeadlessGame game) => game.EnterPortal().ChooseWorld(1).Wait(seconds: 1);
}
