/*
 * Taps the start button and, when that takes no tap, the starter that Player.Starter indexes.
 */
using Vantor.UI;

namespace Vantor.Tools.Play;

internal sealed class StarterReply : Reply<ChooseTavvikPanel>
{
    protected override void Answer(ChooseTavvikPanel screen)
    {
        if (!Hands.Tap(screen, "StartBtn")) Hands.Tap(screen.allStarterButtons[Player.Starter].pushButton);
    }
}
