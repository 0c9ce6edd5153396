using Vantor.UI;

namespace Vantor.Tools.Play;

/// <summary>Travels when the card says so, or when its step lies in another world; a portal only brushed is left again.</summary>
internal sealed class WorldMapReply : Reply<WorldMapPopup>
{
    protected override void Answer(WorldMapPopup screen)
    {
        // A portal step to a world not yet found is taken from the world that it lies in.
        int world = GameManager.Instance.objectiveManager?.objectiveInfo is TravelToWorldObjectiveInfo travel
            && travel.targetWorldIndex <= Datas.levelProgression
            ? travel.targetWorldIndex
            : Land.WorldOfTheCard;
        if (world != Datas.currentWorldIndex && world <= Datas.levelProgression) Hands.TapInList(screen, $"World{world}Btn");
        else Dismiss(screen);
    }
}
