/*
 * Shows the player's trainer running, the interaction pads around it, and a sheet of trainer
 * poses. Running and Pads work in the live world around the player. Poses enters the world too,
 * but then clears away the player, interface and level so that only its own skins are in view.
 */
using Vantor.UI;

namespace Vantor.Tools;

internal static class PlayerShots
{
    [Shot("player-running")]
    private static void Running(HeadlessGame game)
    {
        game.EnterWorld();
        game.Map.tilemapCurrencies.Add(Currency.Type.Hard);
        ApplicationManager.AddCurrency(Currency.Type.Hard, 4);
        // Thirty steering steps with no wait after them leave the player in mid-run.
        for (int i = 0; i < 30; i++) game.Steer(new(-0.7f, -0.7f));
    }

    [Shot("interact-pads")]
    private static void Pads(HeadlessGame game)
    {
        // The pads are placed relative to where the player stands, but parented to the map.
        var (world, here) = (game.EnterWorld().Map.Transform, game.Player.Transform.Position);
        InteractPadTemplate.Build(world, here + new Vector3(-1.8f, 0f, -2.2f), Icons.Shirt, Palette.Violet);
        InteractPadTemplate.Build(
            world, here + new Vector3(1.8f, 0f, -2.2f), Icons.Swords, Palette.Red, lockedTerm: "Pad_ComingSoon");
        InteractPadTemplate.Build(world, here + new Vector3(0f, 0f, 0.8f), Icons.Egg, Palette.Sky);
        FloatingNumber.ShowLockText(here + Vector3.Forward * 3f, Terms.Get("Pad_ComingSoon"));
        game.Wait(seconds: 0.45f);
    }

    [Shot("trainer-poses", 1600, 900)]
    private static void Poses(HeadlessGame game)
    {
        game.EnterWorld().Player.SceneObject.SetActive(false);
        game.Hud.SceneObject.SetActive(false);
        MoneyTopCanvas.Instance.Visible = false;
        GameManager.Instance.RemoveCurrentLevel();
        string[] states = ["Move", "Move", "Move", "AFK", "Ride", "Capture", "Dead", "FightPose", "Victory", "Defeat"];
        foreach (var (i, state) in states.Index())
        {
            // Lays out two rows of five: index 7 is column 2 of row 1, so x is 2 * 2.4 - 4.8 = 0
            // and y is 4 - 3 = 1.
            var skin = TrainerTemplate.BuildSkin(null, new(i % 5 * 2.4f - 4.8f, 4f - i / 5 * 3f, 0f), fine: true);
            // The first three share the Move state, so they are told apart by angle, and by speed:
            // index 0 stands still while 1 and 2 run.
            skin.Transform.EulerAngles = new(0f, i switch { 0 => 180f, 1 => 110f, 2 => 20f, _ => 155f }, 0f);
            skin.animator.SetFloat(CharacterMovement.SpeedParameter, i is 1 or 2 ? 1f : 0f);
            skin.animator.SetBool("AFK", state == "AFK");
            skin.animator.SetBool("Riding", state == "Ride");
            // The parameters are set before Play, so they already agree with the state when the
            // animator starts it.
            skin.animator.Play(state);
            // The last two, Victory and Defeat, wear presets 0 and 1, so at least two presets must
            // exist.
            if (i >= 8) skin.LoadFromSkinPreset(GameContent.assets.characterSkinPresets[i - 8]);
        }
        // The highest possible priority lets this camera win over the game's own, and a zero blend
        // cuts to it at once instead of drifting during the short wait below.
        var camera = new SceneObject("Camera")
            .Add(new VirtualCamera { Priority = int.MaxValue, FieldOfView = 20f, BlendSeconds = 0f });
        camera.Transform.Position = new(0f, 7f, -19f);
        camera.Transform.LookAt(new(0f, 3.8f, 0f));
        game.Wait(seconds: 0.45f);
    }
}
