/*
 * Stages the guidance arrows and the wardrobe camera with its confetti. Both shots enter the world
 * first, since they place things relative to the player there.
 */
namespace Vantor.Tools;

internal static class CameraShots
{
    [Shot("guidance-arrows")]
    private static void Arrows(HeadlessGame game)
    {
        game.EnterWorld();
        var player = GameManager.player.Transform.Position;
        // One target stands about 4 units from the player and the other about 45, so the picture
        // covers both a near and a far arrow.
        foreach (var offset in (Vector3[])[new(-3f, 0f, 3f), new(40f, 0f, 20f)])
        {
            var species = ApplicationManager.assets.tavvikInfosList[0];
            ArrowInstanceManager.Instance.CreateNewArrow(
                TavvikVisualTemplate.Create(species, position: player + offset).Transform);
        }
        game.Wait(seconds: 1);
    }

    [Shot("camera-wardrobe")]
    private static void Wardrobe(HeadlessGame game)
    {
        game.EnterWorld();
        CameraManager.ShowCamera(CameraManager.CameraType.Shop);
        GameManager.player.Transform.Forward = Vector3.Back;
        FXManager.Instance.SpawnConffetiOnCameraPos();
        game.Wait(seconds: 1.5f);
    }
}
