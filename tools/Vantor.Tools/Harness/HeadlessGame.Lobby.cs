using Vantor.Scene.MainScene.UI;
using Vantor.UI;

namespace Vantor.Tools;

// The arena as a player meets it: through the pad and the buttons.
public sealed partial class HeadlessGame
{
    public ArenaPanel ArenaScreen => MainSceneUIManager.Instance.GetPanel<ArenaPanel>();
    public ArenaPopup Lobby => ArenaScreen.SceneObject.GetInChildren<ArenaPopup>(includeInactive: true)!;

    public HeadlessGame StandBeforeArena()
    {
        OpenAllTiles();
        Player.Transform.Position = SceneTree.Find<ArenaInteractBehaviour>()!.Transform.Position + new Vector3(-2.6f, 0f, 0f);
        return Wait(seconds: 1f);
    }

    public HeadlessGame StepOnArenaPad() => WalkTo(SceneTree.Find<ArenaInteractBehaviour>()!, until: () => ArenaScreen.IsRunning)
        .WaitUntil(() => ArenaScreen.IsRunning, what: "the lobby opens");

    public HeadlessGame EnterLobby() => StandBeforeArena().StepOnArenaPad().Wait(seconds: 0.6f);

    public HeadlessGame WaitForOpponent() => WaitUntil(() => CanTap("FightBtn"), what: "an opponent is found");

    /// <summary>From the lobby to the first duel, against the named forms if there are any.</summary>
    public HeadlessGame EnterRing(int level = 1, params string[] forms)
    {
        Tap("Lobby/PlayBtn").WaitForOpponent();
        if (forms.Length > 0) WithOpponent(level, forms);
        return Tap("FightBtn").WaitFor(ArenaState.InBattle);
    }

    /// <summary>Taps both attacks until the match is over, and waits for the end screen's buttons.</summary>
    public HeadlessGame TapToTheEnd()
    {
        for (var end = Clock.Now.AddSeconds(LongestMatch); ArenaManager.IsInFight() && Clock.Now < end; Wait(seconds: 0.1f))
        {
            if (CanTap("SpecialBtn")) Tap("SpecialBtn");
            if (CanTap("AttackBtn")) Tap("AttackBtn");
        }
        return WaitFor(ArenaState.InEndScreen).WaitUntil(() => CanTap("ContinueBtn") || CanTap("NoThanksBtn"));
    }

    public HeadlessGame WaitForWorld() => WaitFor(ArenaState.OutOfArena).WaitUntilUncovered().Wait(seconds: 0.5f);
}
