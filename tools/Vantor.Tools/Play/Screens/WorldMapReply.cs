using Vantor.UI;

namespace Vantor.Tools.Play;

/// <summary>Travels when the card says so; a portal that was only brushed is left again.</summary>
internal sealed class WorldMapReply : Reply<WorldMapPopup>
{
    protected override void Answer(WorldMapPopup screen)
    {
        if (GameManager.Instance.objectiveManager?.objectiveInfo is TravelToWorldObjectiveInfo { targetWorldIndex: var world }
            && world > Datas.currentWorldIndex && world <= Datas.levelProgression)
        {
            Hands.TapInList(screen, $"World{world}Btn");
        }
        else Dismiss(screen);
    }
}
