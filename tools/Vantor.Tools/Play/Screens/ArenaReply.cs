/*
 * Moves the arena on a little at each answer, by its current state; a state without a case gets no
 * tap.
 */
using Vantor.UI;

namespace Vantor.Tools.Play;

/// <summary>Fights one match at each visit, against the first opponent found, and watches no videos.</summary>
internal sealed class ArenaReply : Reply<ArenaPanel>
{
    protected override void Answer(ArenaPanel screen)
    {
        switch (ArenaManager.Instance.state)
        {
            // While the view of the search is up, this case does not match and the popup is left
            // alone.
            case ArenaState.InArenaPopup when screen.SceneObject.GetInChildren<ArenaLookingForOpponentView>() is null:
                if (!Hands.Tap(screen, "FightBtn", "PlayBtn")) Dismiss(screen);
                break;
            case ArenaState.InBattle:
                Doing("fighting in the arena");
                // The special attack goes first whenever it can be pressed.
                if (!Hands.Tap(screen, "SpecialBtn")) Hands.Drum("AttackBtn");
                break;
            case ArenaState.InEndScreen:
                Doing(ArenaManager.Instance.victory ? "leaving the arena after a win" : "leaving the arena after a defeat");
                Dismiss(screen);
                break;
        }
    }
}
