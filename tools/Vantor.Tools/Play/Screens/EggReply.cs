/*
 * Taps or scrolls towards a hatch button while an egg can hatch, otherwise leaves.
 */
using Vantor.UI;

namespace Vantor.Tools.Play;

internal sealed class EggReply : Reply<EggPopup>
{
    protected override void Answer(EggPopup screen)
    {
        if (Datas.eggDictionary.Keys.Any(Datas.CanHatch)) Hands.TapInList(screen, "HatchBtn");
        else Dismiss(screen);
    }
}
