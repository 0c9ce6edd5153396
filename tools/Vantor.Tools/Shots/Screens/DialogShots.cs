/*
 * Shows the plain dialogs, the joystick and the debug views over the running world. The dialogs
 * are opened through the UI manager. Inspect serves both debug shots and differs only in the
 * component it puts on the main camera.
 */
using Vantor.Monitoring;
using Vantor.Scene.MainScene.UI;
using Vantor.UI;

namespace Vantor.Tools;

internal static class DialogShots
{
    private static MainSceneUIManager UI => MainSceneUIManager.Instance;

    [Shot("leave-game")]
    private static void LeaveGame(HeadlessGame game)
    {
        game.EnterWorld();
        UI.OpenPopup<LeaveGamePopup>();
        game.Wait(seconds: 1);
    }

    [Shot("information")]
    private static void Information(HeadlessGame game)
    {
        game.EnterWorld();
        var popup = UI.OpenPopup<InformationPopup>();
        // The texts are set on the open pop-up, and the second of waiting lets it show them.
        popup.title = "Did you know?";
        popup.message = "Your team gets its health back in a healing area, so rest there before you take on a boss.";
        game.Wait(seconds: 1);
    }

    [Shot("joystick")]
    private static void Joystick(HeadlessGame game)
    {
        game.EnterWorld();
        // Both switches are player data, set before the wait so that the game has time to act on
        // them.
        ApplicationManager.datas.isJoystickVisible = true;
        ApplicationManager.datas.isFPSCounterVisible = true;
        // The finger goes down and is dragged about 64 units, with no release after it, so the
        // stick stays pushed out.
        game.Wait(seconds: 1.2f).Press(new Vector2(300f, 300f)).DragBy(new(40f, 50f));
    }

    [Shot("debug-contrast")]
    private static void Contrast(HeadlessGame game) => Inspect<Camera_ContrastDebug>(game);

    [Shot("debug-grayscale")]
    private static void Grayscale(HeadlessGame game) => Inspect<Camera_GrayscaleDebug>(game);

    private static void Inspect<T>(HeadlessGame game) where T : Component, new()
    {
        game.EnterWorld();
        // The effect has to sit on the camera itself, while the frame counter gets an object of
        // its own.
        ApplicationManager.mainCamera.SceneObject.Add<T>();
        new SceneObject("Monitor").Add<FpsCounter>();
        game.Wait(seconds: 1.2f);
    }
}
