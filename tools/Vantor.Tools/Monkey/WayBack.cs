using Vantor.Scene.MainScene.UI;
using Vantor.UI;

namespace Vantor.Tools.Monkey;

/// <summary>The test for a lock-up: a patient player leaves every screen, then tries the HUD and the joystick.</summary>
internal sealed class WayBack(HeadlessGame game, Rng dice, Journal journal)
{
    /// <summary>Enough for a few arena matches that a stray tap has started.</summary>
    private const double LongestSeconds = 600;

    /// <summary>Longer than any fade or camera flight.</summary>
    private const double LongestStillSeconds = 20;

    private const float PauseSeconds = 0.25f, PushSeconds = 0.2f, LeastStep = 0.05f, StrayChance = 0.1f;

    private static readonly string[] WaysOn =
    [
        "CloseBtn", "NoThanksBtn", "LaterBtn", "ContinueBtn", "AcceptBtn", "OkBtn", "InterstitialBtn", "QuitBtn", "StartBtn",
        "ClaimBtn", "FreeBtn", "FightBtn", "SpecialBtn", "AttackBtn",
    ];

    /// <exception cref="LockUpException">There is none.</exception>
    public void Find()
    {
        journal.Write("looks for the way back");
        game.Release().HoldKeys();
        double start = journal.Seconds, lastScreen = start;
        while (!Runtime.QuitRequested)
        {
            if (Sight.InFront is { } screen)
            {
                if (journal.Seconds - start > LongestSeconds) throw LockUp($"no way out of {screen.SceneObject.Name}");
                TryAButton();
                lastScreen = journal.Seconds;
            }
            // No tap here: opening and closing any screen would hide the fault by starting time again.
            else if (WhatIsAmiss() is not { } amiss) return;
            else if (journal.Seconds - lastScreen > LongestStillSeconds) throw LockUp(amiss);
            game.Wait(PauseSeconds);
        }
    }

    private static LockUpException LockUp(string reason) => new($"{reason} ({Sight.Describe()})");

    private void TryAButton()
    {
        var usable = Sight.Controls().FindAll(control => control.AcceptsInput && game.CanTap(control));
        var waysOn = usable.FindAll(control => WaysOn.Contains(control.SceneObject.Name));

        // Where no way on shows yet, a patient player mostly waits for one: a "Continue" may come after an offer.
        var choice = dice.Value < StrayChance ? usable : waysOn;
        if (choice.Count == 0) return;
        var button = dice.Pick(choice);
        journal.Write($"taps {Sight.NameOf(button)}");
        game.Tap(button);
    }

    private string? WhatIsAmiss()
    {
        if (!GameManager.levelLoaded) return "no world is loaded";
        if (!Sight.CanSteer) return "the game stands still";
        var ui = MainSceneUIManager.Instance;
        if (ui.currentPanel is not GamePanel { IsRunning: true }) return "the HUD is gone";
        if (ui.HasMultiplePanelsOpen()) return "a panel stays open beside the HUD";
        if (game.Team.Count == 0) return "the player has no creature left";
        if (!game.Hud.SceneObject.GetAllInChildren<PushButton>().Exists(game.CanTap) && !game.Hud.IsInSwapTutorial())
        {
            return "the HUD takes no tap";
        }
        return PlayerMoves() || game.Hud.IsInSwapTutorial() ? null : "the joystick does not move the player";
    }

    private bool PlayerMoves()
    {
        var from = game.Player.Transform.Position;
        game.Run(dice.OnUnitCircle, PushSeconds);
        return (game.Player.Transform.Position - from).XZ.Length() > LeastStep;
    }
}
