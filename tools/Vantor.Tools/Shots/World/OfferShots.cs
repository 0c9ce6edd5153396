/*
 * Sets up pickups, money piles, running boosts and the hoverboard for their shots. Each shot calls
 * Begin first, which enters the world with a starter and without objectives, then hands the game
 * back for chaining. The shot then drops or touches something and waits for as long as the moment
 * to be shown needs.
 */
using static Vantor.BoostCollectBehaviour;

namespace Vantor.Tools;

internal static class OfferShots
{
    [Shot("offers-all")]
    private static void All(HeadlessGame game)
    {
        Begin(game);
        // COUNT is the exclusive end, so this relies on the types having consecutive values from
        // Damage onwards.
        for (var type = BoostType.Damage; type < BoostType.COUNT; type++)
        {
            // Each type lies 60 degrees further round a ring of radius 3.3, which has room for six
            // before places repeat. The money pile at 4.5 lies outside it.
            game.DropPickup(type, Quaternion.Around(Vector3.Up, 60f * (int)type + 60f) * Vector3.Forward * 3.3f);
        }
        game.DropMoneyPile(Vector3.Forward * 4.5f);
        (game.BoostTimer(BoostType.Damage), game.BoostTimer(BoostType.Money)) = (100f, 45f);
        BuffManager.Instance.AddBuff(BuffType.Task, 80f, 120f, BuffManager.BuffMode.Set);
        game.ShowClickableOffer(0);
        game.ShowClickableOffer(1);
        game.Wait(seconds: 2.5f);
    }

    [Shot("boost-damage")]
    private static void Damage(HeadlessGame game) => Begin(game).TouchPickup(BoostType.Damage).Wait(seconds: 4f);

    [Shot("boost-heal")]
    private static void Heal(HeadlessGame game) => Begin(game).TouchPickup(BoostType.Heal).Wait(seconds: 1f);

    /// <summary>
    /// The popup gets a second to open before its button is tapped, then 0.3 seconds to react.
    /// </summary>
    [Shot("boost-magnet")]
    private static void Magnet(HeadlessGame game) =>
        Begin(game).TouchPickup(BoostType.Money).Wait(seconds: 1f).Tap("BoostPopup/FreeBtn").Wait(seconds: 0.3f);

    [Shot("boost-chest")]
    private static void Chest(HeadlessGame game)
    {
        Begin(game);
        // The entry is added before the touch, so it is already there when the pickup is handled.
        ApplicationManager.datas.freeRVSaves.Add("MoneyCoin_RV");
        game.TouchPickup(BoostType.MoneyCoin).Wait(seconds: 4f);
    }

    [Shot("hoverboard-pad")]
    private static void Pad(HeadlessGame game)
    {
        Begin(game).OpenAllTiles().Wait(seconds: 1f);
        // The search comes after the tiles are opened and given a second. If no pad were found,
        // the next line would throw, as the exclamation mark only quiets the compiler.
        var pad = SceneTree.Find<HoverboardInteractBehaviour>()!;
        game.Player.playerMovement.TeleportInstantly(pad.Transform.Position);
        game.Wait(seconds: 3f);
    }

    [Shot("hoverboard-ride")]
    private static void Ride(HeadlessGame game)
    {
        // BoostTimer returns a reference, so this assignment sets the running timer itself.
        Begin(game).BoostTimer(BoostType.Hoverboard) = 120f;
        game.Run(new(-1f, 0f), seconds: 0.8f).Wait(seconds: 0.5f);
        CameraManager.AddTarget(new(game.Player.Transform, transformCoef: 1f, playerTransformCoef: 0f, targetZoomCoef: 2f));
        game.Wait(seconds: 1f);
        // Nothing waits after the last step, so the shot ends while still steering.
        for (int i = 0; i < 24; i++) game.Steer(new(1f, -0.3f));
    }

    [Shot("offer-free")]
    private static void Free(HeadlessGame game)
    {
        Begin(game).DropMoneyPile(Vector3.Zero);
        game.Wait(seconds: 1f);
    }

    [Shot("offer-video")]
    private static void Video(HeadlessGame game)
    {
        Begin(game);
        // Added before the pile is dropped, unlike in Free, which drops the same pile without this
        // entry.
        ApplicationManager.datas.freeRVSaves.Add("RV_OfferAdEvent");
        game.DropMoneyPile(Vector3.Zero);
        game.Wait(seconds: 5f);
    }

    private static HeadlessGame Begin(HeadlessGame game)
    {
        game.EnterWorld().WithStarter().WithoutObjectives();
        // Set once the world has been entered, and followed by a second of play before any shot
        // drops its pickups.
        ApplicationManager.datas.highestTilePriceEncountered = 450;
        return game.Wait(seconds: 1f);
    }
}
