/*
 * Shows the pop-ups about a single creature or egg, and the egg places in the world. Most shots
 * enter the world, set up a team or an egg, open the pop-up through the UI manager and call its
 * Init, which has to follow the opening. The waits then pick the moment of the animation. Capture
 * goes the game's own way and lets the pop-up open by itself.
 */
using Vantor.Scene.MainScene.UI;
using Vantor.UI;

namespace Vantor.Tools;

internal static class CreaturePopupShots
{
    /// <summary>
    /// Looked up at each use, so that it gives the present manager even after Restart.
    /// </summary>
    private static MainSceneUIManager UI => MainSceneUIManager.Instance;

    [Shot("popup-upgrade", With = 4)]
    [Shot("popup-upgrade-evolve", With = 30)]
    private static void Upgrade(HeadlessGame game, int level)
    {
        game.EnterWorld().WithTeam(level, "kindrik", "plippin").GiveSoft(1230);
        UI.OpenPopup<UpgradePopup>().Init(game.Team[0]);
        game.Wait(seconds: 1);
    }

    [Shot("popup-upgrade-bought")]
    private static void Bought(HeadlessGame game)
    {
        Upgrade(game, level: 3);
        // Moves to the right with the arrow before buying. A quarter of a second later the effect
        // of the purchase is still to be seen.
        game.Tap("UpgradePopup/RightBtn").Tap("UpgradePopup/LevelUpBtn").Wait(seconds: 0.25f);
    }

    [Shot("popup-capture", With = "nettik")]
    [Shot("popup-capture-wide", 1280, 720, With = "hoolin")]
    private static void Capture(HeadlessGame game, string species)
    {
        game.EnterWorld().WithTeam(level: 1, "kindrik", "plippin");
        // Only fills the capture buffer. The game opens the pop-up in its own time, hence the wait
        // for it to be the active one.
        game.Player.AddTavvikToCaptureBuffer(HeadlessGame.Species(species), level: 3);
        game.WaitUntil(() => UI.ActivePopup is CapturePopup).Wait(seconds: 1.1f);
    }

    /// <summary>
    /// Three moments of one animation, in seconds from the opening of the pop-up.
    /// </summary>
    [Shot("popup-evolve-charging", With = 2.45f)]
    [Shot("popup-evolve-flash", With = 4.1f)]
    [Shot("popup-evolve-done", With = 6f)]
    private static void Evolve(HeadlessGame game, float seconds)
    {
        game.EnterWorld().WithTeam(level: 30, "kindrik");
        UI.OpenPopup<EvolvePopup>().Init(game.Team[0], currentEvolutionLevel: 0, level: 30);
        game.Wait(seconds);
    }

    [Shot("popup-egg-found")]
    private static void EggFound(HeadlessGame game)
    {
        game.EnterWorld();
        UI.OpenPopup<CollectEggPopup>(showInstant: true).Init(0);
        game.Wait(seconds: 1.1f);
    }

    [Shot("popup-incubator", With = 70)]
    [Shot("popup-incubator-ready", With = 3600)]
    private static void Incubator(HeadlessGame game, int secondsLater)
    {
        game.EnterWorld();
        ApplicationManager.datas.AddCollectedEgg(0);
        // The egg is collected before the restart, so the time skipped counts towards its
        // hatching: 70 seconds leave it unfinished, 3600 make it ready.
        game.Restart(TimeSpan.FromSeconds(secondsLater));
        UI.OpenPopup<EggPopup>().Init();
        game.Wait(seconds: 1);
    }

    [Shot("egg-nest")]
    private static void Nest(HeadlessGame game) => StandBy<EggNest>(game);

    [Shot("egg-incubator")]
    private static void Machine(HeadlessGame game) => StandBy<EggHatchBehaviour>(game);

    private static void StandBy<T>(HeadlessGame game) where T : Component
    {
        // All tiles are opened first, so that the object looked for can be reached wherever it
        // lies.
        game.EnterWorld().OpenAllTiles().Wait(seconds: 2);
        // Takes the first object of that type and stops 3 units to its right. There must be at
        // least one in the scene.
        game.WalkTo(SceneTree.FindAll<T>()[0].Transform.Position + Vector3.Right * 3f).Wait(seconds: 1.2f);
    }
}
