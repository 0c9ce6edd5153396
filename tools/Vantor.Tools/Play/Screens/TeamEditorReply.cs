/*
 * Works the roster's next change into the team, a tap or so per call: first the tile of the wanted
 * family, then, once a creature is selected, the team slot it goes to.
 */
using Vantor.UI;

namespace Vantor.Tools.Play;

internal sealed class TeamEditorReply : Reply<MonsterCollectionPanel>
{
    protected override void Answer(MonsterCollectionPanel screen)
    {
        var change = Roster.NextChange();
        if (screen.SceneObject.GetInChildren<ChangeTavvikContainer>()?.currentTavvikSelected is { } selected)
        {
            // With no change wanted, change?.Family is null and the selection is quit as well.
            if (change?.Family != selected.tavvikFamilyInfos) Hands.Tap(screen, "QuitBtn");
            else Hands.Tap(screen.SceneObject.GetAllInChildren<TavvikButton>()[change.Value.Slot]);
            return;
        }
        // If the panel cannot be dismissed, the search for a tile goes on.
        if (change is null && Dismiss(screen)) return;

        // The swap tutorial has no way out but the tile under its finger.
        var family = screen.SceneObject.GetInChildren<ScrollView>()!.Enabled ? change?.Family : screen.lastTavvikFamilyCaptured;
        var tile = screen.SceneObject.GetAllInChildren<TavvikCollectionButton>()
            .Find(found => found.canBePicked && found.CurrentTavvikInfos.tavvikFamilyInfos == family);
        if (tile is not null) Hands.TapInList(tile);
    }
}
