/*
 * Reads what the player would face at this moment from the game's singletons and scene tree,
 * keeping no state of its own. Rampage and WayBack combine CanSteer with InFront to tell a player
 * who is free to walk from one held up by a screen, and WayBack puts Describe into the message of
 * a lock-up.
 */
using AdsManagement;
using Vantor.InputControllers;
using Vantor.Scene.MainScene.UI;
using Vantor.UI;

namespace Vantor.Tools.Monkey;

/// <summary>What is on the screen.</summary>
internal static class Sight
{
    public static bool CanSteer => GameManager.levelLoaded && InputManager.joystick.canInput && Time.Scale > 0f;

    /// <summary>The screen that lies over the world, if any. An islander's offer does not count: one can walk on.</summary>
    public static Component? InFront
    {
        get
        {
            // Asked first because it does not depend on the main scene's UI, which may not exist
            // yet.
            if (ApplicationManager.singleton.m_GDPRPopup is { IsRunning: true } consent) return consent;
            if (MainSceneUIManager.Instance.OrNull() is not { } ui) return null;
            // An advertisement hides popups and panels, so neither is reported while one shows,
            // even if no view is found.
            if (ui.sceneManager.isShowingAd) return SceneTree.Find<ASimulatedAdView>();
            if (ui.ActivePopup is { IsRunning: true } popup and not InteractPopup) return popup;
            return ui.currentPanel is { IsRunning: true } panel and not GamePanel ? panel : null;
        }
    }

    /// <summary>Every active one, covered or not.</summary>
    public static List<Control> Controls() => [.. Canvas.All
        .Where(canvas => !canvas.InWorld)
        .SelectMany(canvas => canvas.SceneObject.GetAllInChildren<Control>())
        .Distinct()];

    /// <summary>As <see cref="HeadlessGame.Tap(string)"/> takes it.</summary>
    public static string NameOf(Component widget) => widget.SceneObject.GetInParents<AUIScreen>() is { } screen
        ? $"{screen.SceneObject.Name}/{widget.SceneObject.Name}"
        : widget.SceneObject.Name;

    public static string Describe()
    {
        string screens = string.Join(", ", SceneTree.FindAll<AUITimedScreen>().Select(screen => screen.SceneObject.Name));
        // The player's position is read only with a level loaded. The hit test is made at the
        // middle of the screen.
        return !GameManager.levelLoaded
            ? $"showing [{screens}], no world"
            : $"showing [{screens}], time scale {Time.Scale}, joystick {(InputManager.joystick.canInput ? "free" : "stopped")},"
                + $" player at {GameManager.player.Transform.Position:0.0},"
                + $" pointer meets {HitTest.WidgetAt((Vector2)Screen.Size / 2f)?.SceneObject}";
    }
}
